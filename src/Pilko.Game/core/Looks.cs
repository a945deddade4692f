namespace Pilko.Game;

/// <summary>Gives a node under assembly its picture.</summary>
public static class Looks
{
    /// <summary>The sprite's first frame, as a still.</summary>
    public static SpriteView Show(this Node node, string sprite, int order) =>
        node.Add(new SpriteView { Sprite = Art.Sprite(sprite), Order = order });

    /// <summary>A view, and the player of the sprite's clips.</summary>
    public static ClipPlayer Animate(this Node node, string sprite, int order)
    {
        var clips = Art.Clips(sprite);
        node.Add(new SpriteView { Sprite = clips.Default.Frames.FirstOrDefault().Sprite, Order = order });
        return node.Add(new ClipPlayer(clips));
    }

    /// <summary>A view that plays one clip of a sprite, and knows of no other: for a thing whose sprite lends it the
    /// clips of another, whose events it has no use for.</summary>
    public static ClipPlayer Animate(this Node node, string sprite, string clip, int order)
    {
        var clips = new ClipSet(sprite, Art.Clips(sprite).Find(clip) ?? throw new ArgumentException(clip));
        node.Add(new SpriteView { Sprite = clips.Default.Frames.FirstOrDefault().Sprite, Order = order });
        return node.Add(new ClipPlayer(clips));
    }
}
