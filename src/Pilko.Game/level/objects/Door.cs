/*
 * Runs a timed gate that floor buttons work. Buttons register through AddDoorButton and pass the
 * index they got back to ButtonPressed, which restarts two routines side by side: Sink lowers the
 * column while StayOpen counts the time down, warns, and then lets Rise close it. The routines and
 * the tile methods draw through LayOut, which keeps the collider, the cap and the art at one
 * height. The field size is the height shown now, and currentHeight is the height when shut.
 */
namespace Pilko.Game;

/// <summary>A column that sinks for a while when any floor button of its room is stomped, its lamp and clock
/// telling how long it has left.</summary>
public sealed class Door : Component
{
    const float Width = 1.5f;
    const float ArtWidth = 2;
    const float LowestHeight = 2;
    const float OpenSize = 0.05f;
    const float TickSeconds = 0.1f;
    const float WarningSeconds = 2;
    const string GateSound = "event:/SFX/SurfacesProps/Gate";
    const string TockSound = "event:/SFX/SurfacesProps/DoorTock";
    const string TickSound = "event:/SFX/SurfacesProps/DoorTick";

    /// <summary>Tenths of a second between the sounds of its clock: slow while open, fast as time runs out.</summary>
    const int TocksEvery = 10;
    const int TicksEvery = 3;

    public Box _collider = null!;
    public SpriteView _spriteRenderer = null!;
    /// <summary>
    /// Runs parallel to floorButtons: the same index means the same button in both lists.
    /// </summary>
    public List<bool> activeButtons = [];
    public List<FloorButton> floorButtons = [];
    public bool doorIsOpened;
    public Node topBlock = null!;

    /// <summary>Its clock at its foot, which the hero can see from the button even when the door has sunk.</summary>
    public ClipPlayer lamp = null!;
    public float currentHeight = 2;
    public float openedTime;

    /// <summary>Door heights a second.</summary>
    public float openingVel = 3;
    public float currentTimer;
    public int lastPressedButton;

    float size;

    /// <summary>
    /// The part of the height to move this frame. As it scales with currentHeight, a tall door
    /// takes as long as a short one: at openingVel 3, about a third of a second.
    /// </summary>
    float Stride => Clock.Delta * openingVel * currentHeight;

    /// <summary>Leaning on its side does not count.</summary>
    bool HeroIsInTheDoorway => Physics.OverlapBox(
        Position + new Vector2(0, currentHeight / 2), new(Width - 0.2f, currentHeight), Layers.Pilko) != null;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Door)) { Layer = Layers.Ground };
        var door = node.Add<Door>();
        door._collider = node.Add(new Box(Width, LowestHeight));
        door._spriteRenderer = node.Show(nameof(Door), Orders.BehindGround);
        door.topBlock = node.AddChild("Top").Show("DoorTop", Orders.BehindGround).Node;
        door.lamp = node.AddChild("Lamp").Animate("DoorLamp", Orders.Objects);
        return node;
    }

    protected override void OnCreate() => UpdateDoor();

    public int AddDoorButton(FloorButton b)
    {
        activeButtons.Add(false);
        floorButtons.Add(b);
        return floorButtons.Count - 1;
    }

    /// <summary>
    /// Stopping the routines drops a countdown or a rise that is under way, so a new stomp gives
    /// the full openedTime again. Sink carries on from the present size, and the column does not
    /// jump.
    /// </summary>
    public void ButtonPressed(int b)
    {
        lastPressedButton = b;
        ReleaseButtons();
        activeButtons[b] = true;
        StopRoutines();
        Run(Sink());
        Run(StayOpen());
    }

    public void CloseDoor()
    {
        doorIsOpened = false;
        ReleaseButtons();
        lamp.Play("Idle");
    }

    public void AddTile()
    {
        currentHeight++;
        UpdateDoor();
    }

    public void RemoveTile()
    {
        currentHeight -= currentHeight > LowestHeight ? 1 : 0;
        UpdateDoor();
    }

    public void UpdateDoor() => LayOut(currentHeight, capLift: 0.05f);

    /// <summary>
    /// Releases the whole set, so that at most the button pressed last is left active.
    /// </summary>
    void ReleaseButtons()
    {
        for (var i = 0; i < floorButtons.Count; i++)
        {
            floorButtons[i].ReleaseButton();
            activeButtons[i] = false;
        }
    }

    /// <summary>
    /// With openedTime 5 it tocks for about three seconds, then blinks the button and ticks for
    /// two. At 2 or less the first countdown ends at once and the warning starts straight away.
    /// </summary>
    IEnumerator<Wait> StayOpen()
    {
        doorIsOpened = true;
        currentTimer = openedTime;
        lamp.Play("Open");
        yield return Wait.For(CountDownTo(WarningSeconds, TocksEvery, TockSound));
        floorButtons[lastPressedButton].StartBlinkButton();
        lamp.Play("Hurry");
        yield return Wait.For(CountDownTo(0, TicksEvery, TickSound));
        // Steps of a tenth do not add up exactly in floating point, so the remainder is cleared
        // here.
        currentTimer = 0;
        CloseDoor();
        yield return Wait.For(Rise());
    }

    IEnumerator<Wait> CountDownTo(float left, int soundEvery, string sound)
    {
        // The count starts at 0, so a sound comes at the very start and then after each soundEvery
        // steps.
        for (var tenths = 0; currentTimer > left; currentTimer -= TickSeconds, tenths++)
        {
            if (tenths % soundEvery == 0)
            {
                Audio.PlayGenericFx(sound);
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    IEnumerator<Wait> Sink()
    {
        Audio.PlayGenericFx(GateSound);
        while (size - Stride > OpenSize)
        {
            LayOut(size - Stride);
            yield return Wait.Frame;
        }

        LayOut(OpenSize);
        // LayOut leaves a sliver 0.05 high, which would still be solid on the floor.
        _collider.Enabled = false;
    }

    IEnumerator<Wait> Rise()
    {
        Audio.PlayGenericFx(GateSound);
        while (size + Stride < currentHeight)
        {
            // It would lift him into the ceiling.
            if (!HeroIsInTheDoorway)
            {
                // Sink switched the collider off. It comes back on with the first step that finds
                // the doorway clear, and until then the door waits at its present size.
                _collider.Enabled = true;
                LayOut(size + Stride);
            }

            yield return Wait.Frame;
        }

        UpdateDoor();
    }

    /// <summary>
    /// The origin is at the foot, so the collider is centred at half the height. Shut at height 2
    /// with a lift of 0.05, the cap sits at 1.05 and the art is 1.1 high. At 0.05 the art would
    /// come to -0.9, hence the floor of 0.
    /// </summary>
    void LayOut(float height, float capLift = 0)
    {
        size = height;
        topBlock.LocalPosition = new(0, height - 1 + capLift);
        _collider.Size = new(Width, height);
        _collider.Offset = new(0, height / 2);
        _spriteRenderer.Size = new(ArtWidth, MathF.Max(0, height - 0.95f + capLift));
    }
}
