namespace Pilko.Game;

/// <summary>A price in crystals, red while the hero cannot pay it.</summary>
public sealed class PriceTag : Widget
{
    public Color priceAvailable = Color.White;
    public Color priceUnavailable = Color.Hex(0xff4a48);

    readonly Image crystal;

    public PriceTag(TextStyle style, string icon)
    {
        crystal = this.Row(spacing: 2).Add(Ui.Icon(icon));
        Amount = Add(Ui.Text(style: style));
    }

    public Label Amount { get; }

    /// <summary>What is not for sale has a dash.</summary>
    public void Show(int? price)
    {
        crystal.Visible = price != null;
        Amount.Text = price?.ToString() ?? "-";
        Amount.Color = price > Save.totalCrystals ? priceUnavailable : priceAvailable;
    }
}
