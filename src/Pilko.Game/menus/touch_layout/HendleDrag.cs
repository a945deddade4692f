namespace Pilko.Game;

/// <summary>Passes on the drags of its node's widget, with the pointer's position. A press begins one already.</summary>
public sealed class HendleDrag : Component
{
    public event Action<Vector2>? OnBeginDragEvent;

    public event Action<Vector2>? OnDragEvent;

    public event Action<Vector2>? OnEndDragEvent;

    protected override void OnCreate()
    {
        var widget = Node.Require<Widget>();
        widget.Pressed += () => OnBeginDragEvent?.Invoke(Pointer.Position);
        widget.Dragged += _ => OnDragEvent?.Invoke(Pointer.Position);
        widget.Released += () => OnEndDragEvent?.Invoke(Pointer.Position);
    }
}
