/*
 * Keeps a number in a range and shows it by a knob and a partly filled bar. Pressing and dragging
 * turn the pointer's place into Value; OnArranged turns the value back into the knob's place at
 * each layout.
 */
namespace Pilko.Engine;

/// <summary>A number that is set by pressing or dragging along a track.</summary>
public sealed class Slider : Image
{
    readonly Image bar;
    readonly Image knob;
    float value;

    public Slider(Sprite track, Sprite filled, Sprite handle)
        : base(track)
    {
        bar = Add(new Image(filled)).Filling();
        knob = Add(new Image(handle)).At(Anchor.Left);
        Pressed += FollowPointer;
        Dragged += _ => FollowPointer();
    }

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Kept within the range. A change raises <see cref="Changed"/>, whoever makes it.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            // Compares after clamping, so pushing past an end that is already reached raises
            // nothing.
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    float Travel => Area.Width - knob.Measured.X;

    public void SetQuietly(float to) => value = Math.Clamp(to, Min, Max);

    protected override void OnArranged()
    {
        // With a track 100 wide and a knob 10 wide, half the range puts the knob at 45 and fills
        // the bar to 50 / 100, under the knob's middle.
        knob.Offset = new(MathF.Round(Travel * Maths.ShareOf(Min, Max, value)), 0);
        bar.Fill = (knob.Offset.X + knob.Measured.X / 2) / Math.Max(1, Area.Width);
    }

    /// <summary>
    /// The ends lie half a knob inside the track, where the knob's middle can reach.
    /// </summary>
    void FollowPointer() => Value = Maths.Lerp(Min, Max, (LocalPointer.X - Area.Centre.X) / Travel + 0.5f);
}
