namespace Pilko.Engine;

/// <summary>The dim wall at the back of a cave or a hall.</summary>
public sealed class BackWallView : GridView
{
    public const int DefaultOrder = -900;

    readonly bool[,] solid;

    /// <param name="solid">The real ground, behind whose edges the wall goes on.</param>
    public BackWallView(string theme, bool[,] solid, bool[,] walled)
        : base(theme, walled) => (this.solid, Order) = (solid, DefaultOrder);

    protected override bool Shows(int x, int y) => IsFilled(x, y) || (IsSet(solid, x, y) && BacksGround(x, y));

    protected override Sprite? TileAt(GroundArt art, int x, int y) =>
        art.WallTile(Neighbours(x, y) | Neighbours(solid, x, y), x, y);

    protected override void Dress(DrawList list, GroundArt art, int x, int y)
    {
        if (IsFilled(x, y) && Neighbours(x, y) == Around.All)
        {
            Grow(list, art, Site.Wall, x, y, new(0.2f, 0.2f, 0.6f, 0.6f));
        }
    }

    /// <summary>The ground's edges are uneven, and the backdrop must not shine through them.</summary>
    bool BacksGround(int x, int y) => Neighbours(x, y) != Around.None;
}
