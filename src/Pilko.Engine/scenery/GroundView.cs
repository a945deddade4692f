namespace Pilko.Engine;

/// <summary>A room's solid ground, in the materials of a theme.</summary>
public sealed class GroundView : GridView
{
    public const int DefaultOrder = -100;

    /// <summary>In front of whatever stands in the room.</summary>
    public const int PatchOrder = 500;

    /// <summary>Growth keeps this far from a rounded corner.</summary>
    const float CornerMargin = 0.2f;

    bool[,]? hidden;

    public GroundView(string theme, bool[,] solid)
        : base(theme, solid) => Order = DefaultOrder;

    /// <summary>
    /// False ground over the <paramref name="hidden"/> cells, which fades with its tint. It also redraws the real
    /// ground next to them as if they were solid, so that no edge gives it away.
    /// </summary>
    public static GroundView Patch(string theme, bool[,] solid, bool[,] hidden)
    {
        var both = (bool[,])solid.Clone();
        for (var x = 0; x < both.GetLength(0); x++)
        {
            for (var y = 0; y < both.GetLength(1); y++)
            {
                both[x, y] |= hidden[x, y];
            }
        }

        return new(theme, both) { hidden = hidden, Order = PatchOrder };
    }

    protected override bool Shows(int x, int y) =>
        IsFilled(x, y) && (hidden == null || IsSet(hidden, x, y) || Neighbours(hidden, x, y) != Around.None);

    protected override Sprite? TileAt(GroundArt art, int x, int y) => art.Tile(Neighbours(x, y), x, y);

    protected override void Dress(DrawList list, GroundArt art, int x, int y)
    {
        var around = Neighbours(x, y);
        var left = IsFilled(x - 1, y) ? 0 : CornerMargin;
        var width = (IsFilled(x + 1, y) ? 1 : 1 - CornerMargin) - left;
        if (around == Around.All)
        {
            Grow(list, art, Site.Inside, x, y, new(0.4f, 0.4f, 0.2f, 0.2f));
        }

        if ((around & Around.Left) == 0)
        {
            Grow(list, art, Site.Side, x, y, new(0, 0.25f, 0, 0.35f), mirrored: true);
        }

        if ((around & Around.Right) == 0)
        {
            Grow(list, art, Site.Side, x, y, new(1, 0.25f, 0, 0.35f));
        }

        if ((around & Around.Below) == 0)
        {
            Grow(list, art, Site.Under, x, y, new(left, 0, width, 0));
        }

        if ((around & Around.Above) == 0)
        {
            Grow(list, art, Site.Top, x, y, new(left, 1, width, 0));
        }
    }
}
