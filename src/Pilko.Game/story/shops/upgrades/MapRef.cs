namespace Pilko.Game;

/// <summary>One region on Ursula's map: in fog until it is visited, and then with the count of its coins.</summary>
public sealed class MapRef : Widget
{
    public readonly Regions region;
    public readonly int maxCoins;
    public Image image;
    public Label stats;

    readonly Image fog;

    public MapRef(Regions region, int maxCoins)
    {
        (this.region, this.maxCoins) = (region, maxCoins);
        fog = Add(Ui.Animated("MapFog")).At(Anchor.Top, 0, -40).Pivoted(Anchor.Centre);
        image = Add(Ui.Icon($"Region_{region}")).At(Anchor.Top, 0, -4).Sized(64, 64);
        stats = Add(Ui.Text(style: Ui.Outlined)).At(Anchor.Bottom, 0, 4).Sized(60, 35);
        stats.Align = Anchor.Top;
    }

    /// <returns>The region's coins if they are complete, and otherwise 0.</returns>
    public int SetRegionStats()
    {
        image.Visible = !string.IsNullOrEmpty(Save.GetRegionString(region));
        fog.Visible = !image.Visible;
        var found = SaveLoadManager.Instance.GetRegionCoinsData(region);
        stats.Text = image.Visible ? $"{Terms.Get($"{region}")}: {found}/{Math.Max(maxCoins, found)}" : "???";
        stats.Color = found >= maxCoins ? Ui.Gold : Color.White;
        return found >= maxCoins ? found : 0;
    }
}
