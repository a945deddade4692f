namespace Pilko.Engine;

/// <summary>Shows a sprite at its node.</summary>
public sealed class SpriteView : Drawable, IShowsSprite, IAnimated
{
    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>How far the picture is mixed towards <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float FlashAmount { get; set; }

    /// <summary>If set, the sprite is tiled to this many units, keeping its border and its pivot's share.</summary>
    public Vector2? Size { get; set; }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Flipped(Node.ToWorld));

    Rect LocalBounds => Sprite == null ? default : Size is { } size ? Sprite.BoundsAt(size) : Sprite.Bounds;

    public void Animate(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.Alpha:
                Tint = Tint.WithAlpha(value);
                break;
            case Channel.Flash:
                FlashAmount = value;
                break;
            case Channel.Visible:
                Enabled = value > 0.5f;
                break;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var pose = Flipped(DrawnPose(list));
        if (Sprite == null || !list.View.Overlaps(LocalBounds.Transformed(pose)))
        {
            return;
        }

        list.Space = pose * list.Space;
        DrawPiece(list, Sprite, Sprite.Atlas, Tint);
        if (FlashAmount > 0)
        {
            DrawPiece(list, Sprite, Sprite.Atlas.Silhouette, FlashColor.WithAlpha(FlashAmount * Tint.Alpha));
        }
    }

    Matrix3x2 Flipped(Matrix3x2 pose) => FlipX ? pose with { M11 = -pose.M11, M12 = -pose.M12 } : pose;

    void DrawPiece(DrawList list, Sprite sprite, Bitmap bitmap, Color tint)
    {
        if (Size == null)
        {
            list.Draw(bitmap, sprite.Source, LocalBounds, tint);
        }
        else
        {
            list.DrawTiled(bitmap, sprite.Source, sprite.Border, LocalBounds, Maths.PixelsPerUnit, tint);
        }
    }
}
