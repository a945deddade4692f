namespace Pilko.Game;

/// <summary>Passes on its widget's drags, with the pointer's position. A mere press begins one.</summary>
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
