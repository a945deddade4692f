/*
 * Runs the Tome's part in the village according to how far the story has come. OnStart hides him
 * while the finale is due; otherwise it schedules the gift if that is owed, gives the welcome on a
 * first visit and takes up his post. From then on OnUpdate turns a request into ShowDialog, which
 * tells the next tip or the gate speech. When the gate speech ends, EndDialog starts
 * UnlockEvilGate, which records it in the save and opens the EvilGate on the stage.
 */
namespace Pilko.Game;

/// <summary>The Tome in the village: his welcome, his tips, the opening of the gate and the last gift.</summary>
public sealed class RUredaManager : TomeWithTips, ISpeaker
{
    const string IntroKey = "intro_pouso_";
    const float GiftDelaySeconds = 1.5f;

    /// <summary>Where he keeps watch until the gate is open.</summary>
    public Node PointBeforeHunlockPortal = null!;

    /// <summary>The welcome is being spoken.</summary>
    public bool talking;
    public Node dialogIcon = null!;
    public Node exclamationButton = null!;
    public string keyAllBossKilled = "tome_beforeevilworld";

    /// <summary>The tips once the four guardians are beaten.</summary>
    public List<string> keysBeforeEvil = [];
    public bool allBossKilled;
    public Vector2 originalPosition;

    public IEnumerable<string> Lines =>
        keys.Concat([.. keysBeforeEvil, IntroKey, keyAllBossKilled]).Select(LocalizationExtension.FirstKey);

    /// <summary>Each list of tips has its own place in the save.</summary>
    string SceneKey =>
        Scenes.Current + (HubStory.GateDialogIsDue ? "_Evil_AllBossKilled" : allBossKilled ? "_Evil" : "");

    /// <summary>
    /// Deaf during the welcome, and for good once the evil double is beaten. Prompts, requests and
    /// overlaps all depend on this.
    /// </summary>
    bool Listens => !talking && !Save.EvilPilkoKilled;

    [Template]
    static Node Build()
    {
        var host = Assemble<RUredaManager>();
        host.dialogIcon = TalkPrompt.Badge(host.Node, "TalkHint", PromptHeight);
        host.exclamationButton = TalkPrompt.Badge(host.Node, "Exclamation", PromptHeight);
        host.tome.isHided = false;
        return host.Node;
    }

    /// <summary>
    /// Kept before TakeUpPost can move him, so that UnlockEvilGate can send him back.
    /// </summary>
    protected override void OnCreate() => originalPosition = Position;

    protected override void OnStart()
    {
        Audio.EvilPilkoAmbience(false);
        SteamController.Instance.CheckRescuedNPCs();
        XboxController.Instance.CheckRescuedNPCs();
        if (HubStory.FinaleIsDue)
        {
            tome.Node.Active = false;
            return;
        }

        if (HubStory.EvilGiftIsDue)
        {
            After(GiftDelaySeconds, UnlockEvilPilko);
            Input.DefaultController();
        }

        // This has to come before TakeUpPost, which reads talking so as not to start the gate
        // speech over the welcome.
        if (!Save.completedTutorial)
        {
            Welcome();
        }

        God._god.enterInSceneWay = God.EnterInSceneWays.Exit;
        Save.lastLoadedScene = "";
        TakeUpPost();
    }

    protected override void OnUpdate()
    {
        var isIdle = Listens && !isNear && !dialoging;
        exclamationButton.Active = isIdle && HubStory.GateDialogIsDue;
        dialogIcon.Active = isIdle && !exclamationButton.Active;
        if (Listens && IsAsked)
        {
            ShowDialog();
        }
    }

    protected override void OnOverlapBegin(Collider other) => Notice(other, near: true);

    protected override void OnOverlapEnd(Collider other) => Notice(other, near: false);

    public void ShowDialog() => Run(ShowingDialog());

    public IEnumerator<Wait> TalkToPilko(string[] stringSequence)
    {
        yield return Wait.EndOfFrame;

        Cutscene.Begin(Position + Cutscene.EyeLevel);
        Hero.Face(Node.X - Hero.Node.X);
        yield return Wait.For(Cutscene.Talk(TomeFigure.Title, stringSequence, tome.dialogPoint.Position));

        Cutscene.End();
        talking = false;
    }

    public IEnumerator<Wait> ShowingDialog()
    {
        // The index to tell next. With three tips, a stored 2 tells the third and stores 3; the
        // next time 3 is out of range, so it starts again at 0. While the gate dialog is due the
        // index still advances, but the gate speech is told instead.
        var stored = GetDialogTomeOnFreeAreaIndex(SceneKey);
        indexKey = stored >= 0 && stored < keys.Count ? stored : 0;
        SetDialogTomeOnFreeAreaIndex(SceneKey, indexKey + 1);
        return Tell(HubStory.GateDialogIsDue ? keyAllBossKilled : keys[indexKey]);
    }

    public override void EndDialog()
    {
        base.EndDialog();
        // Still true just after the gate speech, because the flag that ends it is set only when
        // UnlockEvilGate has finished its flash.
        if (HubStory.GateDialogIsDue)
        {
            Run(UnlockEvilGate());
        }
    }

    public IEnumerator<Wait> UnlockEvilGate()
    {
        // He is busy until the flash is over, or a quick press would begin the same speech again.
        dialoging = true;
        OfferTalk(false);
        Input.DefaultController();
        yield return Cutscene.Flash();

        dialoging = false;
        // From here GateDialogIsDue is false. EvilGate reads this flag only when it starts, so one
        // already on the stage has to be opened directly below.
        Save.allBossKilledDialogTomeUsed = true;
        Position = originalPosition;
        Stage.Find<EvilGate>()?.unlocked = true;
    }

    public void UnlockEvilPilko()
    {
        PilkoManager.Instance.ChangePilko(God.Pilkos.EvilPilko, ignoreIfSame: true);
        // Saved before the effect runs, so the gift is not due again on the next arrival even if
        // the effect is cut short.
        Save.changePilko = Save.EvilPilkoReceivedFxShowed = true;
        SaveLoadManager.Instance.SaveGame();
        PilkoManager.Instance.Run(PilkoManager.Instance.UnlockPilkoFX());
    }

    void Welcome()
    {
        // The tutorial counts as completed before the welcome is heard. Until it ends, talking is
        // what keeps HubStory.HoldsFirstTalks true.
        Save.completedTutorial = talking = true;
        Save.coinsCollectedInTutorial = Save.totalCoins;
        Save.tomeTextStrings = [];
        SaveLoadManager.Instance.SaveGame();
        Run(TalkToPilko(LocalizationExtension.GetKeys(IntroKey)));
    }

    void TakeUpPost()
    {
        allBossKilled = HubStory.AllGuardiansBeaten;
        // The late tips replace the early ones, and SceneKey changes with allBossKilled, so an
        // index saved for one list is not used on the other.
        keys = allBossKilled ? keysBeforeEvil : keys;
        if (allBossKilled && Save.allBossKilledDialogTomeUsed)
        {
            return;
        }

        Position = PointBeforeHunlockPortal.Position;
        // The gate speech starts without a button press, with the hero set one unit to the left of
        // the Tome.
        if (allBossKilled && !talking)
        {
            Hero.Position = Position - Vector2.UnitX;
            ShowDialog();
        }
    }

    void Notice(Collider other, bool near)
    {
        if (Listens && BasePilko.Owns(other))
        {
            OfferTalk(near);
        }
    }
}
