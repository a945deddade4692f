namespace Pilko.Tools;

/// <summary>What must hold in every frame, and what it means to be in control.</summary>
static class Referee
{
    static readonly Vector2 Waist = new(0, 0.4f);

    static bool IsChoosingAForm => Hud.pilkoSelectorPanel.Active || Hud.pilkoSkinSelectorPanel.Active
        || Input.switchPilkoButonsEnabled;

    /// <summary>All that keeps the player from simply playing.</summary>
    public static IEnumerable<string> Hindrances()
    {
        if (!Hero.Exists() || !Room.Exists())
        {
            return ["no hero"];
        }

        var (room, hud) = (Room, Hud);
        (bool Holds, string Name)[] all =
        [
            (PilkoManager.Instance.PilkoIsDead, "dead"),
            (!Hero.canUseController, "hero held"),
            (!Hero.Node.Active, "hero hidden"),
            (Input.IsInMenus, "menu keys"),
            (Clock.Scale == 0, "time stopped"),
            (Clock.Scale is > 0 and < 1, "time slowed"),
            (room.paused || hud.setupCanvas.Active, "paused"),
            (room.sceneChanging, "no pausing"),
            (hud.mapCanvas.Active, "map"),
            (IsChoosingAForm, "form selector"),
            (!hud.mainCanvas.Enabled || !hud.topLeftList[0].Visible, "no HUD"),
            (hud.CinematicIsShowing, "bars"),
            (Hero.invulnerable, "invulnerable"),
            (Physics.OverlapPoint(Hero.Position + Waist, Layers.Block) is { IsTrigger: false }, "inside a block"),
            (hud.blackScreen.Visible, "black"),
            (CameraFolow._camera.cameraState == CameraFolow.CameraState.InteractingNPC, "close-up"),
            (!Lens.View.Grown(1).Contains(Hero.Position), "out of sight"),
        ];
        return all.Where(each => each.Holds).Select(each => each.Name);
    }

    /// <summary>What is wrong with this frame, if anything is.</summary>
    public static string? Foul()
    {
        if (!Hero.Exists() || !Hero.Node.Active || !Room.Exists() || Scenes.IsLoading)
        {
            return null;
        }

        var (room, manager) = (Room, PilkoManager.Instance);

        // The credits' endless road takes the place of the room's own ground, and runs on far past its grid.
        var isOnTheRoad = !room.tileMap.Node.Active;
        var isInTheRoom = isOnTheRoad || RoomCatalog.Get(Scenes.Current).Grid.Bounds.Grown(1).Contains(Hero.Position);

        // An electric flight may cut a corner on its way.
        var isBuried = !isOnTheRoad && room.tileMap.IsFilledAt(Hero.Position + Waist)
            && !manager._eletricPilko.isDashingAttack;
        return !isInTheRoom ? "the hero is outside the room"
            : isBuried && !manager.PilkoIsDead ? $"the hero ({Save.activePilko}) is inside the ground"
            : Clock.Scale > 0 && (room.paused || Hud.mapCanvas.Active || IsChoosingAForm)
                ? "time runs under the pause, the map or a selector"
            : Save is not { totalCrystals: >= 0, currentLives: >= 0, currentHP: >= 0 and <= 2 }
                ? "crystals, lives or health are out of range"
            : null;
    }

    /// <summary>The save's coins that no room's record accounts for. Play must never change their number.</summary>
    public static int CoinsFromNowhere() =>
        Save.totalCoins - Enum.GetValues<Regions>().Sum(SaveLoadManager.Instance.GetRegionCoinsData);

    /// <summary>Fouls that take a search of the stage, and are not looked for in every frame.</summary>
    public static string? FoulOnScreen() => Stage.FindAll<ShopCanvas>() switch
    {
        [_, _, ..] => "two shops are open",
        [_] when !Input.IsInMenus && !Room.sceneChanging => "a shop is open, and does not have the keys",
        _ when Stage.Find<SetupCanvas>() != null && !Input.IsInMenus => "the pause menu does not have the keys",
        _ => null,
    };
}
