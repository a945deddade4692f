/*
 * Adds a map tab to the upgrade shop and switches between the two by visibility, with
 * currentScreenType as the shared state. Build adds the tab bar, then the upgrades and then the
 * map, so that OnStart finds the tiles, card and tabs in place. Moving sideways changes the tab,
 * and moving up or down selects an upgrade while that tab is open. The coin counts are read once,
 * when the shop starts.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Game;

/// <summary>The mapmaker's two tabs: her upgrades, and the coins found in each region.</summary>
public sealed class UrsulaCanvas : UpgradeCanvas
{
    /// <summary>
    /// The sum of the maxima given in maps. A change to one of those needs the same change here, or
    /// the comparison in SetMapData no longer fits.
    /// </summary>
    const int AllCoins = 330;

    public TabBar tabs = null!;
    public Widget tabUpgrades = null!;
    public Widget tabMap = null!;
    public ScreenType currentScreenType;

    public MapRef[] maps =
    [
        new(Regions.TDM, 54), new(Regions.LAB, 37), new(Regions.AP, 40), new(Regions.DSI, 41),
        new(Regions.FLIN, 43), new(Regions.ATVC, 43), new(Regions.TEMP, 39), new(Regions.EVIL, 33),
    ];

    /// <summary>The coins of the completed regions.</summary>
    public int totalCoinsInGame;

    /// <summary>
    /// The numbers double as tab positions in the TabBar, and Move relies on there being just 0 and
    /// 1.
    /// </summary>
    public enum ScreenType
    {
        Upgrades,
        Map,
    }

    public void ChangeScreenTo(int screenType)
    {
        currentScreenType = (ScreenType)screenType;
        Audio.PlayCursor();
        ChangeTypeScreen();
    }

    public void ChangeTypeScreen()
    {
        tabs.SetTitleButtons((int)currentScreenType);
        tabMap.Visible = currentScreenType == ScreenType.Map;
        // The map has nothing to buy, so the confirm button is both hidden and disabled along with
        // the upgrades.
        tabUpgrades.Visible = confirmButton.Visible = confirmButton.Interactable = !tabMap.Visible;
    }

    public void SetMapData()
    {
        // An incomplete region adds 0 and not its partial count. With 53 of 54 coins in TDM and
        // the other regions at exactly their maxima, the sum is 276 and the total is left alone.
        totalCoinsInGame = maps.Sum(map => map.SetRegionStats());
        if (totalCoinsInGame == AllCoins)
        {
            God._god.totalCoins = AllCoins;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetMapData();
        ChangeTypeScreen();
    }

    protected override void Move(int right, int down)
    {
        if (right != 0)
        {
            // Turns 0 into 1 and 1 into 0, so left and right both lead to the other tab.
            ChangeScreenTo(1 - (int)currentScreenType);
        }
        else if (down != 0 && currentScreenType == ScreenType.Upgrades && !isBuyingUpgrade)
        {
            // The list stops at its ends and does not wrap.
            ChangeCurrentSelectByTouch(Math.Clamp(currentSelected + down, 0, tiles.Length - 1));
        }
    }

    [Template]
    static Node Build()
    {
        var shop = new UrsulaCanvas();
        var node = shop.Assemble("shop_maps", shop.ConfirmButton, shop.CancelButton);
        shop.AddKeeper(nameof(Ursula));
        shop.tabs = shop.Page.Add(new TabBar(shop.ChangeScreenTo, "shop_upgradesTab", "shop_mapTab"));
        shop.AddUpgrades();
        shop.AddMap();
        return node;
    }

    void AddUpgrades()
    {
        Stock(ViewMapExits, ViewSecretAreas, ViewMapFreeAreasAndArenas);
        foreach (var tile in tiles)
        {
            tile.At(Anchor.Across).Sized(-8).MinSize = new(0, 38);
            tile.Icon.At(Anchor.Left, 7);
            tile.LevelText.At(Anchor.Right, -10);
            tile.Add(Ui.Label($"{tile.Kind}", Ui.Bold)).At(Anchor.Left, 43);
        }

        tabUpgrades = Page.Add(new Widget()).Filling();
        tabUpgrades.Add(new Widget()).At(Anchor.TopEdge, 0, -TabBar.Height - 2).Column(spacing: 3).Holding(tiles);
        card = tabUpgrades.Add(new WareCard(height: 86));
    }

    void AddMap()
    {
        tabMap = Page.Add(Ui.Icon("SeaChart")).At(Anchor.Fill, 0, -TabBar.Height / 2).Sized(4, -TabBar.Height);
        foreach (var (index, map) in maps.Index())
        {
            // Lays the maps out in four columns and two rows, as fractions of the chart measured
            // from its lower left. Index 0 gives (0, 0.5) in the upper row, and index 5 gives
            // (0.25, 0) in the lower. The cell size below matches, so a ninth map would fall
            // outside the chart.
            var corner = new Vector2(index % 4, 1 - index / 4) / new Vector2(4, 2);
            tabMap.Add(map).At(new Anchor(corner, corner + new Vector2(0.25f, 0.5f)));
        }
    }
}
