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

    HeroState hero;

    public static float RunSpeed => Variables.maxSpeed;

    public static float BounceSpeed => Variables.enemyJumpForce;

    public PilkoVariables Tuning => Variables;

    public Course Course => course;

    /// <summary>Cleared to see what would happen if the enemies were dead.</summary>
    public bool MeetsEnemies { get; set; } = true;

    /// <summary>What was picked up, struck, broken or pressed during the last <see cref="Play"/>.</summary>
    public List<Feature> Touched { get; } = [];

    bool IsInUppercut => hero.Motion.Uppercutting != MotionState.UppercutPart.None;

    public bool Has(Moves move) => (moves & move) == move;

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
        if (Has(Moves.Uppercut) && !at.UsedSpecialMove)
        {
            at.PauseForUppercut();
        }
    }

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
        if (hero.Motion.Uppercutting == MotionState.UppercutPart.Rise && !hero.Motion.GoOnUppercut(this))
        {
            EndUppercut();
        }

        hero.Motion.EndFrame(this);
        if (hero.Motion.HasPausedFor(Rising) && !hero.Motion.LaunchUppercut(Rising, this))
        {
            EndUppercut();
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
