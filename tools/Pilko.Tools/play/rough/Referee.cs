namespace Pilko.Tools;

/// <summary>What must hold in every frame, and what it means to be in control.</summary>
static class Referee
{
    static readonly Vector2 Waist = new(0, 0.4f);

    public static bool IsInAMenu =>
        GameInputManager.Instance.currentControllerMap == GameInputManager.ControllerMapType.UI;

    static bool IsChoosingAForm => Current.Hud.pilkoSelectorPanel.Active || Current.Hud.pilkoSkinSelectorPanel.Active
        || GameInputManager.Instance.switchPilkoButonsEnabled;

    /// <summary>All that keeps the player from simply playing.</summary>
    public static IEnumerable<string> Hindrances()
    {
        if (BaseSceneManager.Hero is not { } hero || !Current.Room.Exists())
        {
            return ["no hero"];
        }

        var (room, hud) = (Current.Room, Current.Hud);
        (bool Holds, string Name)[] all =
        [
            (PilkoManager.Instance.PilkoIsDead, "dead"),
            (!hero.canUseController, "hero held"),
            (!hero.Node.Active, "hero hidden"),
            (IsInAMenu, "menu keys"),
            (Clock.Scale == 0, "time stopped"),
            (Clock.Scale is > 0 and < 1, "time slowed"),
            (room.paused || hud.setupCanvas.Active, "paused"),
            (room.sceneChanging, "no pausing"),
            (hud.mapCanvas.Active, "map"),
            (IsChoosingAForm, "form selector"),
            (!hud.mainCanvas.Enabled || !hud.topLeftList[0].Visible, "no HUD"),
            (hud.CinematicIsShowing, "bars"),
            (hud.blackScreen.Visible, "black"),
            (CameraFolow._camera.cameraState == CameraFolow.CameraState.InteractingNPC, "close-up"),
            (!Lens.View.Grown(1).Contains(hero.Position), "out of sight"),
        ];
        return all.Where(each => each.Holds).Select(each => each.Name);
    }

    /// <summary>What is wrong with this frame, if anything is.</summary>
    public static string? Foul()
    {
        if (BaseSceneManager.Hero is not { Node.Active: true } hero || !Current.Room.Exists() || Scenes.IsLoading)
        {
            return null;
        }

        var (room, manager) = (Current.Room, PilkoManager.Instance);
        var isInTheRoom = RoomCatalog.Get(Scenes.Current).Grid.Bounds.Grown(1).Contains(hero.Position);

        // An electric flight may cut a corner on its way.
        var isBuried = room.tileMap.IsFilledAt(hero.Position + Waist) && !manager._eletricPilko.isDashingAttack;
        return !isInTheRoom ? "the hero is outside the room"
            : isBuried && !manager.PilkoIsDead ? $"the hero ({Current.Save.activePilko}) is inside the ground"
            : Clock.Scale > 0 && (room.paused || Current.Hud.mapCanvas.Active || IsChoosingAForm)
                ? "time runs under the pause, the map or a selector"
            : Current.Save is not { totalCrystals: >= 0, currentLives: >= 0, currentHP: >= 0 and <= 2 }
                ? "crystals, lives or health are out of range"
            : null;
    }

    /// <summary>The same for what takes a search of the stage, and is not asked in every frame.</summary>
    public static string? FoulOnScreen() => Stage.FindAll<ShopCanvas>() switch
    {
        [_, _, ..] => "two shops are open",
        [_] when !IsInAMenu && !Current.Room.sceneChanging => "a shop is open, and does not have the keys",
        _ when Stage.Find<SetupCanvas>() != null && !IsInAMenu => "the pause menu does not have the keys",
        _ => null,
    };
}
