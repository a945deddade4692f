/*
 * Switches the parts of the overlay on and off for the rest of the game, which reaches it through
 * the static _canvasManager. It works on nodes that Build has already made, by making them active,
 * changing their visibility or replaying their clips. ExitOfAPlayableScene blacks out the screen,
 * and EnterInAPlayableScene, or LiftTheBlack after a scene has loaded, fades the black away again.
 * The selector action and the scene event are tied to this component just while it is enabled.
 */
namespace Pilko.Game;

/// <summary>The overlay that lasts the whole run: the HUD, bars, fades and flashes, and the screens it hosts.</summary>
public sealed partial class CanvasManager : Component
{
    const string SelectorAction = "SPilko";

    public static CanvasManager _canvasManager = null!;

    public Canvas mainCanvas = null!;
    public Widget mainCanvasGroup = null!;
    public Node mapCanvas = null!;
    public Node setupCanvas = null!;
    public Node cinematicCanvas = null!;
    public Node pilkoSelectorPanel = null!;
    public Node pilkoSkinSelectorPanel = null!;
    public Widget blackScreen = null!;
    public ClipPlayer backScreenAnimator = null!;
    public Node flash = null!;
    public Node checkpointFeedback = null!;
    public Node SaveInfoPanel = null!;
    public Node changeRegion = null!;
    public Label changeRegionText = null!;
    public Label levelNameText = null!;
    public Label rirTimerText = null!;
    public Widget[] topLeftList = [];
    public string lastScene = "";

    Routine? timerDisplay;
    Node saveBook = null!;

    public bool CinematicIsShowing => cinematicCanvas.Active;

    protected override void OnCreate()
    {
        // The first manager takes the static and outlives scene changes; while it exists, a later
        // one does neither.
        if (!_canvasManager.Exists())
        {
            _canvasManager = this;
            Node.Lasting = true;
        }
    }

    // The map begins active, so that it has been created by the time a room asks for it.
    protected override void OnStart() => HideMapCanvas();

    /// <summary>
    /// Each subscription here has its match in OnDisabled. A missing one would make a handler run
    /// twice after the component is enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        Controls.Action(SelectorAction).WentDown += OpenPilkoSelector;
        Controls.Action(SelectorAction).WentUp += ClosePilkoSelector;
        Scenes.Loaded += LiftTheBlack;
    }

    protected override void OnDisabled()
    {
        Controls.Action(SelectorAction).WentDown -= OpenPilkoSelector;
        Controls.Action(SelectorAction).WentUp -= ClosePilkoSelector;
        Scenes.Loaded -= LiftTheBlack;
    }

    /// <summary>The point of the world that lies behind an element of the HUD.</summary>
    public Vector2 WorldPointOf(Widget element) => Lens.FromCanvas(element.Position);

    public void ActiveCanvas(bool active) => mainCanvas.Enabled = active;

    public void HideMainCanvas() => ActiveCanvas(false);

    /// <summary>
    /// Also ends a cinematic: bars that are still up leave with their "Hide" clip instead of being
    /// cut off.
    /// </summary>
    public void ShowMainCanvas()
    {
        ActiveCanvas(true);
        if (CinematicIsShowing)
        {
            cinematicCanvas.Require<ClipPlayer>().Play("Hide");
        }
    }

    public void EnterCinematic() => cinematicCanvas.Restart();

    /// <summary>
    /// Works on the group inside the canvas, apart from ActiveCanvas, so the HUD is seen only when
    /// both are on.
    /// </summary>
    public void TurnOnOffMainCanvas() => mainCanvasGroup.Visible = !mainCanvasGroup.Visible;

    public void ChangeTopLeftVisibility(bool visible) => Array.ForEach(topLeftList, each => each.Visible = visible);

    /// <summary>Blacks out the screen until the next scene, or until <see cref="FadeOut"/>.</summary>
    public void FadeIn() => ShowBlack("FadeIn");

    public void FadeOut() => ShowBlack("FadeOut");

    public void Flash(int speed) => FlashDark(speed);

    public void FlashWithSound()
    {
        Flash(1);
        Audio.PlayScreenFlash();
    }

    public void FlashDark(float speed)
    {
        // The speed is set first, so that the flash runs at it from the start.
        flash.Require<ClipPlayer>().Speed = speed;
        flash.Active = true;
    }

    public void ShowMapCanvas() => mapCanvas.Active = true;

    public void HideMapCanvas() => mapCanvas.Active = false;

    public void ShowPauseCanvas()
    {
        setupCanvas.Active = true;
        Audio.PlayPause();
    }

    public void HidePauseCanvas() => setupCanvas.Active = false;

    public void UnpauseGame()
    {
        Room.PauseGame();
        Audio.PlayCancel();
    }

    public void RestarScene()
    {
        Input.DefaultController();
        // This node outlasts the scene, so a pause screen left open would still cover the
        // restarted room.
        HidePauseCanvas();
        Room.RestartScene();
    }

    public void ResetGame()
    {
        Input.DefaultController();
        Scenes.LoadAsync(ResetGameScene.SceneName);
    }

    public void ExitGame() => Platform.Quit();

    public void OpenSaveInfoPanel(bool show)
    {
        // Switching off first makes a panel that is already up start afresh; with show false it
        // stays off.
        SaveInfoPanel.Active = false;
        SaveInfoPanel.Active = show;
        saveBook.Require<ClipPlayer>().Play(PlayerSettingsData.CannotSave ? "Failing" : "Write");
    }

    public void MarkedCheckpoint() => checkpointFeedback.Active = true;

    public void ChangeRegion()
    {
        // The text is read back after the term is set: a region whose term gives no text gets no
        // banner, and one still up is taken down.
        changeRegionText.Term = Save.currentRegion.ToString();
        if (changeRegionText.Text == "")
        {
            changeRegion.Active = false;
            return;
        }

        changeRegion.Restart();
    }

    public void OpenPilkoSelector()
    {
        if (PilkoManager.Instance.Exists() && !PilkoManager.Instance.PilkoIsDead && !FormSelector.IsAnyOpen)
        {
            pilkoSelectorPanel.Active = true;
        }
    }

    /// <summary>
    /// No conditions here, unlike opening: letting go must close the panel even if the hero has
    /// died meanwhile.
    /// </summary>
    public void ClosePilkoSelector() => pilkoSelectorPanel.Active = false;

    public void EnterInAPlayableScene()
    {
        FadeOut();
        DesactiveComboHud();
        lastScene = MapManager.Instance._currentLevelData.levelName;
        levelNameText.Visible = God._god.developmentBuild;
        levelNameText.Text = lastScene;
        SetLife();
        ResetQuests();
        CheckPlatinedSprites();
    }

    public void ExitOfAPlayableScene()
    {
        DesactiveComboHud();
        FadeIn();
    }

    public void StartTimeAtackCanvas()
    {
        // ShowTimer never ends by itself, so a second start without this stop would leave two
        // routines writing the same label.
        timerDisplay?.Stop();
        timerDisplay = Run(ShowTimer());
    }

    void ShowBlack(string state)
    {
        blackScreen.Alpha = 1;
        blackScreen.Visible = true;
        backScreenAnimator.Replay(state);
    }

    /// <summary>Not every scene after a room is another room, and none may be left in the dark.</summary>
    void LiftTheBlack(string scene)
    {
        // Without this test, a scene loaded with a clear screen would turn black for a moment,
        // since ShowBlack makes the cover opaque before it plays "FadeOut".
        if (blackScreen.Visible)
        {
            FadeOut();
        }
    }

    IEnumerator<Wait> ShowTimer()
    {
        while (true)
        {
            WriteTimer(TimeAtack.timeAtack);
            yield return Wait.Frame;
        }
    }

    void WriteTimer(TimeAtack timer)
    {
        // The buffer lives on the stack because this runs every frame. It is as long as the
        // pattern, and just the part that TryFormat filled is written to the label.
        Span<char> letters = stackalloc char[TimeAtack.Pattern.Length];
        TimeAtack.ToTime(timer.currentTime).TryFormat(letters, out var length, TimeAtack.Pattern);
        rirTimerText.Write(letters[..length]);

        // A run that was left at the title does not follow the player into another slot.
        rirTimerText.Visible = timer.countTime || Save.timeAttackFinished;
    }
}
