namespace Pilko.Tools;

/// <summary>The pixels of a backdrop layer while it is painted. Y is up, and its right edge joins its left.</summary>
public sealed class Plane(int width, int height)
{
    readonly Color[] pixels = new Color[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>While set, y counts down from the top, so that whatever would stand hangs.</summary>
    public bool UpsideDown { get; set; }

    public Color this[int x, int y]
    {
        get => y >= 0 && y < height ? pixels[IndexOf(x, y)] : Color.Clear;
        set
        {
            if (y >= 0 && y < height)
            {
                pixels[IndexOf(x, y)] = value;
            }
        }
    }

    /// <summary>Paints over every pixel of an area for which there is a colour.</summary>
    public void Paint(Rect area, Func<int, int, Color?> colourAt)
    {
        for (var y = Math.Max(0, Maths.Floor(area.Min.Y)); y < MathF.Min(height, area.Max.Y); y++)
        {
            for (var x = Maths.Floor(area.Min.X); x < area.Max.X; x++)
            {
                if (colourAt(x, y) is { A: > 0 } colour)
                {
                    this[x, y] = colour.Over(this[x, y]);
                }
            }
        }
    }

    /// <summary>Paints the rows between two heights, from side to side.</summary>
    public void Paint(float bottom, float top, Func<int, int, Color?> colourAt) =>
        Paint(new Rect(0, bottom, width, top - bottom), colourAt);

    /// <summary>Paints an ellipse, by the point of its unit disc.</summary>
    public void Disc(Vector2 centre, Vector2 radii, Func<Vector2, Color?> colourAt) =>
        Paint(Rect.Around(centre, radii * 2), (x, y) =>
        {
            var at = (new Vector2(x + 0.5f, y + 0.5f) - centre) / radii;
            return at.LengthSquared() <= 1 ? colourAt(at) : null;
        });

    /// <summary>Paints a cel with its origin at a point, or cuts a hole of its shape.</summary>
    public void Stamp(Cel cel, Vector2 at, bool cuts = false)
    {
        for (var i = 0; i < cel.Pixels.Length; i++)
        {
            var (x, y) = ((int)at.X + i % cel.Width - cel.OriginX, (int)at.Y + cel.OriginY - 1 - i / cel.Width);
            if (cel.Pixels[i].A > 0)
            {
                this[x, y] = cuts ? Color.Clear : cel.Pixels[i].Over(this[x, y]);
            }
        }
    }

    /// <summary>Noise that joins up across the edges, changing about every so many pixels.</summary>
    public float Wobble(float x, float y, float wavelength, int salt)
    {
        var waves = Math.Max(1, Maths.Round(width / wavelength));
        return Noise.At(x * waves / width, y / wavelength, salt, waves);
    }

    public Cel ToCel() => Cel.Trimmed(pixels, width, 0, height);

    int IndexOf(int x, int y) => (UpsideDown ? y : height - 1 - y) * width + Maths.Wrap(x, width);
}
