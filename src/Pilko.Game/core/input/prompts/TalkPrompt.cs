namespace Pilko.Game;

/// <summary>The prompt that bobs over whatever the hero can talk to or use.</summary>
public static class TalkPrompt
{
    /// <returns>Its node, hidden until the owner shows it.</returns>
    public static Node Over(Node node, float height)
    {
        var holder = node.AddChild("Prompt", new(0, height));
        holder.AddChild(ButtonSprite.Build("InteractNPC", UiOrder.World)).Add(new ClipPlayer(Art.Clips("PromptBob")));
        holder.Active = false;
        return holder;
    }
}
