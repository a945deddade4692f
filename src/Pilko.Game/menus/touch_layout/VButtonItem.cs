namespace Pilko.Game;

/// <summary>A button of the layout editor, which glides after the finger that drags it.</summary>
public sealed class VButtonItem : Component
{
    const float FollowSeconds = 0.025f;
    const float ArrivedWithin = 0.01f;

    /// <summary>The share of the way that it covers in a second.</summary>
    public float vel = 30;
    public Vector2 targetPosi;

    /// <summary>From the finger to the button, as it was grabbed.</summary>
    public Vector2 diff;
    public bool dragging;

    public static Image PreviewOf(Image real)
    {
        var preview = new Image(real.Sprite) { Anchor = real.Anchor, Pivot = real.Pivot, Size = real.Size };
        var item = preview.Node.Add<VButtonItem>();
        var drags = preview.Node.Add<HendleDrag>();
        drags.OnBeginDragEvent += item.OnBeginDrag;
        drags.OnDragEvent += item.OnDrag;
        drags.OnEndDragEvent += item.OnEndDrag;
        return preview;
    }

    protected override void OnEnabled() => targetPosi = Position;

    protected override void OnDisabled() => dragging = false;

    void OnBeginDrag(Vector2 pointer)
    {
        dragging = true;
        diff = Position - pointer;
        targetPosi = Position;
        StopRoutines();
        Run(Follow());
    }

    // The mouse can leave the window, and a button left out there could not be reached again.
    void OnDrag(Vector2 pointer) => targetPosi = Vector2.Clamp(pointer, Vector2.Zero, Picture.Size) + diff;

    void OnEndDrag(Vector2 pointer)
    {
        dragging = false;
        OnDrag(pointer);
    }

    IEnumerator<Wait> Follow()
    {
        while (dragging || Vector2.Distance(Position, targetPosi) > ArrivedWithin)
        {
            Position = Maths.Lerp(Position, targetPosi, vel * FollowSeconds);
            yield return Wait.RealSeconds(FollowSeconds);
        }
    }
}
