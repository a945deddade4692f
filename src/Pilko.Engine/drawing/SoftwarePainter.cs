namespace Pilko.Engine;

/// <summary>Paints a draw list with no graphics card, so that any scene can be saved as a picture.</summary>
public static class SoftwarePainter
{
    /// <summary>What the player would see now.</summary>
    public static Bitmap Screenshot(float zoom = 2)
    {
        var list = new DrawList();
        Picture.Compose(list);
        return Paint(list, zoom);
    }

    public static Bitmap Paint(DrawList list, float zoom = 1)
    {
        var canvas = new Bitmap(Maths.Round(list.Size.X * zoom), Maths.Round(list.Size.Y * zoom));
        Array.Fill(canvas.Pixels, list.Background);
        foreach (var quad in list.Quads)
        {
            Paint(quad, canvas, Matrix3x2.CreateScale(zoom));
        }

        return canvas;
    }

    static void Paint(in Quad quad, Bitmap canvas, Matrix3x2 zoom)
    {
        var toCanvas = quad.ToView * zoom;
        if (!Matrix3x2.Invert(toCanvas, out var toQuad))
        {
            return;
        }

        var area = new Rect(0, 0, 1, 1).Transformed(toCanvas).Intersection(new(0, 0, canvas.Width, canvas.Height));
        area = area.Intersection(quad.Clip?.Transformed(zoom) ?? area);
        var source = quad.Source;

        // Sampled a little off the pixel's centre, so that an edge on a centre belongs to exactly one quad.
        const float Centre = 0.52f;
        for (var y = Maths.Ceiling(area.Min.Y - Centre); y + Centre < area.Max.Y; y++)
        {
            for (var x = Maths.Ceiling(area.Min.X - Centre); x + Centre < area.Max.X; x++)
            {
                var at = Vector2.Transform(new(x + Centre, y + Centre), toQuad);
                if (at.X is >= 0 and < 1 && at.Y is >= 0 and < 1)
                {
                    var (column, row) = ((int)(at.X * source.Width), (int)(at.Y * source.Height));
                    var texel = quad.Bitmap[source.X + column, source.Y + row];
                    if (texel.A > 0)
                    {
                        canvas[x, y] = (texel * quad.Tint).Over(canvas[x, y]);
                    }
                }
            }
        }
    }
}
