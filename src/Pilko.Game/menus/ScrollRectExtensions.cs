namespace Pilko.Game;

/// <summary>Keeps the selected entry of a scrolling list in view.</summary>
public static class ScrollRectExtensions
{
    /// <summary>The local position of the content that puts one of its children in the middle of the window.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, Widget child)
    {
        view.ArrangeNow();
        return -(view.Viewport.Node.LocalPosition + child.Node.LocalPosition);
    }
}
