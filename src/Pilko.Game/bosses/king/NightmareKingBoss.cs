namespace Pilko.Game;

/// <summary>
/// The Zozivezer Idur on his own ground. He never walks: under a flash he reshapes his arena, then shows himself at
/// its marks to fire a volley of small orbs, to dash at the hero three times, to launch one big homing orb, and to
/// dash again, and begins once more. A hit cuts a volley short, and two hits the big orb.
/// </summary>
public sealed partial class NightmareKingBoss : Boss
{
    const float HitRespiteSeconds = 0.75f;
    const float IntroWalkDistance = 6;
    const float BeforeDialogSeconds = 0.5f;
    const float BeforeHeroDashSeconds = 0.5f;
    const float AfterHeroDashSeconds = 1;
    const float LowestAfterChange = 0.25f;
    const float AboveShadow = 2;

    /// <summary>
    /// The picture of the fight holds the hall from wall to wall, and so much of the ground under its floor that his
    /// life bar leaves the floor clear.
    /// </summary>
    const float HallMargin = 1;
    const float GroundShown = 1.75f;

    public enum BossState
    {
        Waiting,
        ChangingScene,
        Shooting,
        Moving,
        Died,
    }

    public bool showIntroduction = true;
    public BossState state;
    public string keyPhrase = "evil_beforefirstboss";
    public Node dialogPoint = null!;

    /// <summary>Damaging hits taken since the current shooting phase began to shoot.</summary>
    public int hitsCount;

    /// <summary>Where the intro frames the arena.</summary>
    public Vector2 introFocus;

    // The layout change: the flash that hides it, and where he reappears beside the hero.
    public Vector2 changeSceneDistanceToTeleport = new(5, 0);
    public Image flashImage = null!;
    public float firstflashShowTime = 0.25f;
    public float firstflashHideTime = 0.25f;
    public float firstflashDurationTime = 0.25f;
    public float timeBeforeSceneChange = 0.5f;
    public float timeAfterSceneChange = 0.5f;

    // The shadow that some layouts raise.
    public Node shadow = null!;
    public float shadowUp = 2.5f;
    public float shadowUpDelay = 1.5f;
    public float shadowTimeUp = 3;
    public float shadowTimeDown = 1;

    // The layouts: the opening one, and those that the later cycles draw from.
    public SceneContent firstSceneContent = null!;
    public List<SceneContent> contentsTemplates = [];
    public List<int> usedContents = [];
    public Node? currentContent;
    public SceneContent? sceneContent;
    public Vector2 initialShadowPosition;
    public Vector2 targetShadowPosition;

    public float timeBeforeMoveBehaviour = 0.5f;
    public float timeAfterMoveBehaviour = 0.5f;
    public bool isFirstCicle = true;
    public bool changeSceneBehaviourEnabled = true;
    public bool lineMoveBehaviourEnabled = true;
    public bool curvedMoveBehaviourEnabled = true;
    public bool shootBehaviourEnabled = true;
    public bool missileBehaviourEnabled = true;
    public float timeBeforeShootBehaviour = 0.5f;
    public float timeAfterShootBehaviour = 0.5f;

    // The volley of small orbs.
    public Node spawnBulletPoint = null!;
    public float delayToShoot1 = 0.5f;
    public Func<Node> shootGunProjectil = null!;

    /// <summary>Shown at his hand for each shot. The volley goes on once it has switched itself off.</summary>
    public Node shootAnimation = null!;

    public int shootCount = 15;
    public float shootVel = 3;
    public float shootInterval = 0.75f;
    public int hitCountShoot = 1;

    // The big orb.
    public float delayToShoot2 = 0.5f;
    public Func<Node> missileProjectil = null!;
    public float missileDuration = 10;
    public float missileVel = 3;
    public int hitCountMissile = 2;

    /// <summary>Every small orb of the fight; those that have burst are left as empty entries.</summary>
    public List<Node> projeteis = [];

    public bool dialoging;

    /// <summary>Where the hero stood as the intro ended. Each later layout change puts him back there.</summary>
    public Vector2 initialPilkoPosition;

    public int countShooted;
    public NightmareMissile? missile;
    public bool isFlshing;

    Routine? shadowMotion;

    protected override float HitRespite => HitRespiteSeconds;

    protected override float DamageRespite => HitRespiteSeconds;

    protected override float BlinkFade => 0.1f;

    protected override bool ShrugsOffHits => invulnerable || WaitingDelayHit();

    static bool HeroIsGone => !Hero.Exists();

    /// <summary>Whether a landing on his head would wound him now.</summary>
    public bool IsOpen => alive && bossCollider.Enabled && !ShrugsOffHits;

    public void EndDialog() => dialoging = false;

    public override void Damage(int amount)
    {
        hitsCount++;
        base.Damage(amount);
    }

    public override void Death()
    {
        if (missile.Exists())
        {
            missile.DestroyIt();
        }

        projeteis.RemoveAll(orb => !orb.Exists());
        for (var i = projeteis.Count - 1; i >= 0; i--)
        {
            projeteis[i].Destroy();
        }

        projeteis.Clear();
        currentContent?.Destroy();
        shadow.Position = initialShadowPosition;
        base.Death();
    }

    protected override void OnCreate()
    {
        state = BossState.Waiting;
        base.OnCreate();
        Stage.Spawn(flashCanvas);
        lifeBar.Fill = 1;
        initialShadowPosition = shadow.Position;
        targetShadowPosition = initialShadowPosition + new Vector2(0, shadowUp);
    }

    protected override void OnDestroyed()
    {
        Audio.NightmareKingOrb(false);
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/BigOrbStop");
        flashCanvas.Destroy();
    }

    /// <summary>On his way to a new place he breaks whatever he appears in.</summary>
    protected override void OnOverlapBegin(Collider other)
    {
        if (teleporting && other.Node.Get<IDestructible>() is { } breakable)
        {
            breakable.DestroyIt();
        }
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Step;
    }

    /// <summary>A way through his hall gives the double's intro its words again.</summary>
    protected override void OnStart()
    {
        EvilPilkoManager.playBossAgain = false;
        base.OnStart();
    }

    protected override IEnumerator<Wait> Intro() => showIntroduction ? BossIntro() : BossBehaiviour();

    IEnumerator<Wait> BossIntro()
    {
        yield return Wait.For(HoldHero(introFocus));
        Audio.PlayerMusic("EVILBATTLE");
        yield return WalkHeroIn(IntroWalkDistance);

        if (!IsRetry)
        {
            yield return Wait.Seconds(BeforeDialogSeconds);
            dialoging = true;
            yield return Wait.For(Cutscene.Talk(NightmareScene.Title, PhrasesOf(keyPhrase), dialogPoint.Position));
            EndDialog();
        }

        lifeCanvas.Active = true;
        initialPilkoPosition = Hero.Position;
        Input.DefaultController();
        Hud.ShowMainCanvas();
        FrameHall();
        Run(MoveInLine(isFirst: true, isIntro: true));
        yield return Wait.Seconds(BeforeHeroDashSeconds);

        Hero.Dash(-1, isFormChange: false);
        yield return Wait.Until(() => HeroIsGone || !Hero.isDashing);
        if (HeroIsGone)
        {
            yield break;
        }

        Hero.canUseController = Hero.canApplyVelocity = true;
        yield return Wait.Seconds(AfterHeroDashSeconds);

        StartRetryWindow();
        Run(BossBehaiviour());
    }

    static string[] PhrasesOf(string key) => LocalizationExtension.GetKeys(key);

    /// <summary>
    /// Draws the picture back over the whole hall, so that he is never out of sight, nor the gleam over his crown,
    /// wherever he shows himself: on a high mark, the hero's own picture would cut him off at its top.
    /// </summary>
    void FrameHall()
    {
        var size = MathF.Max(CameraFolow.DefaultSize,
            ((sceneUpRight.X - sceneDownLeft.X) / 2 + HallMargin) / Picture.Aspect);
        var middle = (sceneDownLeft.X + sceneUpRight.X) / 2;
        CameraFolow._camera.TargetCamera(size, new(middle, sceneDownLeft.Y + size - GroundShown));
    }

    IEnumerator<Wait> BossBehaiviour()
    {
        lifeCanvas.Active = true;
        isFirstCicle = true;
        while (alive && !HeroIsGone)
        {
            if (changeSceneBehaviourEnabled)
            {
                yield return Phase(BossState.ChangingScene, timeBeforeSceneChange, ChangeSceneContentBehaviour(),
                    timeAfterSceneChange);
            }

            if (!HeroIsGone && (shootBehaviourEnabled || missileBehaviourEnabled))
            {
                yield return Phase(BossState.Shooting, timeBeforeShootBehaviour, ShootBehaviour(isFirst: true),
                    timeAfterShootBehaviour);
            }

            if (!HeroIsGone && MovesAreEnabled)
            {
                yield return Phase(BossState.Moving, timeBeforeMoveBehaviour, MoveBehaviour(isFirst: true),
                    timeAfterMoveBehaviour);
            }

            if (!HeroIsGone)
            {
                yield return Phase(BossState.Shooting, timeBeforeShootBehaviour, ShootBehaviour(isFirst: false),
                    timeAfterShootBehaviour);
            }

            if (!HeroIsGone && MovesAreEnabled)
            {
                yield return Phase(BossState.Moving, timeBeforeMoveBehaviour, MoveBehaviour(isFirst: false),
                    timeAfterMoveBehaviour);
            }

            isFirstCicle = false;
            yield return Wait.Frame;
        }
    }

    bool MovesAreEnabled => lineMoveBehaviourEnabled || curvedMoveBehaviourEnabled;

    /// <summary>A pause, a phase, and the pause after it, which is skipped if the phase was cut short.</summary>
    Wait Phase(BossState phase, float before, IEnumerator<Wait> steps, float after) =>
        Wait.For(Paced(phase, before, steps, after));

    IEnumerator<Wait> Paced(BossState phase, float before, IEnumerator<Wait> steps, float after)
    {
        yield return Wait.Seconds(before);
        yield return Wait.For(steps);
        if (state == phase)
        {
            yield return Wait.Seconds(after);
        }
    }
}
