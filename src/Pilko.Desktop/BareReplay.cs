using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pilko.Desktop;

/// <summary>
/// For measuring: what the game sent to the graphics card for its last picture, sent again as a program that does
/// nothing else would: the same clear and draw calls of the same quads, with no game, no picture to compose and no
/// textures to look up. Its buffers are kept from picture to picture, so that it makes no garbage of its own.
/// </summary>
sealed class BareReplay
{
    readonly List<Call> calls = [];
    SpriteEffect? effect;
    XnaColor? clear;
    int count;

    public void Begin(XnaColor? colour) => (clear, count) = (colour, 0);

    public void Add(Texture2D texture, Rectangle scissor, ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        if (count == calls.Count)
        {
            calls.Add(new());
        }

        var call = calls[count++];
        (call.Texture, call.Scissor, call.Length) = (texture, scissor, corners.Length);
        if (call.Corners.Length < corners.Length)
        {
            call.Corners = new VertexPositionColorTexture[corners.Length];
        }

        corners.CopyTo(call.Corners);
    }

    /// <summary>Sends the recorded picture to the card.</summary>
    public void Draw(GraphicsDevice card)
    {
        effect ??= new(card);
        card.Viewport = new(card.PresentationParameters.Bounds);
        if (clear is { } colour)
        {
            card.Clear(colour);
        }

        card.BlendState = CardPainter.Blending;
        card.RasterizerState = CardPainter.Rasterizer;
        card.DepthStencilState = DepthStencilState.None;
        card.SamplerStates[0] = SamplerState.PointClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var index = 0; index < count; index++)
        {
            var call = calls[index];
            card.ScissorRectangle = call.Scissor;
            card.Textures[0] = call.Texture;
            card.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, call.Corners, 0, call.Length, CardPainter.CornerOrder, 0, call.Length / 2);
        }
    }

    sealed class Call
    {
        public Texture2D? Texture { get; set; }

        public Rectangle Scissor { get; set; }

        public VertexPositionColorTexture[] Corners { get; set; } = [];

        public int Length { get; set; }
    }
}
