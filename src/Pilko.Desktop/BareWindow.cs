using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Pilko.Desktop;

/// <summary>For measuring: a window with nothing in it, opened as the game opens its own.</summary>
sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 1152,
            PreferredBackBufferHeight = 648,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
}
