namespace Pilko.Tools;

/// <summary>
/// The hero's one model of motion, <see cref="MotionState"/>, run over a survey of a room, quick enough to try every
/// move in it. The course answers the rules' probes and moves him through its solids, as the physics does in play,
/// and this keeps track of what he touches; a test holds its answers to the real physics.
/// </summary>
public sealed partial class Rehearsal(Course course, Moves moves) : IMotionWorld
{
    static readonly PilkoVariables Variables = Engine.Tuning.Read<PilkoVariables>(nameof(PilkoVariables));

    static readonly Uppercut Rising =
        RockPilkoController.UppercutOf(Engine.Tuning.Read<RockPilkoController>(nameof(RockPilkoController)), false);

    static readonly FireDash Fireball =
        FirePilkoController.DashOf(Engine.Tuning.Read<FirePilkoController>(nameof(FirePilkoController)));

    static readonly Glide Gliding =
        LeafPilkoController.GlideOf(Engine.Tuning.Read<LeafPilkoController>(nameof(LeafPilkoController)));

    static readonly Vector2 DiveSpeed =
        Engine.Tuning.Read<EletricPilkoController>(nameof(EletricPilkoController)).EletricDashForce;

    HeroState hero;

    /// <summary>The forms whose special moves the rehearsal knows, with all that each can do.</summary>
    public static IReadOnlyDictionary<God.Pilkos, Moves> Forms { get; } = new Dictionary<God.Pilkos, Moves>
    {
        [God.Pilkos.RockPilko] = Moves.RockForm,
        [God.Pilkos.FirePilko] = Moves.FireForm,
        [God.Pilkos.LeafPilko] = Moves.LeafForm,
        [God.Pilkos.EletricPilko] = Moves.EletricForm,
    };

    public static float RunSpeed => Variables.maxSpeed;

    public static float BounceSpeed => Variables.enemyJumpForce;

    public PilkoVariables Tuning => Variables;

    public Course Course => course;

    /// <summary>Cleared to see what would happen if the enemies were dead.</summary>
    public bool MeetsEnemies { get; set; } = true;

    /// <summary>What was picked up, struck, broken or pressed during the last <see cref="Play"/>.</summary>
    public List<Feature> Touched { get; } = [];

    bool IsInUppercut => hero.Motion.Uppercutting != MotionState.UppercutPart.None;

    /// <summary>In a special move that ploughs through enemies, renewed by each, and how long each renews it.</summary>
    bool IsRamming => IsInUppercut || hero.FireDashing != HeroState.FirePart.None;

    float RammingSeconds => IsInUppercut ? Rising.LongestSeconds : Fireball.LongestSeconds;

    public bool Has(Moves move) => (moves & move) == move;

    /// <summary>Whether dash in the air starts a special move.</summary>
    public bool HasAirDash => (moves & (Moves.Uppercut | Moves.FireDash)) != 0;

    /// <summary>Where holding some buttons leads. It stops short if he is hurt or leaves.</summary>
    public HeroState Play(in HeroState from, Buttons buttons, int frames)
    {
        hero = from;
        hero.Motion.Moves = moves;
        Touched.Clear();
        for (var frame = 0; frame < frames && !hero.Hurt && !hero.Gone; frame++)
        {
            Step(buttons);
        }

        return hero;
    }

    /// <summary>What the course answers to the probes of the rules, for a hero in this state.</summary>
    public (bool Ground, bool Wall) Probe(in HeroState state)
    {
        hero = state;
        return (FeelsFloor(), FeelsWall());
    }

    public bool FindsGround(in MotionState at) => FeelsFloor();

    public bool FindsWall(in MotionState at) => FeelsWall();

    public bool FindsGroundAhead(in MotionState at) => FeelsWall();

    public void UseSpecialMove(ref MotionState at)
    {
        if (at.UsedSpecialMove)
        {
            return;
        }

        if (Has(Moves.Uppercut))
        {
            at.PauseForUppercut();
        }
        else if (Has(Moves.Dive))
        {
            // The form's class dives at once, and again at each press until he lands.
            if (!hero.Diving && !at.Grounded)
            {
                at.BeginSpecialMove();
                hero.Diving = true;
                GoOnDiving(ref at);
            }
        }
        else if (Has(Moves.FireDash))
        {
            // As the form's class begins it; its pause is kept here, as the class keeps it in its routine.
            at.BeginSpecialMove();
            at.UsedSpecialMove = true;
            at.Stomping = at.WallJumping = false;
            (hero.FireDashing, hero.FireDashStart) = (HeroState.FirePart.Pause, at.Now);
        }
    }

    public bool SpecialMoveSteers => hero.Diving;

    public void Cue(in MotionState at, MoveCue cue) { }

    /// <summary>One physics step and the frame around it, in the order in which the game runs them.</summary>
    void Step(Buttons buttons)
    {
        var pressed = buttons & ~hero.Held;
        hero.Held = buttons;
        hero.Frame++;
        hero.Motion.Now = hero.Now;
        ReleaseSwitches();
        Ride();
        hero.Motion.Handle(
            hero.Direction, hero.Holds(Buttons.Jump), (pressed & Buttons.Stomp) != 0, hero.Holds(Buttons.Dash), this);
        hero.Motion.Step(this);
        Fall();
        Travel();
        Touch();
        hero.Motion.AfterStep(this);
        if (hero.Motion.Glides && !hero.Motion.GoOnGliding(Gliding, inRisingAir: false, this))
        {
            hero.Motion.EndGlide();
        }
        if (hero.Motion.Uppercutting == MotionState.UppercutPart.Rise && !hero.Motion.GoOnUppercut(this))
        {
            EndUppercut();
        }

        hero.Motion.EndFrame(this);
        if (hero.Motion.HasPausedFor(Rising) && !hero.Motion.LaunchUppercut(Rising, this))
        {
            EndUppercut();
        }

        GoOnFireDash();
        OpenGlide();
        if (hero.Diving)
        {
            GoOnDiving(ref hero.Motion);
        }
    }

    /// <summary>A step of the dive; as it ends, he stops, and somersaults out unless he landed on something.</summary>
    void GoOnDiving(ref MotionState at)
    {
        if (at.GoOnDiving(DiveSpeed, canTurn: false, isCut: false, this))
        {
            return;
        }

        hero.Diving = false;
        at.Velocity = Vector2.Zero;
        at.Steers = true;
        if (at.State == PlatformerBody.PilkoState.SecondAbility)
        {
            at.ResumeMoving();
        }
    }

    /// <summary>The Leaf form looks once a frame for a fall with dash held. The survey knows no rising air.</summary>
    void OpenGlide()
    {
        if (Has(Moves.Glide) && !hero.Motion.Glides && hero.Motion.WantsToGlide)
        {
            hero.Motion.OpenGlide();
            if (!hero.Motion.GoOnGliding(Gliding, inRisingAir: false, this))
            {
                hero.Motion.EndGlide();
            }
        }
    }

    /// <summary>The fire dash goes on once a frame, from the frame after its pause ends.</summary>
    void GoOnFireDash()
    {
        var goesOn = hero.FireDashing switch
        {
            HeroState.FirePart.Dash => hero.Motion.GoOnFireDash(Fireball, isCut: false),
            HeroState.FirePart.Pause when hero.Now >= hero.FireDashStart + Fireball.PauseSeconds - Clock.Step / 2 =>
                Launch(),
            _ => true,
        };
        if (!goesOn)
        {
            // The form's class hands the steering back as the ball burns out, and then lets him drop.
            hero.FireDashing = HeroState.FirePart.None;
            hero.Motion.Steers = true;
            hero.Motion.DropOutOfFireDash(isThrownBack: false);
        }

        bool Launch()
        {
            hero.FireDashing = HeroState.FirePart.Dash;
            return hero.Motion.LaunchFireDash(Fireball);
        }
    }

    void EndUppercut()
    {
        hero.Motion.StopUppercut();
        hero.Motion.EndUppercut(this);
    }

    /// <summary>Gravity, as the physics applies it, and as low-gravity zones scale it.</summary>
    void Fall()
    {
        var scale = hero.Motion.Gravity;
        foreach (var feature in course.Near(hero.Position))
        {
            if (feature.Kind == FeatureKind.LowGravity && feature.Bounds.Overlaps(hero.Box))
            {
                scale *= feature.Strength;
            }
        }

        hero.Motion.Velocity.Y += Physics.Gravity.Y * scale * Clock.Step;
    }
}
