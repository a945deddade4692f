using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pilko.Desktop;

/// <summary>
/// For measuring: what the game sent to the graphics card for its pictures, sent again as a program that does
/// nothing else would: the same clears and draw calls of the same quads, with no game, no picture to compose and no
/// textures to look up.
/// </summary>
sealed class BareReplay
{
    readonly List<Frame> frames = [];
    SpriteEffect? effect;

    public int Count => frames.Count;

    public void Begin(XnaColor? clear) => frames.Add(new(clear, []));

    public void Add(Texture2D texture, Rectangle scissor, ReadOnlySpan<VertexPositionColorTexture> corners) =>
        frames[^1].Calls.Add(new(texture, scissor, corners.ToArray()));

    /// <summary>Sends one recorded picture to the card.</summary>
    public void Draw(GraphicsDevice card, int index)
    {
        var frame = frames[index];
        effect ??= new(card);
        card.Viewport = new(card.PresentationParameters.Bounds);
        if (frame.Clear is { } colour)
        {
            card.Clear(colour);
        }

        card.BlendState = CardPainter.Blending;
        card.RasterizerState = CardPainter.Rasterizer;
        card.DepthStencilState = DepthStencilState.None;
        card.SamplerStates[0] = SamplerState.PointClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (texture, scissor, corners) in frame.Calls)
        {
            card.ScissorRectangle = scissor;
            card.Textures[0] = texture;
            card.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, corners, 0, corners.Length, CardPainter.CornerOrder, 0, corners.Length / 2);
        }
    }

    public void Forget() => frames.Clear();

    readonly record struct Call(Texture2D Texture, Rectangle Scissor, VertexPositionColorTexture[] Corners);

    readonly record struct Frame(XnaColor? Clear, List<Call> Calls);
}
