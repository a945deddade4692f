/*
 * Advances a copy of a given state frame by frame under one set of held buttons. Step fixes the
 * order: switches and rides, new presses, ground and walls, gravity, travel, touches, and last the
 * moves that go on. The steps share the fields for the hero and the time, and Play overwrites both
 * along with Touched, so an instance can run only one Play at a time and its caller must read
 * Touched before the next.
 */
using static Pilko.Game.Motion;
using static Pilko.Tools.HeroState;

namespace Pilko.Tools;

/// <summary>
/// The hero's rules as a function from one state to the next, quick enough to try every move in a room. It follows
/// <see cref="PlatformerBody"/> step for step, with the same numbers, and a test holds the two together.
/// </summary>
public sealed partial class HeroModel(Course course, Moves moves)
{
    static readonly PilkoVariables Variables = Tuning.Read<PilkoVariables>(nameof(PilkoVariables));
    static readonly RockPilkoController Rock = Tuning.Read<RockPilkoController>(nameof(RockPilkoController));

    HeroState hero;
    float now;

    public static float RunSpeed => Variables.maxSpeed;

    public static float BounceSpeed => Variables.enemyJumpForce;

    public Course Course => course;

    /// <summary>Cleared to see what would happen if the enemies were dead.</summary>
    public bool MeetsEnemies { get; set; } = true;

    /// <summary>What was picked up, struck, broken or pressed during the last <see cref="Play"/>.</summary>
    public List<Feature> Touched { get; } = [];

    bool IsOnWall => hero.WallEnd > now;

    bool Steers => hero.Doing is Feat.None or Feat.Slide;

    bool IsInUppercut => hero.Doing is Feat.WindUp or Feat.Uppercut;

    /// <summary>
    /// Any one shared bit is enough, so asking for a combination does not ask for all of it.
    /// </summary>
    public bool Has(Moves move) => (moves & move) != 0;

    /// <summary>Where holding some buttons leads. It stops short if he is hurt or leaves.</summary>
    public HeroState Play(in HeroState from, Buttons buttons, int frames)
    {
        hero = from;
        Touched.Clear();
        // A state that is already hurt or gone comes back unchanged.
        for (var frame = 0; frame < frames && !hero.Hurt && !hero.Gone; frame++)
        {
            Step(buttons);
        }

        return hero;
    }

    void Step(Buttons buttons)
    {
        // Held travels with the state, so a button kept down from one Play to the next is not a
        // new press.
        var pressed = buttons & ~hero.Held;
        hero.Held = buttons;
        hero.Frame++;
        now = hero.Now;

        // BeginLift moves this end time, whether called from Press or from a buffered jump in Run,
        // which shows below that the lift is new.
        var liftEnd = hero.LiftEnd;
        ReleaseSwitches();
        Ride();
        Press(pressed);
        Run();
        Fall();
        Travel();
        Touch();
        GoOnWithFeat();

        // A lift is renewed at the end of each frame after its first.
        if (hero.LiftEnd == liftEnd)
        {
            GoOnLifting();
        }
    }

    void Run()
    {
        if (Steers)
        {
            FaceTheWayHeld();
        }

        var wasGrounded = hero.Grounded;
        // A fast rise is not standing, even with the floor still in reach, as in the frame of a
        // jump.
        hero.Grounded = hero.Velocity.Y < FastestGroundedRise && FeelsFloor();
        if (hero.Doing == Feat.Slide)
        {
            Slide();
        }
        else if (!IsInUppercut)
        {
            if (Steers)
            {
                Steer();
            }

            MeetGround(wasGrounded);
            MeetWall();
            // Fall comes later and adds one step of gravity beyond this limit.
            hero.Velocity.Y = MathF.Max(hero.Velocity.Y, -Variables.maxFallSpeed);
        }
    }

    void FaceTheWayHeld() => hero.Facing = hero.Direction == 0 ? hero.Facing : (sbyte)hero.Direction;

    void Steer()
    {
        var rate = hero.Direction == 0 ? Variables.desacel : Variables.acel;
        hero.Velocity.X = Maths.Lerp(hero.Velocity.X, Variables.maxSpeed * hero.Direction, Clock.Step * rate);
    }

    void MeetGround(bool wasGrounded)
    {
        if (!hero.Grounded)
        {
            return;
        }

        hero.OffWall = 0;
        hero.Struck = 0;
        // While he goes on standing, only the grace time is renewed; buffered presses are for the
        // frame of landing.
        if (wasGrounded && !hero.Stomping)
        {
            hero.CoyoteEnd = now + CoyoteSeconds;
            hero.GiveAirMovesBack();
            return;
        }

        // Must run before GiveAirMovesBack, because a spring throws harder while Stomping is set.
        StrikeFloor(hero.Stomping);
        hero.GiveAirMovesBack();
        // Spend comes first so that the press is used up even if a throw at least as fast as a
        // jump makes it needless.
        if (Spend(ref hero.JumpBufferEnd) && hero.Velocity.Y < Variables.jumpForce)
        {
            Jump();
        }

        if (Spend(ref hero.DashBufferEnd))
        {
            Dash();
        }
    }

    void MeetWall()
    {
        if (hero.Direction != hero.Facing || hero.Stomping || !FeelsWall())
        {
            return;
        }

        // A buffered dash takes precedence over grabbing the wall.
        if (Spend(ref hero.DashBufferEnd))
        {
            WallDash();
        }
        else if (!hero.Grounded && hero.Velocity.Y < Variables.velYWallJump && Has(Moves.WallJump))
        {
            hero.Doing = Feat.Slide;
            hero.OffWall = (sbyte)-hero.Facing;
            hero.Velocity = new(hero.Facing, 0);
            hero.WallEnd = now + WallGrabGraceSeconds;
            hero.GiveAirMovesBack();
        }
    }

    void Slide()
    {
        var sliding = new Vector2(-hero.OffWall, Variables.wallSlideVelY);
        hero.Velocity = Maths.Lerp(hero.Velocity, sliding, WallSlideRate * Clock.Step);
        if (hero.Direction == -hero.OffWall && !hero.Grounded && FeelsWall())
        {
            hero.WallEnd = now + WallGraceSeconds;
        }
        else
        {
            // WallEnd is left to run out, so he can still jump off the wall shortly after letting
            // go.
            hero.Doing = Feat.None;
        }
    }

    void Fall()
    {
        if (hero.Doing == Feat.Slide || IsInUppercut)
        {
            return;
        }

        var scale = Variables.initialGravityScale;
        foreach (var feature in course.Near(hero.Position))
        {
            if (feature.Kind == FeatureKind.LowGravity && feature.Bounds.Overlaps(hero.Box))
            {
                // Overlapping areas multiply: two of factor 0.5 leave a quarter of the gravity.
                scale *= feature.Strength;
            }
        }

        hero.Velocity.Y += Physics.Gravity.Y * scale * Clock.Step;
    }

    bool Spend(ref float bufferEnd)
    {
        var isRemembered = bufferEnd > now;
        // Cleared even when too old, so one press cannot serve twice.
        bufferEnd = 0;
        return isRemembered;
    }
}
