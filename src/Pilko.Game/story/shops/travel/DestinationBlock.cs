namespace Pilko.Game;

/// <summary>A region or an arena on the teleport screen.</summary>
public sealed class DestinationBlock : ShopTile
{
    public DestinationBlock()
    {
        Title = Add(Ui.Text());
        YouAreHere = Add(Ui.Animated("MapHero")).Pivoted(Anchor.Centre);
    }

    public Label Title { get; }

    public Image YouAreHere { get; }

    public bool Lit { set => Shade = value ? Color.White : ShopCanvas.Greyed; }
}
