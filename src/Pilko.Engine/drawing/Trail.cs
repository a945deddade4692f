/*
 * Records the node's position after updates in which time advances, and draws the recent points as
 * a chain of world-space rectangles.
 */
namespace Pilko.Engine;

/// <summary>A streak that follows its node, thinning and fading towards its tail.</summary>
public sealed class Trail : Drawable
{
    readonly List<(Vector2 At, float Time)> points = [];

    public float Seconds { get; set; } = 0.2f;

    public float Width { get; set; } = 0.12f;

    public Color Head { get; set; } = Color.White;

    public Color Tail { get; set; } = Color.White.WithAlpha(0);

    public void Clear() => points.Clear();

    protected override void OnDisabled() => Clear();

    protected override void OnAfterUpdate()
    {
        // Points are appended in time order, so the expired ones are all at the front.
        while (points.Count > 0 && Clock.Now - points[0].Time > Seconds)
        {
            points.RemoveAt(0);
        }

        if (Clock.Delta > 0)
        {
            points.Add((Position, Clock.Now));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].At, points[i].At);
            // Age is taken at the newer end: with the defaults, 0.05 s gives 0.25, hence a width
            // of 0.09.
            var spent = Maths.Clamp01((Clock.Now - points[i].Time) / Seconds);
            var along = to - from;
            var across = new Vector2(-along.Y, along.X).Normalized() * Width * (1 - spent);
            // Maps x from 0 to 1 along the segment and y across it, so the fill straddles the
            // line.
            list.Space = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y) * list.WorldSpace;
            list.Fill(new(0, -0.5f, 1, 1), Color.Lerp(Head, Tail, spent));
        }
    }
}
