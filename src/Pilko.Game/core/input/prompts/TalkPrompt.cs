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

    /// <summary>A mark that tells from afar that there is something to hear. It is hidden too.</summary>
    public static Node Badge(Node node, string sprite, float height)
    {
        var badge = node.AddChild(sprite, new(0, height)).Animate(sprite, Orders.Signs).Node;
        badge.Active = false;
        return badge;
    }
}
