namespace Pilko.Game;

/// <summary>The picture of the talk button, over something that answers to it.</summary>
public static class TalkPrompt
{
    /// <summary>It starts hidden.</summary>
    public static Node Over(Node node, float height)
    {
        var canvas = Canvas.InWorld(UiOrder.World, node, new(0, height)).Hidden();
        canvas.Add(ButtonImage.Build("InteractNPC")).Popping();
        return canvas.Node;
    }
}
