namespace Pilko.Engine;

/// <summary>The sky and the parallax layers behind a room. Being far away, they do not grow with a zoom.</summary>
public sealed class Backdrop : Drawable
{
    public const int DefaultOrder = -1000;

    /// <summary>The bottom of the lowest view.</summary>
    const float Floor = -3;

    /// <summary>Layers follow a climb less than a run, so that jumping does not shake the horizon.</summary>
    const float ClimbShare = 0.6f;

    /// <summary>In units: enough that no crack opens between two copies of a layer.</summary>
    const float Overlap = 0.0001f;

    readonly float climbFactor;

    /// <param name="roomSize">Of the whole grid, in cells.</param>
    public Backdrop(string theme, Vector2 roomSize)
    {
        var climb = roomSize.Y * Maths.PixelsPerUnit - Picture.Height;
        climbFactor = MathF.Min(ClimbShare, BackdropLayer.Travel / MathF.Max(1, climb));
        (Theme, Order) = (theme, DefaultOrder);
    }

    public string Theme { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Units that the scenery has travelled to the left, for a room that is itself on the move.</summary>
    public float Scroll { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var time = Clock.Now - (1 - list.Blend) * Clock.Delta;
        var run = (list.View.Centre.X + Scroll) * Maths.PixelsPerUnit;
        var climb = (list.View.Centre.Y - Floor) * Maths.PixelsPerUnit - list.Size.Y / 2;
        var sunk = Math.Clamp(climb * climbFactor, 0, BackdropLayer.Travel);
        var width = WidthOf(list);
        foreach (var layer in Themes.Layers(Theme))
        {
            var left = (width - layer.Width) / 2 - run * layer.Nearness + time * layer.Drift;
            var bottom = -sunk * layer.Nearness;

            // One more copy on each side, for the fixtures that reach over the edge of theirs.
            var first = Maths.Wrap(left, layer.Width) - 2 * layer.Width;
            for (var x = first; x < width; x += layer.Width)
            {
                DrawSprite(list, layer.Painting, new(x, bottom), 0);
            }

            for (var x = first; x < width + layer.Width; x += layer.Width)
            {
                DrawFixtures(list, layer, new(x, bottom), time);
                DrawSwarms(list, layer, new(x, bottom), time);
            }
        }
    }

    /// <summary>In its own pixels. They are the screen's, but grow to fill a picture of a whole room.</summary>
    static float WidthOf(DrawList list) => list.Size.X * Picture.Height / list.Size.Y;

    void DrawFixtures(DrawList list, BackdropLayer layer, Vector2 corner, float time)
    {
        foreach (var (look, at, spin) in layer.Fixtures)
        {
            DrawSprite(list, look.At(time, Scatter.At((int)at.X, (int)at.Y)), corner + at, spin * time % 360);
        }
    }

    void DrawSwarms(DrawList list, BackdropLayer layer, Vector2 corner, float time)
    {
        foreach (var (variants, count, velocity, sway, band) in layer.Swarms)
        {
            for (var i = 0; i < count; i++)
            {
                var (phase, pace) = (Scatter.At(i, count), 0.6f + 0.8f * Scatter.At(i, count, 1));
                var start = new Vector2((i + phase) / count * layer.Width, Scatter.At(i, count, 2) * (band.Y - band.X));
                var wander = new Vector2(MathF.Sin(time * pace + i), MathF.Cos(time * pace * 1.4f + i) / 2);
                var at = start + velocity * pace * time + wander * sway;
                at = new(Maths.Wrap(at.X, layer.Width), band.X + Maths.Wrap(at.Y, band.Y - band.X));
                DrawSprite(list, variants[i % variants.Length].At(time, phase), corner + at, 0);
            }
        }
    }

    void DrawSprite(DrawList list, Sprite sprite, Vector2 at, float degrees)
    {
        var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Maths.PixelsPerUnit;
        pose.Translation = at;
        if (sprite.Bounds.Transformed(pose).Overlaps(new(0, 0, WidthOf(list), Picture.Height)))
        {
            list.Space = pose * Matrix3x2.CreateScale(list.Size.Y / Picture.Height) * list.CanvasSpace;
            list.Draw(sprite.Atlas, sprite.Source, sprite.Bounds.Grown(Overlap), Tint);
        }
    }
}
