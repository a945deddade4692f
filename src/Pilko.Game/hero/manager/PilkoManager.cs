/*
 * Readies the hero for each room and settles his gains when he leaves it. OnCreate publishes the
 * manager as Instance and makes its node lasting; OnStart restores lives and form and starts the
 * combo meter. EnterScene and ExitScene then frame each room: the first clears what the last room
 * left and wakes the hero, the second puts him to sleep and adds his crystals to the save. Between
 * them OnUpdate watches the pause and map buttons.
 */
namespace Pilko.Game;

/// <summary>
/// The lasting object behind the hero: his forms, life, items, combo and effects. A room that finds none makes
/// one, which then walks through the exits with him until a death or a direct load destroys it.
/// </summary>
public sealed partial class PilkoManager : Component, IMoveEffects
{
    public static bool lastsceneDied;

    public RecoveryArrow recoveryArrow = null!;
    public RecoveryArrow arenaArrow = null!;

    /// <summary>
    /// Statics outlive the manager, so a boot has to clear them by hand.
    /// </summary>
    static PilkoManager() => Stage.Booting += () => lastsceneDied = comboLost = false;

    public static PilkoManager Instance { get; private set; } = null!;

    /// <summary>Prepares the room, once its manager has restored it.</summary>
    /// <param name="isPilko">Leave the hero where he stands.</param>
    public void EnterScene(Vector2 _pilkoPosition, bool isPilko)
    {
        comboLost = false;
        PilkoIsDead = false;
        changedScene = true;
        ResetHud();
        AwardGoldSkinIfEarned();
        // There is no form yet if the room is entered before OnStart has run. One must exist from
        // here on, because the steps below use it unchecked.
        if (_basePilko == null)
        {
            ChangePilko(Save.activePilko, ignoreIfSame: false);
        }

        if (!isPilko)
        {
            _basePilko!.Position = _pilkoPosition;
        }

        SetComboBarVariables();
        _basePilko!.enteringInScene = true;
        // Undoes the sleep that ExitScene put him into.
        _basePilko.Node.Active = true;
        _basePilko.ResetPilkoStats();
        UpdateEquipmentStatus();
        Hud.SetCrystalsText(0);
        _floatingLife.SetPosition(isCombo: false);
        Hud.CheckQuestPilkoCombo(RoomState.comboStats);

        ShowWhatDeathCost();
        PointArrows();
        ForgetEntryWay();
        ApplyItemsOnEntry();
    }

    /// <summary>Banks what was earned in the room, and closes it.</summary>
    public void ExitScene()
    {
        // A platform that he is riding would take him down with the room.
        _basePilko.Node.SetParent(Node);
        _basePilko.Node.Active = false;

        // Has to come before the counters are zeroed. With 500 saved and 37 collected the save
        // holds 537, and a second call would add 0.
        Save.totalCrystals += collectedCrystals;
        BankCoins();
        currentCombo = collectedCrystals = 0;
        comboTimer = currentMagicShieldTimer = 0;
        EndSlowMotion();

        SteamController.Instance.CheckCrystalCount();
        SteamController.Instance.GetComboCoin();
        XboxController.Instance.GetComboCoin();
        Hud.ExitOfAPlayableScene();
    }

    /// <summary>
    /// Closes what belongs to play, the map and the form selector, when the menus take over the
    /// input. Either owner may be absent, so each is checked first.
    /// </summary>
    public void OnUIInputMapSet()
    {
        if (Room.Exists())
        {
            Room.ShowMap(false);
        }

        if (Hud.Exists() && Hud.pilkoSelectorPanel.Active)
        {
            Hud.pilkoSelectorPanel.Get<PilkoSelectorJoy>()?.CloseWithoutChange();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.Lasting = true;
    }

    protected override void OnStart()
    {
        // The credits need just a hero who keeps walking right. Returning here skips the refill of
        // lives and the combo meter.
        if (Room.isCreditScene)
        {
            ChangePilko(Save.activePilko, ignoreIfSame: false);
            _basePilko.moveRight = true;
            return;
        }

        Save.receivedNatalinoSkin = true;
        // A save can hold no lives after a death; he starts again with a full set.
        if (Save.currentLives <= 0)
        {
            Save.currentLives = MaxLives;
        }

        UpdateEquipmentStatus();
        Run(RunComboMeter());
        SetLife(isCombo: false);
        ChangePilko(Save.activePilko, ignoreIfSame: false);
        Hud.CheckQuestPilkoCombo(RoomState.comboStats);
        adsShield.Active = God._god.adsShieldReceived;
    }

    protected override void OnUpdate()
    {
        if ((Controls.Pressed("Pause") || Controls.KeyPressed(Key.Escape)) && MayPause)
        {
            Room.PauseGame();
        }

        if (Controls.Pressed("Map"))
        {
            Room.ShowMap(true);
        }

        if (Controls.Released("Map"))
        {
            Room.ShowMap(false);
        }
    }

    /// <summary>
    /// The pattern also refuses when there is no hero yet. An open menu blocks the button unless
    /// the room is already paused, and a clock at scale 0 blocks it in either case.
    /// </summary>
    bool MayPause => _basePilko is { canUseController: true } && !Room.sceneChanging && Clock.Scale > 0 && !PilkoIsDead
        && (Room.paused || !Input.IsInMenus);

    static void ResetHud()
    {
        Hud.pilkoSelectorPanel.Active = false;
        if (Room.isCreditScene)
        {
            Hud.HideMainCanvas();
        }
        else
        {
            Hud.EnterInAPlayableScene();
        }
    }

    void PointArrows()
    {
        const float HiddenWithin = 2;
        const float ShownWithin = 12;

        // The shrine's arrow has no outer limit, whereas an exit's gets 12. An exit with "_r_" in
        // its target calls Show on this same arrow afterwards.
        if (Room.healingTransform is { } mark && mark.Has<RecoverShrine>() && Scenes.Current != "RUreda")
        {
            recoveryArrow.Show(Scenes.Current, mark, HiddenWithin, float.PositiveInfinity);
        }

        foreach (var exit in Room._exits)
        {
            var target = exit.sceneToLoad;
            // An arena is pointed out until playedArenas has an entry for it, whatever that
            // entry's value.
            if (target.Contains("_a_") && !Save.playedArenas.ContainsKey(target))
            {
                arenaArrow.Show(target, exit.Node, HiddenWithin, ShownWithin);
            }

            if (target.Contains("_r_"))
            {
                recoveryArrow.Show(target, exit.Node, HiddenWithin, ShownWithin);
            }
        }
    }

    /// <summary>A replay keeps its entry way, so that a death in it leads back to the village.</summary>
    static void ForgetEntryWay()
    {
        var isReplay = God._god.enterInSceneWay is God.EnterInSceneWays.NPC or God.EnterInSceneWays.GhostShipArena;
        // A replay that reaches a scene with "evil" in its name loses its entry way too, unless
        // the room is an arena.
        if (!isReplay || (Scenes.Current.Contains("evil") && !Room.isArena))
        {
            God._god.enterInSceneWay = God.EnterInSceneWays.Exit;
        }
    }
}
