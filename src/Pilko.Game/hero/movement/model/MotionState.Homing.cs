using static Pilko.Game.PlatformerBody;

namespace Pilko.Game;

// The moves that go for what a form's search has picked: the Eletric form's dive, which flies on to a target that
// comes in reach, and the Evil form's teleport. The world picks the target, and the form's class keeps the time.
public partial struct MotionState
{
    const float ArrivalDistance = 0.3f;
    const float WallMargin = 0.25f;
    const float SmallestProgress = 0.0001f;

    public enum HomingPart : byte
    {
        None,
        Dive,
        Flight,
        Hidden,
        Shown,
    }

    /// <summary>The dive and the flight keep the steering from a ground dash that ends meanwhile.</summary>
    public readonly bool HomingSteers => Homing is HomingPart.Dive or HomingPart.Flight;

    readonly bool InSpecialMove => State == PilkoState.SecondAbility;

    /// <summary>Whether dash may begin a dive: in the air, and once a press after a relaunch.</summary>
    public readonly bool MayDive => !InSpecialMove && !Grounded && !AwaitsDashRelease;

    public void BeginDive()
    {
        BeginSpecialMove();
        (Homing, AwaitsDashRelease) = (HomingPart.Dive, true);
    }

    /// <summary>
    /// A frame of the dive at a slant, and whether it goes on. It ends when dash is let go, on the ground, at a wall
    /// ahead, on a vine, when a target comes in reach, or when the form cuts it short, as a bounce does.
    /// </summary>
    public bool GoOnDiving(in Dive dive, bool isCut, IMotionWorld world)
    {
        var isOver = isCut || State == PilkoState.VineSliding || world.Target(this) != null;
        if (isOver || !HoldsDash || Grounded || (HasWall && PushesAhead))
        {
            Stomping = false;
            return false;
        }

        if (dive.Turns)
        {
            TakeTheWayHeld(world);
        }

        Velocity = new(dive.Speed.X * (Facing + Wind), dive.Speed.Y);
        return true;
    }

    /// <summary>
    /// After a dive that was not cut short: he stops, and while he holds dash he flies for a target in reach: on to an
    /// enemy, or past an object, short of any wall between. Returns whether he flies.
    /// </summary>
    public bool TakeFlight(in Dive dive, IMotionWorld world)
    {
        if (State == PilkoState.VineSliding)
        {
            return false;
        }

        Velocity = Vector2.Zero;
        if (Grounded || !HoldsDash || world.Target(this) is not { } target)
        {
            return false;
        }

        HomingHeading = Maths.Direction(target.Angle);
        var aim = target.IsEnemy ? target.Point : Position + HomingHeading * (dive.FlightLength + dive.ObjectReach / 2);
        if (world.WallOnLine(Position, aim) is { } wall)
        {
            aim = wall - HomingHeading * WallMargin;
        }

        (Homing, HomingAim, HomesOnEnemy, HomingDistance) = (HomingPart.Flight, aim, target.IsEnemy, float.MaxValue);
        Face(aim.X - Position.X, world);
        return true;
    }

    /// <summary>
    /// A step of the flight, and whether it goes on: it ends near the aim, when it gets no nearer, or when something
    /// took the move over. On arrival the air moves are his again, and an object throws him on.
    /// </summary>
    public bool GoOnFlying(in Dive dive)
    {
        var distance = Vector2.Distance(Position, HomingAim);
        if (InSpecialMove && distance > ArrivalDistance && distance < HomingDistance - SmallestProgress)
        {
            Position = Maths.Approach(Position, HomingAim, dive.FlightSpeed * Clock.Step);
            HomingDistance = distance;
            return true;
        }

        UsedSpecialMove = DoubleJumped = false;
        if (!HomesOnEnemy && InSpecialMove)
        {
            Velocity = HomingHeading * dive.RelaunchSpeed;
        }

        return false;
    }

    /// <summary>The Evil form's teleport: he vanishes, and hangs unseen, with the target in mind if any.</summary>
    public void Vanish(in TeleportAttack teleport, HomingTarget? target)
    {
        BeginSpecialMove();
        UsedSpecialMove = true;
        (Homing, HomesOnEnemy, HomingAim) = (HomingPart.Hidden, target != null, target?.Point ?? Position);
        HomingEnd = Now + teleport.HiddenSeconds;
    }

    /// <summary>Where the target was when he vanished, if there was one.</summary>
    public readonly Vector2? TargetInMind => HomesOnEnemy ? HomingAim : null;

    /// <summary>
    /// He reappears on the point aimed at, or with no target higher up: as near to it as his whole body gets without
    /// going through a wall or into one. Returns how long he is held there.
    /// </summary>
    public float Reappear(in TeleportAttack teleport, Vector2? target, IMotionWorld world)
    {
        var aim = target ?? Position + new Vector2(0, teleport.Height);
        var place = world.RoomTowards(this, aim);
        Face(place.X - Position.X, world);
        Position = place;
        (Homing, HomesOnEnemy) = (HomingPart.Shown, target != null);
        var seconds = HomesOnEnemy ? teleport.ShownOnTargetSeconds : teleport.ShownSeconds;
        HomingEnd = Now + seconds;
        return seconds;
    }

    /// <summary>After he was shown on a target, the air moves are his again.</summary>
    public void EndReappearance(IMotionWorld world)
    {
        if (HomesOnEnemy)
        {
            GiveAirMovesBack(world);
        }
    }

    /// <summary>
    /// The move is over, however it ends: the steering is his again. Returns whether an object relaunched him.
    /// </summary>
    public bool StopHoming()
    {
        var isRelaunched = Homing == HomingPart.Flight && !HomesOnEnemy;
        (Homing, Steers) = (HomingPart.None, true);
        return isRelaunched;
    }

    /// <summary>
    /// The end of a move that ran its course: he somersaults out of the air if it still held him, or if asked.
    /// After a relaunch, the next dive waits for dash to be let go. Returns whether he somersaults.
    /// </summary>
    public bool SomersaultOut(bool always = false, bool isRelaunched = false)
    {
        AwaitsDashRelease = isRelaunched && HoldsDash;
        if (!always && !InSpecialMove)
        {
            return false;
        }

        ResumeMoving();
        return true;
    }
}
