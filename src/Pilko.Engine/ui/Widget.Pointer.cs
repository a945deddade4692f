namespace Pilko.Engine;

// The nearest widget that listens gets the pointer. Drags and the wheel pass upwards to the first that wants them.
public partial class Widget
{
    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer then is, even if the widget is hidden under it.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>The pointer moved onto it. One that merely rests where a widget appears does not count.</summary>
    public event Action? Entered;

    public event Action? DragBegan;

    /// <summary>With the pointer's movement in pixels.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    /// <summary>With the notches turned; away from the player is positive.</summary>
    public event Action<float>? Wheeled;

    /// <summary>Keeps the pointer from what lies behind, even though it listens for nothing.</summary>
    public bool Solid { get; set; }

    /// <summary>Off, it still stops the pointer, but hears nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => PointerRouter.Hovered == this;

    public bool IsPressed => PointerRouter.Pressed == this;

    /// <summary>Where the pointer is, in the space of <see cref="Area"/>.</summary>
    public Vector2 LocalPointer => Node.WorldToLocal(
        Node.GetAbove<Canvas>() is { IsInWorld: true } ? Lens.FromCanvas(Pointer.Position) : Pointer.Position);

    bool Listens => Pressed != null || Released != null || Clicked != null || Entered != null
        || Dragged != null || DragBegan != null || Wheeled != null;

    internal Widget? DragTaker => Dragged != null || DragBegan != null ? this : Parent?.DragTaker;

    /// <summary>Acts as a click would, for keys and pads.</summary>
    public void Click() => Raise(Clicked);

    internal void Press() => Raise(Pressed);

    internal void Release() => Released?.Invoke();

    internal void Enter() => Raise(Entered);

    internal void BeginDrag() => Raise(DragBegan);

    internal void Drag(Vector2 by) => Dragged?.Invoke(by);

    internal void EndDrag() => DragEnded?.Invoke();

    internal void Turn(float notches)
    {
        if (Wheeled != null)
        {
            Wheeled(notches);
        }
        else
        {
            Parent?.Turn(notches);
        }
    }

    internal bool TakesClicks()
    {
        var takes = Listens;
        for (var i = 0; !takes && i < ChildCount; i++)
        {
            takes = ShownChild(i) is { } child and not Canvas && child.TakesClicks();
        }

        return takes;
    }

    internal Widget? UnderPointer()
    {
        var stops = Enabled && (Solid || Listens);
        var inside = (stops || Clips) && Area.Contains(LocalPointer);
        if (Alpha <= 0 || (Clips && !inside))
        {
            return null;
        }

        for (var i = ChildCount - 1; i >= 0; i--)
        {
            if (ShownChild(i) is { } child and not Canvas && child.UnderPointer() is { } found)
            {
                return found;
            }
        }

        return stops && inside ? this : null;
    }

    void Raise(Action? listeners)
    {
        if (Interactable)
        {
            listeners?.Invoke();
        }
    }
}
