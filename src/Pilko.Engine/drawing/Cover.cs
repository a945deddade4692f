namespace Pilko.Engine;

/// <summary>
/// What the nearer parts of a picture are known to hide, in squares of view pixels. A drawable adds the rectangles
/// that it paints opaque, which must not overlap one another, and then seals them: a square is hidden once they cover
/// all of it. Whatever is drawn behind all that sealed may leave out what is hidden.
/// </summary>
public sealed class Cover
{
    /// <summary>In view pixels.</summary>
    public const int SquareSize = 8;

    /// <summary>Covered areas below this are taken for the cracks that rounding leaves between neighbours.</summary>
    const float Crack = 0.01f;

    readonly List<int> touched = [];
    bool[] hidden = [];
    float[] covered = [];
    Vector2 size;
    int across;
    int down;
    int hiddenCount;

    /// <summary>The lowest order of those that sealed any of it: only what is behind that may leave out.</summary>
    public int Front { get; private set; }

    /// <summary>Whether nothing of what lies behind shows at all.</summary>
    public bool IsWhole => hiddenCount == across * down;

    /// <summary>Part of what a drawable is about to seal: a rectangle of view pixels, y down, painted opaque.</summary>
    public void Add(Rect box)
    {
        var (left, top, right, bottom) = SquaresUnder(box);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var square = Square(x, y).Intersection(box);
                var index = y * across + x;
                if (square.Width > 0 && square.Height > 0 && !hidden[index])
                {
                    touched.Add(index);
                    covered[index] += square.Width * square.Height;
                }
            }
        }
    }

    /// <summary>Hides every square that what was added since the last seal covers, on behalf of this order.</summary>
    public void Seal(int order)
    {
        foreach (var index in touched)
        {
            var square = Square(index % across, index / across);
            if (covered[index] >= square.Width * square.Height - Crack && !hidden[index])
            {
                (hidden[index], hiddenCount, Front) = (true, hiddenCount + 1, Math.Min(Front, order));
            }

            covered[index] = 0;
        }

        touched.Clear();
    }

    /// <returns>The rows of a rectangle that may still show, y down; none if the bottom is not below the top.</returns>
    public (float Top, float Bottom) Open(Rect box)
    {
        var (left, top, right, bottom) = SquaresUnder(box);
        if (left >= right || top >= bottom)
        {
            return (box.Min.Y, box.Max.Y);
        }

        var (first, last) = (top, bottom);
        while (first < last && RowIsHidden(first, left, right))
        {
            first++;
        }

        while (last > first && RowIsHidden(last - 1, left, right))
        {
            last--;
        }

        return first == last ? (box.Min.Y, box.Min.Y) : (
            first == top ? box.Min.Y : first * SquareSize,
            last == bottom ? box.Max.Y : last * SquareSize);
    }

    internal void Begin(Vector2 size)
    {
        this.size = size;
        (across, down) = (Maths.Ceiling(size.X / SquareSize), Maths.Ceiling(size.Y / SquareSize));
        if (hidden.Length < across * down)
        {
            (hidden, covered) = (new bool[across * down], new float[across * down]);
        }

        Array.Clear(hidden);
        (hiddenCount, Front) = (0, int.MaxValue);
    }

    (int Left, int Top, int Right, int Bottom) SquaresUnder(Rect box) => (
        Math.Max(0, Maths.Floor(box.Min.X / SquareSize)),
        Math.Max(0, Maths.Floor(box.Min.Y / SquareSize)),
        Math.Min(across, Maths.Ceiling(box.Max.X / SquareSize)),
        Math.Min(down, Maths.Ceiling(box.Max.Y / SquareSize)));

    /// <summary>Those at the right and bottom edges may reach out of the picture, which is left out.</summary>
    Rect Square(int x, int y) =>
        new Rect(x * SquareSize, y * SquareSize, SquareSize, SquareSize).Intersection(new(Vector2.Zero, size));

    bool RowIsHidden(int row, int left, int right)
    {
        for (var x = left; x < right; x++)
        {
            if (!hidden[row * across + x])
            {
                return false;
            }
        }

        return true;
    }
}
