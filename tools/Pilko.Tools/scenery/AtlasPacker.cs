/*
 * Lays the distinct cels left to right in rows, tallest first, to give each a page and a corner,
 * and only then paints the pages, each cropped to what it holds. Pack counts on cels that pass
 * Fits.
 */
namespace Pilko.Tools;

/// <summary>Packs cels on shelves, tallest first, into as few pages as will hold them.</summary>
public static class AtlasPacker
{
    public const int PageWidth = 2048;
    public const int PageHeight = 1024;

    // Keeps a neighbour's pixels out of a sprite that is drawn zoomed or turned.
    const int Gutter = 1;

    public static bool Fits(Cel cel) => cel.Width + 2 * Gutter <= PageWidth && cel.Height + 2 * Gutter <= PageHeight;

    public static (List<Bitmap> Pages, Dictionary<Cel, (int Page, int X, int Y)> Places) Pack(IEnumerable<Cel> cels)
    {
        var places = new Dictionary<Cel, (int Page, int X, int Y)>();
        var (page, x, y, shelfHeight) = (0, Gutter, Gutter, 0);
        foreach (var cel in cels.Distinct().OrderByDescending(cel => cel.Height))
        {
            // With cels 1000 wide, x goes from 1 to 1002 to 2003, so the third starts a new shelf.
            if (x + cel.Width + Gutter > PageWidth)
            {
                (x, y, shelfHeight) = (Gutter, y + shelfHeight + Gutter, 0);
            }

            // Tested after the wrap, since it is the new shelf that may run off the bottom.
            if (y + cel.Height + Gutter > PageHeight)
            {
                (page, x, y, shelfHeight) = (page + 1, Gutter, Gutter, 0);
            }

            places[cel] = (page, x, y);
            x += cel.Width + Gutter;
            shelfHeight = Math.Max(shelfHeight, cel.Height);
        }

        // Cels were placed page by page and GroupBy keeps the order of first sight, so a page's
        // index here is its number in places.
        return ([.. places.GroupBy(place => place.Value.Page).Select(Paint)], places);
    }

    static Bitmap Paint(IEnumerable<KeyValuePair<Cel, (int Page, int X, int Y)>> places)
    {
        var width = places.Max(place => place.Value.X + place.Key.Width) + Gutter;
        var page = new Bitmap(width, places.Max(place => place.Value.Y + place.Key.Height) + Gutter);
        foreach (var (cel, (_, x, y)) in places)
        {
            for (var row = 0; row < cel.Height; row++)
            {
                Array.Copy(cel.Pixels, row * cel.Width, page.Pixels, (y + row) * width + x, cel.Width);
            }
        }

        return page;
    }
}
