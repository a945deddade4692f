namespace Pilko.Tools;

/// <summary>An ellipse of overlapping tufts, each lit as a whole: leaves, wool or smoke.</summary>
public sealed class Foliage : Shape
{
    const float TuftReach = 0.82f;

    readonly Vector2 radii;
    readonly Vector2 spacing;

    public Foliage(Vector2 centre, Vector2 radii, float tuft)
    {
        this.radii = radii;
        spacing = new Vector2(1, 0.7f) * tuft;
        Min = centre - radii - spacing;
        Max = centre + radii + spacing;
    }

    public override bool Covers(Vector2 point, out Vector2 slope)
    {
        var cell = (point - Centre) / spacing;

        // From the top row down, since each tuft hangs over the one below it.
        for (var row = Maths.Round(cell.Y) + 1; row >= Maths.Round(cell.Y) - 1; row--)
        {
            for (var column = Maths.Round(cell.X) - 1; column <= Maths.Round(cell.X) + 1; column++)
            {
                var salt = (int)(Centre.X * 7 + Centre.Y);
                var luck = new Vector2(Scatter.At(column, row, salt) - 0.5f, Scatter.At(row, column, salt) - 0.5f);
                var tuft = new Vector2(column + (row & 1) * 0.5f - 0.25f, row) + luck * 0.4f;
                slope = tuft * spacing / radii;
                if (slope.LengthSquared() <= 1 && Vector2.Distance(cell, tuft) <= TuftReach)
                {
                    slope += luck * 0.16f + (cell - tuft) * 0.07f;
                    return true;
                }
            }
        }

        slope = Vector2.Zero;
        return false;
    }
}
