namespace Pilko.Game;

/// <summary>A frame for one thing on offer, which lights up under the pointer or the cursor.</summary>
public class ShopTile : Button
{
    readonly Image glow;
    readonly string art;

    /// <param name="art">A nine-slice frame, whose clips are its looks.</param>
    public ShopTile(string art = "Tile")
        : base(Art.Sprite(art))
    {
        this.art = art;
        glow = Add(Plain(Ui.Dim.WithAlpha(0.3f))).Filling(3).Hidden();
    }

    /// <summary>The frame: for the tile "Normal", "Gold" or "Green".</summary>
    public string Look { set => Sprite = Art.Sprite(art, value); }

    protected override void OnUpdate() =>
        glow.Visible = IsHovered || Node.GetBelow<SelectionCursor>() is { Visible: true };
}
