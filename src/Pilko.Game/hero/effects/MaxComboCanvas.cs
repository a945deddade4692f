namespace Pilko.Game;

/// <summary>The portrait that crosses the screen for a full combo, a new form or a new skin.</summary>
public sealed class MaxComboCanvas : Component
{
    const int BandHeight = 84;

    /// <summary>Low on the screen, because the last hit of a combo throws the hero upwards.</summary>
    const int BandY = -104;

    public Image pilkoInPilkoComboFx = null!;
    public Label pilkoComboFxImage = null!;

    public static MaxComboCanvas Build()
    {
        var portrait = new Image();
        var caption = Ui.Text(style: Ui.Title);
        var band = new Image(Art.Sprite("SpeedBand")) { Fit = ImageFit.Tiled }
            .At(Anchor.Across, 0, BandY).Sized(0, BandHeight).Named("Band").Moving("SpeedBand");
        band.Add(new Widget().Row(14).Named("Star").Holding(portrait, caption));
        var canvas = new Canvas(UiOrder.Cinematic).Holding(band).Moving(nameof(MaxComboCanvas)).Hidden();
        return canvas.Node.Add(new MaxComboCanvas { pilkoInPilkoComboFx = portrait, pilkoComboFxImage = caption });
    }

    public void Show(God.Pilkos form, string captionTerm)
    {
        pilkoInPilkoComboFx.Sprite = Skins.Portrait(form, Save.GetCurrentSkin(form));
        pilkoComboFxImage.Term = captionTerm;
        Node.Restart();
    }
}
