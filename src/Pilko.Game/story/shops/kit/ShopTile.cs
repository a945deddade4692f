namespace Pilko.Game;

/// <summary>A frame for one thing on offer, which lights up under the pointer or the cursor.</summary>
public class ShopTile : Button
{
    readonly Image glow;

    public ShopTile()
        : base(Art.Sprite("Tile")) => glow = Add(Plain(Ui.Dim.WithAlpha(0.3f))).Filling(3).Hidden();

    /// <summary>The frame: "Normal", "Gold" or "Green".</summary>
    public string Look { set => Sprite = Art.Sprite("Tile", value); }

    protected override void OnUpdate() =>
        glow.Visible = IsHovered || Node.GetBelow<SelectionCursor>() is { Visible: true };
}
