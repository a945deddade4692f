namespace Pilko.Game;

/// <summary>The portrait that crosses the screen for a full combo, a new form or a new skin.</summary>
public sealed class MaxComboCanvas : Component
{
    const int BandHeight = 84;

    public Image pilkoInPilkoComboFx = null!;
    public Label pilkoComboFxImage = null!;

    public static MaxComboCanvas Build()
    {
        var portrait = new Image();
        var caption = Ui.Label("maxCombo", Ui.Title);
        var band = new Image(Art.Sprite("SpeedBand")) { Fit = ImageFit.Tiled }
            .At(Anchor.Across, 0, 70).Sized(0, BandHeight).Named("Band").Moving("SpeedBand");
        band.Add(new Widget().Row(14).Named("Star").Holding(portrait, caption));
        var canvas = new Canvas(UiOrder.Cinematic).Holding(band).Moving(nameof(MaxComboCanvas)).Hidden();
        return canvas.Node.Add(new MaxComboCanvas { pilkoInPilkoComboFx = portrait, pilkoComboFxImage = caption });
    }

    public void Show(Sprite portrait, bool isCombo)
    {
        pilkoInPilkoComboFx.Sprite = portrait;
        pilkoComboFxImage.Visible = isCombo;
        Node.Restart();
    }
}
