/*
 * Reads the crystals and lives again at each update, so no screen has to tell it of a purchase,
 * and rewrites the labels only when one of the three numbers has changed.
 */
namespace Pilko.Game;

/// <summary>The hero's crystals and lives, for screens that hide the HUD.</summary>
public sealed class Purse : Image
{
    readonly Label crystals = Ui.Text(style: Ui.Bold with { Color = Ui.Ice });
    readonly Label lives = Ui.Text(style: Ui.Bold);
    (int Crystals, int Lives, int MaxLives)? shown;

    public Purse()
        : base(Art.Sprite("Panel")) =>
        this.Row(spacing: 3, padX: 11, padY: 10)
            .Holding(Ui.Icon("HudCrystal"), crystals, new Widget().Sized(2), Ui.Icon("HudFace"), lives);

    protected override void OnUpdate()
    {
        var now = (Save.totalCrystals, Save.currentLives, God._god.MaxLives);
        // shown starts as null, which differs from any values, so the first update fills the
        // labels.
        if (shown != now)
        {
            shown = now;
            crystals.Text = $"{now.totalCrystals}";
            lives.Text = $"{now.currentLives}/{now.MaxLives}";
        }
    }
}
