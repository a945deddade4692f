using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vector2 = System.Numerics.Vector2;

namespace Pilko.Desktop;

/// <summary>Feeds the window's keys, typed text and mouse to the engine.</summary>
sealed class KeyboardAndMouse
{
    const float WheelNotch = 120;

    MouseState last = Mouse.GetState();

    public KeyboardAndMouse(GameWindow window)
    {
        window.KeyDown += (_, pressed) => Set(pressed.Key, true);
        window.KeyUp += (_, released) => Set(released.Key, false);
        window.TextInput += (_, typed) =>
        {
            if (typed.Character == '\b' || !char.IsControl(typed.Character))
            {
                Controls.Type(typed.Character);
            }
        };
        Sdl.WatchLeftButton(Pointer.SetButton);
    }

    /// <param name="area">The part of the window that the picture fills.</param>
    public void Feed(Rectangle area)
    {
        var mouse = Mouse.GetState();
        if (mouse.Position != last.Position)
        {
            var share = new Vector2(mouse.X - area.Left, area.Bottom - mouse.Y) / new Vector2(area.Width, area.Height);
            Pointer.MoveTo(share * Picture.Size);
        }

        Pointer.Turn((mouse.ScrollWheelValue - last.ScrollWheelValue) / WheelNotch);
        last = mouse;
    }

    // Both sides number their keys by virtual-key code.
    static void Set(Keys key, bool down)
    {
        if (Enum.IsDefined((Key)key))
        {
            Controls.Keyboard.Set((Key)key, down);
        }
    }
}
