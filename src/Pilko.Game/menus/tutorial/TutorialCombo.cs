/*
 * Runs the lesson on a combo count that OnUpdate copies from PilkoManager. Tutorialupdate waits on
 * that copy for the first hit and then the third; if the count falls, OnUpdate stops it and runs
 * ResetLevel instead. Both routines bring the clock to a stop through SlowTime, and AcellerateTime
 * starts it again. Waits must therefore count real seconds or frames, since game time may stand
 * still.
 */
namespace Pilko.Game;

/// <summary>
/// Stops time at the first hit to explain the combo, opens the way at the third, and restarts the room when the
/// combo drops. It stands at its room's origin, and all of its waits are in real time.
/// </summary>
public sealed partial class TutorialCombo : Component
{
    const int Goal = 3;
    const int Dropped = -1;
    const float HeadStart = 2;
    const float FirstHitSeconds = 0.1f;
    const float ReadingSeconds = 1;
    const float DropSeconds = 0.5f;
    const float ScoldingSeconds = 3.5f;
    const float RampStep = 0.1f;
    const float RampStepSeconds = 0.04f;
    const float RampUpDelay = 0.15f;
    const int LeafOrderInTheDark = 9;
    const int LeafOrder = 60;

    static readonly Vector2 LessonSpot = new(6.7f, 1.99f);
    static readonly Vector2 GoalSpot = new(21, 0);
    static readonly Vector2[] DropSpots = [new(2.5f, 0), GoalSpot, new(6.7f, 2), new(16.6f, 2)];

    public Node blackScreen = null!;
    public Label tutorialText = null!;
    public Node comboAnimation = null!;
    public Node comboFailAnimation = null!;
    public Node confirmBox = null!;

    /// <summary>Says why the room starts again, whether or not the Tome is in sight.</summary>
    public Node dropNotice = null!;
    public bool confirmed;
    public Node tome = null!;
    public TutorialTome tomeScript = null!;
    public Node? wall;

    /// <summary>As it was last seen.</summary>
    public int combo;
    public SpriteView[] leaf = [];
    public bool hideIfComboCompleted;

    /// <summary>The ramps hold meanwhile. One that went on as the room is left would slow the next room.</summary>
    static bool IsHeld => Room.HoldsTime || Room.sceneChanging || FormSelector.IsAnyOpen;

    protected override void OnStart()
    {
        comboAnimation.Active = comboFailAnimation.Active = dropNotice.Active = false;
        if (hideIfComboCompleted && RoomState.comboStats > SavedLevelData.Open)
        {
            Node.Destroy();
            return;
        }

        Run(Tutorialupdate());
        PilkoManager.Instance.comboTimer += HeadStart;
    }

    protected override void OnUpdate()
    {
        // Dropped is final: the count is not read again, so ResetLevel is started only once.
        if (combo == Dropped || Room.sceneChanging)
        {
            return;
        }

        // Any fall counts, such as from 2 to 0, and also one after the goal has been reached.
        if (PilkoManager.Instance.currentCombo < combo)
        {
            combo = Dropped;
            // Has to come before Run, or it would stop ResetLevel too. A ramp cut off here leaves
            // the clock at some scale between, from which SlowTime carries on.
            StopRoutines();
            Run(ResetLevel());
            return;
        }

        combo = PilkoManager.Instance.currentCombo;
        confirmed |= Controls.Pressed("UIConfirm");
    }

    // The room can restart while the lesson has the hearts hidden.
    protected override void OnDestroyed()
    {
        if (Hud.Exists())
        {
            Hud.ChangeTopLeftVisibility(true);
        }
    }

    public void Confirm() => confirmed = true;

    public void HideLeaf() => Array.ForEach(leaf, each => each.Order = LeafOrderInTheDark);

    public void ShowLeaf() => Array.ForEach(leaf, each => each.Order = LeafOrder);

    public IEnumerator<Wait> Tutorialupdate()
    {
        yield return Wait.Until(() => combo != 0);
        yield return Wait.RealSeconds(FirstHitSeconds);

        CallTome(LessonSpot, "tutoCombo2");
        yield return Wait.For(SlowTime());

        Hud.ChangeTopLeftVisibility(false);
        HideLeaf();
        blackScreen.Active = true;
        yield return Wait.RealSeconds(ReadingSeconds);

        confirmBox.Active = true;
        // OnUpdate records presses during the reading time as well; clearing them here means that
        // only a press made once the box is up counts.
        confirmed = false;
        Input.UIControl();
        yield return Wait.Until(() => confirmed);

        Hud.ChangeTopLeftVisibility(true);
        Input.DefaultController();
        confirmBox.Active = blackScreen.Active = false;
        tomeScript.Close();
        ShowLeaf();
        yield return Wait.For(AcellerateTime());
        // Hits are seen once a frame, so the count may pass 3 without being seen at it.
        yield return Wait.Until(() => combo >= Goal);

        CallTome(GoalSpot, "tutoCombo4");
        comboAnimation.Active = comboFailAnimation.Active = true;
        wall?.Active = false;
    }

    public IEnumerator<Wait> ResetLevel()
    {
        dropNotice.Active = true;
        yield return Wait.For(Linger(DropSeconds));

        // Read after the pause, so that the Tome comes to where the hero is now. From (15, 0) the
        // distances are 12.5, 6, 8.5 and 2.6, which picks (16.6, 2).
        var hero = Hero.Position;
        CallTome(DropSpots.MinBy(spot => Vector2.Distance(spot, hero)), "tutoCombo5");
        yield return Wait.For(SlowTime());

        blackScreen.Active = true;
        HideLeaf();
        yield return Wait.For(Linger(ScoldingSeconds));

        Room.RestartScene();
    }

    public IEnumerator<Wait> SlowTime()
    {
        yield return Wait.For(WhileHeld());
        // From 1, this takes nine or ten steps of 0.04 seconds, about 0.4 in all, depending on
        // rounding. The line after the loop then sets an exact 0.
        while (Clock.Scale > RampStep)
        {
            Clock.Scale -= RampStep;
            yield return Wait.For(Linger(RampStepSeconds));
        }

        Clock.Scale = God._god.gameFrameRate = 0;
    }

    public IEnumerator<Wait> AcellerateTime()
    {
        yield return Wait.For(WhileHeld());
        yield return Wait.For(Linger(RampUpDelay));
        // Climbs to about 0.9 and leaves the rest to ResumeTime. gameFrameRate, zeroed by
        // SlowTime, is put back first.
        while (Clock.Scale < 1 - RampStep)
        {
            Clock.Scale += RampStep;
            yield return Wait.For(Linger(RampStepSeconds));
        }

        God._god.gameFrameRate = 1;
        God._god.ResumeTime();
    }

    /// <summary>
    /// A hold that ends within the seconds adds nothing; one that outlasts them keeps the caller
    /// waiting until it ends. No ramp step is thus taken during a hold.
    /// </summary>
    static IEnumerator<Wait> Linger(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        yield return Wait.For(WhileHeld());
    }

    static IEnumerator<Wait> WhileHeld()
    {
        while (IsHeld)
        {
            yield return Wait.Frame;
        }
    }

    void CallTome(Vector2 spot, string term)
    {
        // Off before Show, or the Tome's OnUpdate could hide him again when the hero is far from
        // the spot.
        tomeScript.autocontrool = false;
        tomeScript.Show();
        tome.Position = spot;
        tutorialText.Term = term;
    }
}
