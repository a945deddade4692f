using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pilko.Desktop;

/// <summary>Paints a draw list on the graphics card, one call for each run of quads from the same texture.</summary>
sealed class CardPainter(GraphicsDevice card)
{
    const int BatchQuads = 2048;

    /// <summary>In texels. Keeps a pixel on a quad's very edge from showing its neighbour in the atlas.</summary>
    const float Inset = 1f / 64;

    // The window's own alpha stays 1, or a compositor could let the desktop shine through.
    static readonly BlendState StraightAlpha = new()
    {
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    static readonly RasterizerState Clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, BatchQuads)
           from corner in new[] { 0, 1, 2, 2, 1, 3 }
           select (short)(quad * 4 + corner),
    ];

    readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[BatchQuads * 4];
    readonly SpriteEffect effect = new(card);
    readonly TextureShelf textures = new(card);
    int batched;
    Texture2D? texture;
    Rect? clip;

    /// <summary>Of the last picture.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last picture: how many bitmaps it sent to the card.</summary>
    public int Uploads => textures.Uploads;

    /// <summary>For measuring: what the card holds for the shelf.</summary>
    public TextureShelf Shelf => textures;

    /// <summary>For measuring: keeps what is sent to the card, to be sent again by a bare program.</summary>
    public BareReplay? Recorder { get; set; }

    public static BlendState Blending => StraightAlpha;

    public static RasterizerState Rasterizer => Clipping;

    public static short[] CornerOrder => Indices;

    /// <param name="list">The picture.</param>
    /// <param name="area">The part of the window to fill with it.</param>
    /// <param name="ahead">Bitmaps that the pictures after it may draw, sent to the card now.</param>
    public void Paint(DrawList list, Rectangle area, IEnumerable<Bitmap>? ahead = null)
    {
        DrawCalls = 0;
        textures.Stock(list.Quads, ahead);
        card.Viewport = new(card.PresentationParameters.Bounds);

        // Where the picture hides its background and fills the window, nothing need be cleared.
        var filling = area == card.PresentationParameters.Bounds;
        var background = new Microsoft.Xna.Framework.Color(
            list.Background.R, list.Background.G, list.Background.B, list.Background.A);
        var clear = filling ? list.ShowsBackground ? background : (Microsoft.Xna.Framework.Color?)null
            : Microsoft.Xna.Framework.Color.Black;
        if (clear is { } colour)
        {
            card.Clear(colour);
        }

        Recorder?.Begin(clear);
        card.BlendState = StraightAlpha;
        card.RasterizerState = Clipping;
        card.DepthStencilState = DepthStencilState.None;
        card.SamplerStates[0] = SamplerState.PointClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        var view = new Rect(Vector2.Zero, list.Size);
        var toWindow = Matrix3x2.CreateScale(new Vector2(area.Width, area.Height) / list.Size)
            * Matrix3x2.CreateTranslation(area.X, area.Y);
        if (!filling && list.ShowsBackground)
        {
            Add(new(Bitmap.Blank, Bitmap.Blank.Whole, Matrix3x2.CreateScale(list.Size), list.Background, null));
        }

        foreach (ref readonly var quad in list.Quads)
        {
            Add(quad);
        }

        Flush();

        void Add(in Quad quad)
        {
            var (holder, corner) = textures.Of(quad.Bitmap);

            // An upright quad is cut to its clip here, so that it need not end a draw call.
            var upright = quad.ToView.M12 == 0 && quad.ToView.M21 == 0;
            var scissor = upright ? null : quad.Clip;
            if (holder != texture || scissor != clip || batched == BatchQuads)
            {
                Flush();
                (texture, clip) = (holder, scissor);
                card.ScissorRectangle = Rectangle.Intersect(area, Whole((clip ?? view).Transformed(toWindow)));
            }

            var part = upright ? quad.ShownPart() : new Rect(0, 0, 1, 1);
            if (part.Width > 0 && part.Height > 0)
            {
                AddCorners(quad, new(corner.X, corner.Y), quad.ToView * toWindow, part);
            }
        }
    }

    static Rectangle Whole(Rect box)
    {
        var (left, top) = (Maths.Round(box.Min.X), Maths.Round(box.Min.Y));
        return new(left, top, Maths.Round(box.Max.X) - left, Maths.Round(box.Max.Y) - top);
    }

    void AddCorners(in Quad quad, Vector2 inTexture, Matrix3x2 toWindow, Rect part)
    {
        var size = new Vector2(texture!.Width, texture.Height);
        var origin = (inTexture + new Vector2(quad.Source.X + Inset, quad.Source.Y + Inset)) / size;
        var extent = new Vector2(quad.Source.Width - 2 * Inset, quad.Source.Height - 2 * Inset) / size;
        var tint = new Microsoft.Xna.Framework.Color(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        for (var i = 0; i < 4; i++)
        {
            var corner = part.Min + new Vector2(i % 2, i / 2) * part.Size;
            var at = Vector2.Transform(corner, toWindow);
            corners[batched * 4 + i] = new(new(at.X, at.Y, 0), tint, origin + corner * extent);
        }

        batched++;
    }

    void Flush()
    {
        if (batched > 0)
        {
            DrawCalls++;
            card.Textures[0] = texture;
            card.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, corners, 0, batched * 4, Indices, 0, batched * 2);
            Recorder?.Add(texture!, card.ScissorRectangle, corners.AsSpan(0, batched * 4));
        }

        batched = 0;
        texture = null;
    }
}
