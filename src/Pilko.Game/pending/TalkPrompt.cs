/*
 * Hangs a child node on the given one, offset vertically by height.
 */
namespace Pilko.Game;

public static class TalkPrompt
{
    public static Node Over(Node node, float height) => node.AddChild("Prompt", new(0, height));
}
