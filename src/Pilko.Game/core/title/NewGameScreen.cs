/*
 * Runs the title menu from its opening animation to the loading of a room. OnStart decides which
 * buttons show, and EndAnimation, raised by a clip event, opens the menu to input and marks the
 * first choice. OnUpdate then turns keys into moves, confirmations and cancels, while the public
 * methods answer clicks under the same checks. A chosen game runs ChangeScene, which sets selected
 * to shut out input, fades, and hands over to StartNewGame or LoadGame. Two flags, endAniamtion
 * and selected, therefore guard nearly everything here.
 */
namespace Pilko.Game;

/// <summary>The title's menu: continue, new game, settings and quit.</summary>
public sealed partial class NewGameScreen : Component
{
    public const string SceneName = "NewGame";

    const float FadeSeconds = 0.5f;

    public SavedSlotScreen savedSlotScreen = null!;
    public Widget panelHome = null!;
    public Widget panelSlots = null!;
    public SettingsCanvas settingsGroup = null!;
    public Widget confirmDeleteSavedLevel = null!;

    /// <summary>Asks whether to quit.</summary>
    public Widget closePanel = null!;

    /// <summary>Continue, new game, settings, quit.</summary>
    public Button[] buttons = [];
    /// <summary>
    /// The shown part of buttons, in the same order. It is filled in OnStart, so nothing may be
    /// selected before that.
    /// </summary>
    public List<Button> activeButtons = [];

    /// <summary>An index into <see cref="activeButtons"/>.</summary>
    public int selectedButton;
    public SelectionCursor selector = null!;

    /// <summary>How many pixels the selected button stands out to the right.</summary>
    public float posiSelected = 8;
    public ClipPlayer fadeAnima = null!;
    public Label versionText = null!;

    /// <summary>A game has been chosen, and nothing more is heard.</summary>
    public bool selected;

    /// <summary>The opening animation has ended.</summary>
    public bool endAniamtion;

    /// <summary>
    /// The values are positions in buttons, used both to find the Continue button and to read a
    /// choice back, so the two orders must agree.
    /// </summary>
    enum Choice
    {
        Continue,
        NewGame,
        Settings,
        Quit,
    }

    public bool TakesInput => endAniamtion && !selected;

    static SaveLoadManager Saves => SaveLoadManager.Instance;

    /// <summary>
    /// The quit question lies over the home panel without hiding it, so both have to be tested.
    /// </summary>
    bool IsAtHome => TakesInput && panelHome.Visible && !closePanel.Visible;

    protected override void OnCreate()
    {
        // A clock left running would go on counting into the fresh record.
        TimeAtack.timeAtack.StopTimer();
        Saves.ClearLoadedData();
    }

    protected override void OnStart()
    {
        versionText.Text = God._god.gameVersion;
        God._god.gameFrameRate = 1;
        God._god.ResumeTime();
        God._god.GameSavedConfig();
        Input.UIControl();
        Hud.OpenSaveInfoPanel(false);
        Hud.HideMainCanvas();
        Audio.PlayerMusic("THEME");

        // Visibility must be settled before the list below is drawn from it. Without a save, the
        // list starts at NewGame, and index 0 means that instead of Continue.
        buttons[(int)Choice.Continue].Visible = Saves.haveSavedData;
        activeButtons = [.. buttons.Where(button => button.Visible)];
    }

    protected override void OnUpdate()
    {
        // The settings and their sub-screens, which hide both panels, read the input themselves.
        if (!TakesInput || !(panelHome.Visible || panelSlots.Visible))
        {
            return;
        }

        // This comes before the general back branch, which also takes Escape. With the quit
        // question up, IsAtHome is false, so the same key falls through to Cancel and closes it.
        if (IsAtHome && Controls.KeyPressed(Key.Escape))
        {
            closePanel.Visible = true;
        }
        else if (Controls.Pressed("UIBack") || Controls.KeyPressed(Key.Escape))
        {
            Cancel();
        }
        else if (IsAtHome && Controls.Pressed("UIConfirm"))
        {
            ConfirmButton();
        }
        else if (Menu.VerticalStep is not 0 and var step)
        {
            // A step also arrives here while slots or a question are up; MoveTo drops it then.
            ChangeSelected(step);
        }
    }

    [ClipEvent]
    public void EndAnimation()
    {
        endAniamtion = true;
        // MoveTo would ignore the index that is already selected, so the first marking calls
        // Select directly.
        Select(selectedButton);
    }

    public void ChangeSelected(int dir) => MoveTo(Maths.Wrap(selectedButton + dir, activeButtons.Count));

    /// <summary>Selects and confirms one of the shown buttons.</summary>
    public void ChangeDirectly(int index)
    {
        // Select makes no check of its own, so without this one a click could move the mark
        // beneath an open panel.
        if (IsAtHome)
        {
            Select(index);
            ConfirmButton();
        }
    }

    public void ConfirmButton()
    {
        if (!IsAtHome)
        {
            return;
        }

        // Goes back from the shown list to the full one. Without a save, selectedButton 0 is
        // buttons[1], which is NewGame.
        switch ((Choice)Array.IndexOf(buttons, activeButtons[selectedButton]))
        {
            case Choice.Continue:
                savedSlotScreen.OpenScreen(isNewGame: false);
                break;
            case Choice.NewGame:
                MobileTouchNewGame();
                break;
            case Choice.Settings:
                OpenSettings();
                break;
            case Choice.Quit:
                ExitGame();
                break;
        }
    }

    /// <summary>Closes the topmost panel.</summary>
    public void Cancel()
    {
        if (!TakesInput)
        {
            return;
        }

        Audio.PlayCancel();
        Controls.Consume();
        // One press closes one level: a question goes first and leaves the slots open for the next
        // press. With nothing open, only the sound and the consumed input remain.
        if (confirmDeleteSavedLevel.Visible || closePanel.Visible)
        {
            confirmDeleteSavedLevel.Visible = closePanel.Visible = false;
        }
        else if (savedSlotScreen.IsOpened)
        {
            savedSlotScreen.CloseScreen();
        }
    }

    /// <summary>Asks for a slot, unless all are empty.</summary>
    public void MobileTouchNewGame()
    {
        if (!IsAtHome)
        {
            return;
        }

        if (Saves.haveSavedData)
        {
            savedSlotScreen.OpenScreen(isNewGame: true);
        }
        else
        {
            // StartNewGame names no slot when it calls Saves.NewGame, so the slot has to be set
            // before the change begins.
            Saves.currentSaveSlot = 1;
            Run(ChangeScene(newGame: true));
        }
    }

    public void ClickConfirmDeleteSave()
    {
        // IsAtHome would be false while the slots hide the home panel. No slot is set here, so the
        // current one must have been chosen already.
        if (TakesInput)
        {
            Log.Info("ConfirmNaTela");
            Run(ChangeScene(newGame: true));
        }
    }

    public void OpenSettings()
    {
        // With the home panel hidden, OnUpdate returns early and leaves the keys to the settings;
        // CloseSettings must show it again or the menu stays deaf.
        panelHome.Visible = false;
        settingsGroup.Node.Active = true;
    }

    public void CloseSettings()
    {
        Controls.Consume();
        panelHome.Visible = true;
        settingsGroup.Node.Active = false;
    }

    public void ExitGame()
    {
        if (TakesInput)
        {
            Platform.Quit();
        }
    }

    /// <summary>Fades out, and then starts or continues the current slot.</summary>
    public IEnumerator<Wait> ChangeScene(bool newGame)
    {
        // Set ahead of the wait, so that TakesInput is false during the fade and a second choice
        // cannot start another change.
        selected = true;
        Audio.PlayConfirm();
        fadeAnima.Play("FadeIn");
        yield return Wait.Seconds(FadeSeconds);

        if (newGame)
        {
            Audio.StopMusic();
            StartNewGame();
            yield break;
        }

        // Reads Saves.loadedData, so the slot must be loaded before this routine is run with
        // newGame false.
        LoadGame();
        Log.Info("Load");
        Log.Info($"TimeAttack start: {Saves.loadedData.timeAttack}");
        // OnCreate stopped the clock; only a save with a time other than zero sets it going again.
        if (Saves.loadedData.timeAttack != 0)
        {
            TimeAtack.timeAtack.StartTimer();
        }
    }

    public void StartNewGame()
    {
        // TakesInput would not do here, because ChangeScene has already set selected and the game
        // would never start.
        if (!endAniamtion)
        {
            return;
        }

        selected = true;
        God._god.enterInSceneWay = God.EnterInSceneWays.LoadDirectly;
        Input.DefaultController();
        Saves.NewGame();
        Scenes.LoadAsync(IntroScreenManager.SceneName);
    }

    public void LoadGame()
    {
        if (!endAniamtion || !Saves.haveSavedData)
        {
            return;
        }

        var save = Saves.loadedData;
        God._god.enterInSceneWay = (God.EnterInSceneWays)save.enterInSceneWay;
        Input.DefaultController();
        Hud.ShowMainCanvas();
        // A save made in a boss room resumes at the last totem room, if one is recorded; otherwise
        // the saved scene itself is used.
        var room = save.currentSceneIsBoss && !string.IsNullOrEmpty(save.lastTotemRoom)
            ? save.lastTotemRoom
            : save.currentScene;
        // An unknown room gives way to the checkpoint, and an unknown checkpoint to the first
        // room. Either way, Healing replaces the way of entering taken from the save.
        if (!RoomCatalog.Has(room))
        {
            Log.Warn($"The saved room \"{room}\" is no room of the game.");
            God._god.enterInSceneWay = God.EnterInSceneWays.Healing;
            room = RoomCatalog.Has(save.checkPointScene) ? save.checkPointScene : GameSaveData.FirstRoom;
        }

        Scenes.LoadAsync(room);
    }

    void MoveTo(int index)
    {
        // A step that wraps back to the same button makes no sound.
        if (IsAtHome && index != selectedButton)
        {
            Audio.PlayCursor();
            Select(index);
        }
    }

    void Select(int index)
    {
        // The index must lie within activeButtons, or the lookup on the next line throws.
        selectedButton = index;
        MarkSelected(activeButtons, activeButtons[index], selector);
    }

    /// <summary>Lights one button of a column, stands it out from the rest, and puts the cursor on it.</summary>
    public void MarkSelected(List<Button> column, Button chosen, SelectionCursor cursor)
    {
        // Every button is written, so the previous choice loses its light and offset without
        // having to be remembered.
        foreach (var button in column)
        {
            button.Selected = button == chosen;
            button.Offset = new(button.Selected ? posiSelected : 0, 0);
        }

        cursor.MoveTo(chosen);
    }
}
