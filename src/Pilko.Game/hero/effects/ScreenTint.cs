namespace Pilko.Game;

/// <summary>A colour that washes over the whole picture, and fades.</summary>
public sealed class ScreenTint : Component
{
    public Image screenColorImageFx = null!;

    public static ScreenTint Build()
    {
        var wash = Image.Plain(Color.White).Filling();
        var canvas = new Canvas(Orders.ScreenEffects).Holding(wash).Moving(nameof(ScreenTint)).Hidden();
        return canvas.Node.Add(new ScreenTint { screenColorImageFx = wash });
    }

    public void Flash(Color color)
    {
        screenColorImageFx.Color = color;
        Node.Restart();
    }
}
