using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pilko.Desktop;

/// <summary>
/// The graphics card's copies of bitmaps, made before the picture that first draws them. Small ones share pages, so
/// that a whole scene of sprites is one draw call; large ones, the scenery, have textures of their own. Whatever a
/// picture draws stays; beyond a budget, what has gone longest undrawn makes way. A scene's first picture also sends
/// all that the scene can show, which stays until the next scene's, so that nothing met later in the room need wait
/// for the card.
/// </summary>
sealed class TextureShelf(GraphicsDevice card)
{
    const int PageSize = 2048;
    const int MostSharedPixels = 300_000;

    /// <summary>Rows of a page come in heights that are multiples of this.</summary>
    const int RowStep = 16;

    /// <summary>A page that holds less than this share of what a new scene can show is emptied for it.</summary>
    const double MinShareKept = 0.5;

    /// <summary>
    /// In pixels: a region's scenery stays through a short walk in another, such as a visit to the village. A picture
    /// that needs more keeps it all the same.
    /// </summary>
    const long Budget = 32L << 20 >> 2;

    readonly Dictionary<Bitmap, Spot> placed = [];
    readonly List<Page> pages = [];

    // A page's texture, once made, is used again rather than freed: the card's driver gives back a freed texture's
    // memory slowly, if at all, and pages come and go with every room.
    readonly Stack<Texture2D> sparePages = [];
    readonly Dictionary<Bitmap, Own> own = [];
    Color[] scratch = [];
    long ownPixels;
    int picture;

    /// <summary>The number of the last picture that was sent what the pictures after it may draw.</summary>
    int aheadOf;

    /// <summary>Of the last picture: how many bitmaps it sent to the card.</summary>
    public int Uploads { get; private set; }

    /// <summary>For measuring: the shared pages made so far, in use or spare, each of 16 MB.</summary>
    public int Pages => pages.Count + sparePages.Count;

    /// <summary>For measuring: the megabytes of the textures that large bitmaps have of their own.</summary>
    public double OwnMegabytes => ownPixels * 4 / 1048576.0;

    /// <summary>
    /// Uploads what a picture lacks, and the blank that its background may need. Done before it is drawn, so that the
    /// card need not wait.
    /// </summary>
    /// <param name="ahead">
    /// What the pictures after it may draw: sent with it, and kept until the next picture that is given such a list.
    /// </param>
    public void Stock(ReadOnlySpan<Quad> quads, IEnumerable<Bitmap>? ahead = null)
    {
        (picture, Uploads) = (picture + 1, 0);
        HashSet<Bitmap>? wanted = null;
        if (ahead != null)
        {
            aheadOf = picture;
            wanted = [.. ahead];
            foreach (ref readonly var quad in quads)
            {
                wanted.Add(quad.Bitmap);
            }

            Compact(wanted);
        }

        Bitmap? last = null;
        foreach (ref readonly var quad in quads)
        {
            var bitmap = quad.Bitmap;
            if (bitmap != last)
            {
                last = bitmap;
                Stock(bitmap);
            }
        }

        foreach (var bitmap in wanted ?? [])
        {
            Stock(bitmap);
            placed[bitmap].Holder.KeptFor = picture;
        }

        Stock(Bitmap.Blank);
        MakeWay();
    }

    /// <returns>The texture that holds a bitmap, and where in it. It must have been stocked.</returns>
    public (Texture2D Texture, Point Corner) Of(Bitmap bitmap)
    {
        var place = placed[bitmap];
        return (place.Texture, place.Corner);
    }

    void Stock(Bitmap bitmap)
    {
        if (placed.TryGetValue(bitmap, out var place))
        {
            place.Holder.LastDrawn = picture;
            return;
        }

        Uploads++;
        if (bitmap.Width * bitmap.Height > MostSharedPixels || bitmap.Width > PageSize || bitmap.Height > PageSize)
        {
            var texture = new Texture2D(card, bitmap.Width, bitmap.Height);
            Upload(bitmap, texture, Point.Zero);
            var holder = own[bitmap] = new(texture) { LastDrawn = picture };
            ownPixels += bitmap.Width * bitmap.Height;
            placed[bitmap] = new(texture, Point.Zero, holder);
            return;
        }

        foreach (var page in pages)
        {
            if (page.TakeRoom(bitmap.Width, bitmap.Height) is { } corner)
            {
                Place(bitmap, page, corner);
                return;
            }
        }

        var fresh = new Page(sparePages.TryPop(out var spare) ? spare : new Texture2D(card, PageSize, PageSize));
        pages.Add(fresh);
        Place(bitmap, fresh, fresh.TakeRoom(bitmap.Width, bitmap.Height)!.Value);
    }

    void Place(Bitmap bitmap, Page page, Point corner)
    {
        Upload(bitmap, page.Texture, corner);
        page.Bitmaps.Add(bitmap);
        page.LastDrawn = picture;
        placed[bitmap] = new(page.Texture, corner, page);
    }

    /// <summary>
    /// Frees the oldest textures and pages until the rest fit the budget, sparing this picture's and what was sent
    /// ahead of the pictures since.
    /// </summary>
    void MakeWay()
    {
        while (ownPixels + (long)pages.Count * PageSize * PageSize > Budget)
        {
            var oldTexture = own.Where(pair => MayGo(pair.Value))
                .OrderBy(pair => pair.Value.LastDrawn).FirstOrDefault();
            var oldPage = pages.Where(MayGo).MinBy(page => page.LastDrawn);
            if (oldTexture.Key != null && (oldPage == null || oldTexture.Value.LastDrawn <= oldPage.LastDrawn))
            {
                own.Remove(oldTexture.Key);
                placed.Remove(oldTexture.Key);
                ownPixels -= oldTexture.Key.Width * oldTexture.Key.Height;
                oldTexture.Value.Texture.Dispose();
            }
            else if (oldPage != null)
            {
                pages.Remove(oldPage);
                oldPage.Bitmaps.ForEach(bitmap => placed.Remove(bitmap));
                sparePages.Push(oldPage.Texture);
            }
            else
            {
                return;
            }
        }
    }

    /// <summary>
    /// Before a scene's first picture, beyond the budget: a page of which the scene can show less than half is
    /// emptied, and what it held of the scene is placed again among the rest. Otherwise a few sprites of the hero or
    /// of the interface, drawn in every room, would keep alive whole pages of rooms long left.
    /// </summary>
    void Compact(HashSet<Bitmap> wanted)
    {
        if (ownPixels + (long)pages.Count * PageSize * PageSize <= Budget)
        {
            return;
        }

        foreach (var page in pages.Where(page => page.ShareOf(wanted) < MinShareKept).ToList())
        {
            pages.Remove(page);
            page.Bitmaps.ForEach(bitmap => placed.Remove(bitmap));
            sparePages.Push(page.Texture);
        }
    }

    bool MayGo(Holder holder) => holder.LastDrawn < picture && holder.KeptFor < aheadOf;

    void Upload(Bitmap bitmap, Texture2D texture, Point corner)
    {
        var count = bitmap.Width * bitmap.Height;
        scratch = scratch.Length < count ? new Color[count] : scratch;
        bitmap.CopyTo(scratch.AsSpan(0, count));
        texture.SetData(0, new Rectangle(corner, new(bitmap.Width, bitmap.Height)), scratch, 0, count);
    }

    readonly record struct Spot(Texture2D Texture, Point Corner, Holder Holder);

    abstract class Holder
    {
        /// <summary>The number of the last picture that drew from it.</summary>
        public int LastDrawn { get; set; }

        /// <summary>The number of the last picture that sent its bitmaps ahead of the pictures after it.</summary>
        public int KeptFor { get; set; } = -1;
    }

    sealed class Own(Texture2D texture) : Holder
    {
        public Texture2D Texture => texture;
    }

    /// <summary>A texture shared by many small bitmaps, in rows of like heights.</summary>
    sealed class Page(Texture2D texture) : Holder
    {
        readonly List<Rectangle> rowsLeft = [];

        public Texture2D Texture => texture;

        public List<Bitmap> Bitmaps { get; } = [];

        /// <summary>Of the pixels placed here, how many belong to the given bitmaps.</summary>
        public double ShareOf(HashSet<Bitmap> wanted)
        {
            var (all, kept) = (0L, 0L);
            foreach (var bitmap in Bitmaps)
            {
                var pixels = (long)bitmap.Width * bitmap.Height;
                all += pixels;
                kept += wanted.Contains(bitmap) ? pixels : 0;
            }

            return all == 0 ? 1 : kept / (double)all;
        }

        public Point? TakeRoom(int width, int height)
        {
            var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
            var index = rowsLeft.FindIndex(row => row.Height == rowHeight && row.Width >= width);
            if (index < 0)
            {
                var top = rowsLeft.Count == 0 ? 0 : rowsLeft[^1].Bottom;
                if (top + rowHeight > PageSize)
                {
                    return null;
                }

                rowsLeft.Add(new(0, top, PageSize, rowHeight));
                index = rowsLeft.Count - 1;
            }

            var row = rowsLeft[index];
            rowsLeft[index] = row with { X = row.X + width, Width = row.Width - width };
            return row.Location;
        }
    }
}
