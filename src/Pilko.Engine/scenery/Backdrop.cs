namespace Pilko.Engine;

/// <summary>The sky and the parallax layers behind a room. Being far away, they do not grow with a zoom.</summary>
public sealed class Backdrop : Drawable, IShowsBitmaps, IAnimated
{
    public const int DefaultOrder = -1000;

    /// <summary>The bottom of the lowest view.</summary>
    const float Floor = -3;

    /// <summary>Layers follow a climb less than a run, so that jumping does not shake the horizon.</summary>
    const float ClimbShare = 0.6f;

    /// <summary>In units: enough that no crack opens between two copies of a layer.</summary>
    const float Overlap = 0.0001f;

    readonly float climbFactor;
    readonly List<Piece> pieces = [];

    /// <summary>Where each layer's pieces begin in <see cref="pieces"/>, from the nearest layer.</summary>
    readonly List<int> firstPieces = [];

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

    public IEnumerable<Bitmap> Bitmaps => Themes.Layers(Theme).SelectMany(layer => layer.Sprites)
        .Select(sprite => sprite.Atlas).Distinct();

    /// <summary>Pixels that the view looks up beyond where the camera stands: a picture can tilt to its sky.</summary>
    public float Rise { get; set; }

    public void Animate(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.Alpha:
                Tint = Tint.WithAlpha(value);
                break;
            case Channel.Rise:
                Rise = value;
                break;
        }
    }

    /// <summary>
    /// Plans the layers from the nearest, to learn what each hides of those behind it, and then draws them from the
    /// farthest. A painting is drawn in strips, each clipped to what it paints and to what is not hidden.
    /// </summary>
    protected internal override void Draw(DrawList list)
    {
        var time = Clock.Now - (1 - list.Blend) * Clock.Delta;
        var run = (list.View.Centre.X + Scroll) * Maths.PixelsPerUnit;
        var climb = (list.View.Centre.Y - Floor) * Maths.PixelsPerUnit - list.Size.Y / 2;
        var travel = BackdropLayer.Travel;
        var sunk = Math.Clamp(Math.Clamp(climb * climbFactor, 0, travel) + Rise, 0, travel);
        var width = WidthOf(list);
        var cover = Order < list.Cover.Front && list.LeavesOutHidden ? list.Cover : null;
        var layers = Themes.Layers(Theme);
        pieces.Clear();
        firstPieces.Clear();
        for (var index = layers.Length - 1; index >= 0; index--)
        {
            var layer = layers[index];
            firstPieces.Add(pieces.Count);
            var left = (width - layer.Width) / 2 - run * layer.Nearness + time * layer.Drift;
            var bottom = -sunk * layer.Nearness;

            // One more copy on each side, for the fixtures that reach over the edge of theirs.
            var first = Maths.Wrap(left, layer.Width) - 2 * layer.Width;
            for (var x = first; x < width; x += layer.Width)
            {
                PlanPainting(list, cover, layer, new(x, bottom));
            }

            for (var x = first; x < width + layer.Width; x += layer.Width)
            {
                PlanFixtures(list, cover, layer, new(x, bottom), time);
                PlanSwarms(list, cover, layer, new(x, bottom), time);
            }

            for (var x = first; x < width && cover != null && Tint.A == 255; x += layer.Width)
            {
                AddOpaqueSquares(list, cover, layer, new(x, bottom));
            }

            cover?.Seal(Order);
        }

        for (var index = firstPieces.Count - 1; index >= 0; index--)
        {
            var end = index + 1 < firstPieces.Count ? firstPieces[index + 1] : pieces.Count;
            for (var at = firstPieces[index]; at < end; at++)
            {
                var piece = pieces[at];
                (list.Space, list.Clip) = (piece.Space, piece.Clip);
                list.Draw(piece.Bitmap, piece.Source, piece.Target, Tint);
            }
        }

        list.Clip = null;
    }

    /// <summary>In its own pixels. They are the screen's, but grow to fill a picture of a whole room.</summary>
    static float WidthOf(DrawList list) => list.Size.X * Picture.Height / list.Size.Y;

    /// <summary>Takes the backdrop's own pixels, from the bottom left with y up, to view pixels.</summary>
    static Matrix3x2 ToView(DrawList list) => Matrix3x2.CreateScale(list.Size.Y / Picture.Height) * list.CanvasSpace;

    /// <summary>
    /// Plans the squares of a painting that show, each as the whole painting clipped to the square. A square's clip is
    /// where the painting's own quad puts it, so that every pixel shows what it would have shown in the whole.
    /// </summary>
    void PlanPainting(DrawList list, Cover? cover, BackdropLayer layer, Vector2 corner)
    {
        const float Margin = 1;
        var (painting, view) = (layer.Painting, new Rect(Vector2.Zero, list.Size));
        var (space, target) = (Pose(list, corner, 0), painting.Bounds.Grown(Overlap));
        var toView = new Matrix3x2(target.Width, 0, 0, -target.Height, target.Min.X, target.Max.Y) * space;
        if (!new Rect(0, 0, 1, 1).Transformed(toView).Overlaps(view))
        {
            return;
        }

        if (!list.LeavesOutHidden)
        {
            pieces.Add(new(painting.Atlas, painting.Source, space, target, null));
            return;
        }

        var across = BackdropLayer.SquaresAcross(painting.Source.Width);
        var (columns, rows) = InView(list, painting, toView);
        for (var index = 0; index < layer.Squares.Length; index++)
        {
            var (column, row) = (index % across, index / across);
            var painted = layer.Squares[index];
            if (painted.IsClear || column < columns.First || column >= columns.End
                || row < rows.First || row >= rows.End)
            {
                continue;
            }

            var square = SquareAt(painting, toView, column, row, painted);
            if (!square.Overlaps(view))
            {
                continue;
            }

            var (top, bottom) = cover?.Open(square) ?? (square.Min.Y, square.Max.Y);
            if (top < bottom)
            {
                // Rows that are hidden may be drawn after all, but a pixel that shows must not be missed.
                var clip = Rect.Between(
                    new(square.Min.X, top > square.Min.Y ? top - Margin : top),
                    new(square.Max.X, bottom < square.Max.Y ? bottom + Margin : bottom));
                pieces.Add(new(painting.Atlas, painting.Source, space, target, clip));
            }
        }
    }

    /// <returns>The columns and rows of a painting's squares that may be in view; End is past the last.</returns>
    static ((int First, int End) Columns, (int First, int End) Rows) InView(
        DrawList list, Sprite painting, Matrix3x2 toView)
    {
        if (!Matrix3x2.Invert(toView, out var toUnit))
        {
            return default;
        }

        var seen = new Rect(Vector2.Zero, list.Size).Transformed(toUnit);
        var (across, down) = (painting.Source.Width / (float)BackdropLayer.SquareSize,
            painting.Source.Height / (float)BackdropLayer.SquareSize);
        return (
            (Maths.Floor(seen.Min.X * across), Maths.Ceiling(seen.Max.X * across)),
            (Maths.Floor(seen.Min.Y * down), Maths.Ceiling(seen.Max.Y * down)));
    }

    /// <summary>Where a painting's quad puts what one of its squares paints, in view pixels.</summary>
    static Rect SquareAt(Sprite painting, Matrix3x2 toView, int column, int row, PaintedSquare painted) => PartAt(
        painting,
        toView,
        column * BackdropLayer.SquareSize + painted.Left,
        row * BackdropLayer.SquareSize + painted.Top,
        column * BackdropLayer.SquareSize + painted.Right,
        row * BackdropLayer.SquareSize + painted.Bottom);

    /// <summary>Where a painting's quad puts a rectangle of its pixels, in view pixels.</summary>
    static Rect PartAt(Sprite painting, Matrix3x2 toView, int left, int top, int right, int bottom)
    {
        var (width, height) = ((float)painting.Source.Width, (float)painting.Source.Height);
        (right, bottom) = (Math.Min(right, painting.Source.Width), Math.Min(bottom, painting.Source.Height));
        return Rect.Between(
            Vector2.Transform(new(left / width, top / height), toView),
            Vector2.Transform(new(right / width, bottom / height), toView));
    }

    void AddOpaqueSquares(DrawList list, Cover cover, BackdropLayer layer, Vector2 corner)
    {
        const int Cells = 4;
        var painting = layer.Painting;
        var target = painting.Bounds.Grown(Overlap);
        var toView = new Matrix3x2(target.Width, 0, 0, -target.Height, target.Min.X, target.Max.Y)
            * Pose(list, corner, 0);
        var across = BackdropLayer.SquaresAcross(painting.Source.Width);
        var (columns, rows) = InView(list, painting, toView);
        for (var index = 0; index < layer.Squares.Length; index++)
        {
            var (column, row) = (index % across, index / across);
            var opaque = layer.Squares[index].Opaque;
            if (opaque == 0 || column < columns.First || column >= columns.End || row < rows.First || row >= rows.End)
            {
                continue;
            }

            // Each row of the smaller squares, in runs.
            for (var y = 0; y < Cells; y++)
            {
                for (var x = 0; x < Cells; x++)
                {
                    var start = x;
                    while (x < Cells && (opaque & (1 << (y * Cells + x))) != 0)
                    {
                        x++;
                    }

                    if (x > start)
                    {
                        const int Size = PaintedSquare.CellSize;
                        var left = column * BackdropLayer.SquareSize;
                        var top = row * BackdropLayer.SquareSize + y * Size;
                        cover.Add(PartAt(painting, toView, left + start * Size, top, left + x * Size, top + Size));
                    }
                }
            }
        }
    }

    void PlanFixtures(DrawList list, Cover? cover, BackdropLayer layer, Vector2 corner, float time)
    {
        foreach (var (look, at, spin) in layer.Fixtures)
        {
            PlanSprite(list, cover, look.At(time, Scatter.At((int)at.X, (int)at.Y)), corner + at, spin * time % 360);
        }
    }

    void PlanSwarms(DrawList list, Cover? cover, BackdropLayer layer, Vector2 corner, float time)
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
                PlanSprite(list, cover, variants[i % variants.Length].At(time, phase), corner + at, 0);
            }
        }
    }

    /// <summary>Takes a sprite's units, turned about its pivot, to view pixels.</summary>
    static Matrix3x2 Pose(DrawList list, Vector2 at, float degrees)
    {
        var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Maths.PixelsPerUnit;
        pose.Translation = at;
        return pose * Matrix3x2.CreateScale(list.Size.Y / Picture.Height) * list.CanvasSpace;
    }

    void PlanSprite(DrawList list, Cover? cover, Sprite sprite, Vector2 at, float degrees)
    {
        var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Maths.PixelsPerUnit;
        pose.Translation = at;
        var space = Pose(list, at, degrees);
        if (sprite.Bounds.Transformed(pose).Overlaps(new(0, 0, WidthOf(list), Picture.Height))
            && (cover?.Open(sprite.Bounds.Transformed(space)) ?? (0, 1)) is var (top, bottom)
            && top < bottom)
        {
            pieces.Add(new(sprite.Atlas, sprite.Source, space, sprite.Bounds.Grown(Overlap), null));
        }
    }

    readonly record struct Piece(Bitmap Bitmap, PixelRect Source, Matrix3x2 Space, Rect Target, Rect? Clip);
}
