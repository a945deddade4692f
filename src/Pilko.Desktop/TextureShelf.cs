using Microsoft.Xna.Framework.Graphics;

namespace Pilko.Desktop;

/// <summary>The graphics card's copies of bitmaps: made when first drawn, dropped after a scene without use.</summary>
sealed class TextureShelf(GraphicsDevice card)
{
    readonly Dictionary<Bitmap, Texture2D> textures = [];
    readonly HashSet<Bitmap> used = [];

    public Texture2D Of(Bitmap bitmap)
    {
        if (!textures.TryGetValue(bitmap, out var texture))
        {
            textures[bitmap] = texture = new Texture2D(card, bitmap.Width, bitmap.Height);
            texture.SetData(bitmap.Pixels);
            bitmap.Release();
        }

        used.Add(bitmap);
        return texture;
    }

    /// <summary>Drops what has not been drawn since the last call.</summary>
    public void ForgetUnused()
    {
        foreach (var (bitmap, texture) in textures)
        {
            if (!used.Contains(bitmap))
            {
                texture.Dispose();
                textures.Remove(bitmap);
            }
        }

        used.Clear();
    }
}
