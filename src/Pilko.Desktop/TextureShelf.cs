using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pilko.Desktop;

/// <summary>
/// The graphics card's copies of bitmaps, made when first drawn. Small ones share one page, so that a whole scene of
/// sprites is one draw call; when it is full it starts again. Large ones, the scenery, have textures of their own.
/// </summary>
sealed class TextureShelf(GraphicsDevice card)
{
    const int PageSize = 2048;
    const int MostSharedPixels = 300_000;

    /// <summary>Rows of the page come in heights that are multiples of this.</summary>
    const int RowStep = 16;

    /// <summary>A region's scenery stays through a short walk in another, such as a visit to the village.</summary>
    const int MostOwnTextures = 8;

    readonly Texture2D page = new(card, PageSize, PageSize);
    readonly Dictionary<Bitmap, Point> placed = [];
    readonly List<Rectangle> rowsLeft = [];
    readonly OrderedDictionary<Bitmap, Texture2D> own = [];
    Color[] scratch = [];

    /// <summary>Uploads what a picture lacks. Done before it is drawn, so that the card need not wait.</summary>
    public void Stock(ReadOnlySpan<Quad> quads)
    {
        if (!TryStock(quads))
        {
            placed.Clear();
            rowsLeft.Clear();
            TryStock(quads);
        }
    }

    /// <returns>The texture that holds a bitmap, and where in it.</returns>
    public (Texture2D Texture, Point Corner) Of(Bitmap bitmap) =>
        placed.TryGetValue(bitmap, out var corner) ? (page, corner) : (OwnTexture(bitmap), Point.Zero);

    bool TryStock(ReadOnlySpan<Quad> quads)
    {
        Bitmap? last = null;
        foreach (ref readonly var quad in quads)
        {
            var bitmap = quad.Bitmap;
            if (bitmap == last || placed.ContainsKey(bitmap))
            {
                continue;
            }

            last = bitmap;
            if (bitmap.Width * bitmap.Height > MostSharedPixels)
            {
                OwnTexture(bitmap);
            }
            else if (TakeRoom(bitmap.Width, bitmap.Height) is { } corner)
            {
                Upload(bitmap, page, placed[bitmap] = corner);
            }
            else
            {
                return false;
            }
        }

        return true;
    }

    Point? TakeRoom(int width, int height)
    {
        var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        var index = 0;
        while (index < rowsLeft.Count && (rowsLeft[index].Height != rowHeight || rowsLeft[index].Width < width))
        {
            index++;
        }

        if (index == rowsLeft.Count)
        {
            var top = index == 0 ? 0 : rowsLeft[^1].Bottom;
            if (top + rowHeight > PageSize || width > PageSize)
            {
                return null;
            }

            rowsLeft.Add(new(0, top, PageSize, rowHeight));
        }

        var row = rowsLeft[index];
        rowsLeft[index] = row with { X = row.X + width, Width = row.Width - width };
        return row.Location;
    }

    /// <summary>They are kept in the order of their last use, and the oldest makes way.</summary>
    Texture2D OwnTexture(Bitmap bitmap)
    {
        if (!own.Remove(bitmap, out var texture))
        {
            texture = new Texture2D(card, bitmap.Width, bitmap.Height);
            Upload(bitmap, texture, Point.Zero);
        }

        own.Add(bitmap, texture);
        if (own.Count > MostOwnTextures)
        {
            own.GetAt(0).Value.Dispose();
            own.RemoveAt(0);
        }

        return texture;
    }

    void Upload(Bitmap bitmap, Texture2D texture, Point corner)
    {
        var count = bitmap.Width * bitmap.Height;
        scratch = scratch.Length < count ? new Color[count] : scratch;
        bitmap.CopyTo(scratch.AsSpan(0, count));
        texture.SetData(0, new Rectangle(corner, new(bitmap.Width, bitmap.Height)), scratch, 0, count);
    }
}
