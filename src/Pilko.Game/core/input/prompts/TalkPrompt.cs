namespace Pilko.Game;

/// <summary>The prompt that bobs over whatever the hero can talk to or use.</summary>
public static class TalkPrompt
{
    /// <returns>Its node, for the owner to show and hide.</returns>
    public static Node Over(Node node, float height)
    {
        var holder = node.AddChild("Prompt", new(0, height));
        holder.AddChild(ButtonSprite.Build("InteractNPC", UiOrder.World)).Add(new ClipPlayer(Art.Clips("PromptBob")));
        return holder;
    }
}
