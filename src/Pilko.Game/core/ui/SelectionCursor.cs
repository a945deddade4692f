namespace Pilko.Game;

/// <summary>Golden brackets that breathe around whatever is selected.</summary>
public sealed class SelectionCursor() : Image(Art.Sprite("Brackets"))
{
    const int BreathFrames = 24;
    const float Reach = 3;

    /// <summary>Becomes the entry's child: it scrolls with it, and is destroyed with it unless moved first.</summary>
    public void MoveTo(Widget entry) => entry.Add(this).Filling(-Reach);

    protected override void OnUpdate() => Size = new(2 * (Reach + Clock.Frame / BreathFrames % 2));
}
