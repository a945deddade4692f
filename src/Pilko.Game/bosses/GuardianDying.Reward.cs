namespace Pilko.Game;

// The crystal, the victory in the save, and the lesson that comes with a first new form.
public abstract partial class GuardianDying
{
    const float AdmireSeconds = 2;
    const float TryOutSeconds = 1.5f;

    public Node crystal = null!;
    public float pickUpDistance = 1.5f;

    /// <summary>The hero's run goes on through the change to the new form.</summary>
    public bool carriesVelocity = true;

    /// <summary>The form is not changed again if he has it already.</summary>
    public bool ignoreIfSame = true;

    /// <summary>Where the hero is put under the last flash.</summary>
    public Vector2 partingPoint = new(8, 3);

    /// <summary>Shown until the player has changed to the new form, once in a save.</summary>
    public Node? tutorialPanel;

    public God.Pilkos Form => Enum.Parse<God.Pilkos>($"{bossType}Pilko");

    bool IsHeroAtCrystal => Hero.Exists() && Vector2.Distance(Hero.Position, crystal.Position) <= pickUpDistance;

    static Node BuildLesson(God.Pilkos form)
    {
        var canvas = new Canvas(UiOrder.Hud);
        var panel = canvas.Add(Ui.Panel("formLesson")).At(Anchor.Top, 0, -56).Popping();
        panel.Add(new Widget()).Row(spacing: 10).Holding(
            new Image(Skins.Portrait(form, skin: 0)),
            new Widget().Column(spacing: 6)
                .Holding(Line("SPilko", "formLessonChange"), Line("Dash", "formLessonMove")));
        return canvas.Node;

        static Widget Line(string action, string term) =>
            new Widget().At(Anchor.Left).Row(spacing: 6).Holding(ButtonImage.Build(action), Ui.Label(term));
    }

    IEnumerator<Wait> Reward()
    {
        yield return Wait.Until(() => IsHeroAtCrystal);
        yield return Wait.For(TakeCrystal());

        RecordVictory();
        yield return Wait.For(PilkoManager.Instance.UnlockPilkoFX(Form));
        yield return Wait.Seconds(AdmireSeconds);

        if (!Save.changePilkoTutorialShowed)
        {
            yield return Wait.For(TeachChangingForms());
        }

        yield return Cutscene.Flash();
        Hero.Position = partingPoint;
        Audio.PlayerMusic(Room._thisRegion.ToString());
        God._god.enterInSceneWay = God.EnterInSceneWays.Teleport;
        Room.LoadSceneDirectly(Room.bossTotemRoomName!);
    }

    IEnumerator<Wait> TakeCrystal()
    {
        crystal.Active = false;
        var velocity = Hero._rigidbody.Velocity;
        Save.bossKilled[bossType.ToString()] = true;
        if (Save.changePilkoTutorialShowed)
        {
            PilkoManager.Instance.ChangePilko(Form, ignoreIfSame);
        }

        SteamController.Instance.CheckBossKilled();
        XboxController.Instance.CheckBossKilled();
        yield return Wait.Frame;

        // A change of form stops him dead.
        if (carriesVelocity)
        {
            Hero._rigidbody.Velocity = velocity;
        }
    }

    static void RecordVictory()
    {
        Save.changePilko = true;
        RecordWin();
        Room.SaveSceneData(true);
    }

    IEnumerator<Wait> TeachChangingForms()
    {
        var form = Form;
        Save.changePilkoTutorialShowed = true;
        tutorialPanel = Stage.Spawn(BuildLesson(form));
        yield return Wait.Until(() => Save.activePilko == form);

        tutorialPanel.Active = false;
        yield return Wait.Seconds(TryOutSeconds);
    }
}
