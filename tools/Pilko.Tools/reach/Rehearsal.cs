namespace Pilko.Tools;

/// <summary>
/// The hero's one model of motion, <see cref="MotionState"/>, run over a survey of a room, quick enough to try every
/// move in it. The course answers the rules' probes and moves him through its solids, as the physics does in play,
/// and this keeps track of what he touches; a test holds its answers to the real physics.
/// </summary>
public sealed partial class Rehearsal(Course course, Moves moves) : IMotionWorld
{
    static readonly PilkoVariables Variables = Engine.Tuning.Read<PilkoVariables>(nameof(PilkoVariables));

    readonly Feature[] foes = [.. course.Features.Where(feature => feature.Kind == FeatureKind.Enemy)];

    HeroState hero;

    /// <summary>The forms whose special moves the rehearsal knows, with all that each can do.</summary>
    public static IReadOnlyDictionary<God.Pilkos, Moves> Forms { get; } = new Dictionary<God.Pilkos, Moves>
    {
        [God.Pilkos.RockPilko] = Moves.RockForm,
        [God.Pilkos.FirePilko] = Moves.FireForm,
        [God.Pilkos.LeafPilko] = Moves.LeafForm,
        [God.Pilkos.EletricPilko] = Moves.EletricForm,
        [God.Pilkos.EvilPilko] = Moves.EvilForm,
    };

    public static float RunSpeed => Variables.maxSpeed;

    public static float BounceSpeed => Variables.enemyJumpForce;

    public PilkoVariables Tuning => Variables;

    public Course Course => course;

    /// <summary>Cleared to see what would happen if the enemies were dead.</summary>
    public bool MeetsEnemies { get; set; } = true;

    /// <summary>What was picked up, struck, broken or pressed during the last <see cref="Play"/>.</summary>
    public List<Feature> Touched { get; } = [];

    public bool Has(Moves move) => (moves & move) == move;

    /// <summary>Whether dash in the air starts a special move that is spent until he lands.</summary>
    public bool HasAirDash => (moves & (Moves.Uppercut | Moves.FireDash | Moves.Teleport | Moves.TripleJump)) != 0;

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

    public HomingTarget? Target(in MotionState at) => hero.Sought;

    public bool FindsWall(in MotionState at) => FeelsWall();

    public bool FindsGroundAhead(in MotionState at) => FeelsWall();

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
        Search();
        Fall();
        Travel();
        Touch();
        hero.Motion.AfterStep(this);
        GoOnAfterStep();
        hero.Motion.EndFrame(this);
        GoOnAtEndOfFrame();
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
