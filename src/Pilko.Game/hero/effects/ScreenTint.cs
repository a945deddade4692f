namespace Pilko.Game;

/// <summary>A colour that washes over the whole picture, or only its rim, and fades.</summary>
public sealed class ScreenTint : Component
{
    public Image screenColorImageFx = null!;
    public Image rim = null!;

    public static ScreenTint Build()
    {
        var wash = Image.Plain(Color.White).Filling();
        var rim = new Image(Art.Sprite("HurtRim")) { Fit = ImageFit.Sliced }.Filling();
        var canvas = new Canvas(Orders.ScreenEffects).Holding(wash, rim).Moving(nameof(ScreenTint)).Hidden();
        return canvas.Node.Add(new ScreenTint { screenColorImageFx = wash, rim = rim });
    }

    /// <summary>Washes the picture in a colour.</summary>
    public void Flash(Color color) => Show(color, onlyTheRim: false);

    /// <summary>Reddens the picture's edges, which can be seen at a glance and borne many times in a row.</summary>
    public void FlashRim(Color color) => Show(color, onlyTheRim: true);

    void Show(Color color, bool onlyTheRim)
    {
        (onlyTheRim ? rim : screenColorImageFx).Color = color;
        screenColorImageFx.Visible = !onlyTheRim;
        rim.Visible = onlyTheRim;
        Node.Restart();
    }
}
