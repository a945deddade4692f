namespace Pilko.Game;

/// <summary>A picture that hides itself when its clip has played out, ready to be shown again.</summary>
public class Effect : SetActiveFalse
{
    public ClipPlayer anim = null!;
    public SpriteView view = null!;

    /// <summary>A hidden effect on a node of its own.</summary>
    public static T Of<T>(string sprite, int order = Orders.Effects) where T : Effect, new()
    {
        var node = new Node(sprite) { Active = false };
        var anim = node.Animate(sprite, order);
        return node.Add(new T { view = node.Require<SpriteView>(), anim = anim });
    }

    public static Effect Of(string sprite, int order = Orders.Effects) => Of<Effect>(sprite, order);

    /// <summary>A hidden effect that plays one clip of a sprite whose other clips are something else's.</summary>
    public static Effect Of(string sprite, string clip, int order = Orders.Effects)
    {
        var node = new Node(clip) { Active = false };
        var anim = node.Animate(sprite, clip, order);
        return node.Add(new Effect { view = node.Require<SpriteView>(), anim = anim });
    }

    protected override void OnUpdate()
    {
        if (anim.HasEnded)
        {
            SetThisObjectDisable();
        }
    }
}
