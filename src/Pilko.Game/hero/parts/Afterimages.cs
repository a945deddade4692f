/*
 * Keeps a ring of five snapshots of the source's sprite and world pose, and draws each as a
 * silhouette that fades with age. After an update at least 0.045 s past the newest snapshot, the
 * oldest slot is overwritten; disabling empties the ring, so no old trail shows when it is enabled
 * again.
 */
namespace Pilko.Game;

/// <summary>The fading silhouettes that a picture leaves behind as it moves.</summary>
public sealed class Afterimages(SpriteView source) : Drawable
{
    const int Count = 5;
    const float IntervalSeconds = 0.045f;
    const float FirstAlpha = 0.5f;

    readonly (Sprite? Sprite, Matrix3x2 Pose, float Time)[] images = new (Sprite?, Matrix3x2, float)[Count];
    int newest;

    public Color Tint { get; set; } = Color.White;

    protected override void OnDisabled() => Array.Clear(images);

    protected override void OnAfterUpdate()
    {
        if (Clock.Now - images[newest].Time >= IntervalSeconds)
        {
            newest = (newest + 1) % Count;
            images[newest] = (source.Sprite, source.Node.ToWorld, Clock.Now);
        }
    }

    protected override void Draw(DrawList list)
    {
        foreach (var (sprite, pose, time) in images)
        {
            if (sprite != null)
            {
                // Fades in a straight line over 5 * 0.045 = 0.225 s: a snapshot 0.09 s old is 0.4
                // of the way, so its alpha is 0.3.
                var alpha = Maths.Lerp(FirstAlpha, 0, (Clock.Now - time) / (Count * IntervalSeconds));
                list.Space = pose * list.WorldSpace;
                list.Draw(sprite.Atlas.Silhouette, sprite.Source, sprite.Bounds, Tint.WithAlpha(alpha));
            }
        }
    }
}
