using static Pilko.Game.EvilPilkoManager;

namespace Pilko.Tools;

/// <summary>
/// Fights the double as a careful player would: keeps a few cells from it, hops its orbs and its shock waves, jumps
/// over it when it charges, runs from under its dive, and comes down on its head whenever it stands still.
/// </summary>
public sealed class DoubleFighter(Reflexes reflexes = default) : BossFighter<EvilPilko, DoubleFighter.Sight>(reflexes)
{
    /// <summary>Where he likes to wait, from the double; from far its fan of orbs spreads wide.</summary>
    const float Keeping = 3.5f;
    const float FanKeeping = 9;

    /// <summary>Beyond the reach of a dash, so that what comes after it is a run that he can see coming.</summary>
    const float DashKeeping = 6;

    /// <summary>So long into the glint before a dash he jumps, to be in the air as it comes.</summary>
    const float GlintSeconds = 0.15f;

    /// <summary>From this near he jumps for its head.</summary>
    const float TakeOffFrom = 2.2f;

    /// <summary>A leap begun this long into an opening comes down on it before the opening ends.</summary>
    const float LeapWindow = 0.7f;

    /// <summary>Nearer than this to an orb's muzzle he cannot hop in time.</summary>
    const float PointBlank = 4.5f;

    const float DiveClearance = 3.5f;
    const float ChargeWarning = 7;

    /// <summary>He jumps a wave, or hops an orb, this many seconds before it reaches him.</summary>
    const float WaveWarning = 0.35f;

    const float OrbWarning = 0.3f;
    const float OrbEarliest = 0;

    /// <summary>A hop that lets go of jump this high is soon down again, for the next orb.</summary>
    const float HopHeight = 0.3f;

    /// <summary>He waits for what comes along the floor from nearer than this, and does not run at it.</summary>
    const float ThreatRoom = 3.5f;

    /// <summary>He keeps from the double while a wave is this near him, or an orb.</summary>
    const float WaveRoom = 4;

    const float OrbRoom = 4;

    /// <summary>He looks this far ahead for a wave where he will land, and jumps again for it.</summary>
    const float LandingSeconds = 0.3f;

    /// <summary>About as fast as what comes at him along the floor: a wave, or a low orb.</summary>
    const float WaveSpeed = 8;

    const float LowOrb = 1;
    const float WaveWidth = 0.8f;
    const float JumpClearance = 1.6f;
    const float RoomLeft = 1.5f;
    const float RoomRight = 23.5f;

    /// <param name="Action">The move under way; none while it stands after one.</param>
    /// <param name="Orbs">Where each orb is, and its speed.</param>
    /// <param name="Waves">Where each wave is, and the way that it runs.</param>
    public sealed record Sight(
        int Life,
        Vector2 At,
        Vector2 Velocity,
        bool IsGrounded,
        bool IsDashing,
        bool IsDiving,
        bool IsHidden,
        EvilPilkoActionType? Action,
        bool WindsUp,
        (Vector2 At, Vector2 Speed)[] Orbs,
        (float X, float Way)[] Waves)
    {
        /// <summary>It stands, and can be come down on.</summary>
        public bool IsOpen => !IsHidden && IsGrounded && !IsDashing && MathF.Abs(Velocity.X) < 3
            && Action is null;
    }

    /// <summary>He has jumped for its head, and steers on to it until he lands.</summary>
    bool isLeaping;

    int lifeSeen;

    /// <summary>When it began to glint before a dash, as far as he has seen.</summary>
    float glintSince = float.MaxValue;

    /// <summary>When it last began to stand after a move, as far as he has seen.</summary>
    float openSince = float.MaxValue;

    protected override Sight Look(EvilPilko evil)
    {
        var body = evil.body;
        var manager = evil.evilPilkoManager;
        return new(
            evil.life,
            ForeseePoint(body._rigidbody),
            body._rigidbody.Velocity,
            body.grounded,
            body.isDashing,
            body.stomped,
            evil.invulnerable,
            manager.currentAction?.actionType,
            manager.isWindingUp,
            [.. from orb in Stage.FindAll<EvilPilkoOrb>() select (ForeseePoint(orb._rigid), orb._rigid.Velocity)],
            [
                .. from wave in Stage.FindAll<EvilStompWaveTrigger>()
                   where wave.Node.IsAwake
                   select (wave.Node.X + wave.vel * wave.dir * Reaction, (float)wave.dir),
            ]);
    }

    protected override Buttons Fight(Sight evil)
    {
        var away = OwnX < evil.At.X ? -1 : 1;
        var distance = MathF.Abs(evil.At.X - OwnX);

        // An orb is hopped, and soon over; a wave is slower, and wants a whole jump.
        var hop = evil.Waves.Any(IsComing) ? FullJump
            : evil.Orbs.Any(IsComing) || IsHopping ? Hop : Buttons.None;

        // After a hit he lets it be, and keeps away until he is down again.
        isLeaping &= !Hero.grounded && evil.Life == lifeSeen;
        lifeSeen = evil.Life;
        openSince = evil.IsOpen ? Math.Min(openSince, Clock.Now) : float.MaxValue;
        if (!Hero.grounded && Hero._rigidbody.VelocityY < 0 && evil.Waves.Concat(LowOrbs(evil)).Any(IsUnderFoot))
        {
            return AirJump;
        }

        if (evil.IsHidden)
        {
            return Towards(Centre(evil)) | hop;
        }

        var isLeapingAtHim = evil.Action is EvilPilkoActionType.Jump or EvilPilkoActionType.Stomp
            && distance < DiveClearance;
        if (evil.IsDiving || isLeapingAtHim)
        {
            return Flee(away) | hop;
        }

        // A charge is met in the air, and so on its head: he jumps as its glint fades, or as it comes.
        var isGlinting = evil.WindsUp && evil.Action == EvilPilkoActionType.Dash;
        glintSince = isGlinting ? Math.Min(glintSince, Clock.Now) : float.MaxValue;
        var isCharging = (MathF.Abs(evil.Velocity.X) > 3 && evil.Velocity.X * (OwnX - evil.At.X) > 0)
            || Clock.Now - glintSince > GlintSeconds;

        // Coming down in front of a charge, he jumps again.
        if (!Hero.grounded && Hero._rigidbody.VelocityY < 0 && isCharging && distance < ChargeWarning)
        {
            return AirJump | Towards(evil.At.X, within: 0.15f);
        }

        // It is harmless while it stands, after a move or before one, and a leap from near lands before it acts.
        var isClear = !evil.Orbs.Any(IsNear) && !evil.Waves.Any(wave => MathF.Abs(wave.X - Hero.Node.X) < WaveRoom);

        // Near it, its orbs are too quick to hop; but they go for the floor under him, and pass under a leap.
        var isAiming = evil.Action is EvilPilkoActionType.Shoot or EvilPilkoActionType.LookToPilko
            && distance < PointBlank;
        var mayLeap = isClear && evil.IsOpen && Clock.Now - openSince < LeapWindow;
        var isLeap = Hero.grounded && (isAiming
            || (distance < (isCharging ? ChargeWarning : TakeOffFrom) && (isCharging || mayLeap)));
        if (isLeaping || isLeap)
        {
            // Off the ground first, so as not to walk into it.
            isLeaping = true;
            return FullJump | (Hero.grounded ? Buttons.None : Towards(evil.At.X, within: 0.15f));
        }

        var keeping = evil.Action switch
        {
            EvilPilkoActionType.Teleport or EvilPilkoActionType.Shoot => FanKeeping,
            EvilPilkoActionType.Dash => DashKeeping,
            _ => Keeping,
        };
        var wait = mayLeap ? evil.At.X : Math.Clamp(evil.At.X + away * (keeping + Habit / 4), RoomLeft, RoomRight);

        // He does not run at what comes along the floor, but stands and hops it.
        var isThreatened = evil.Waves.Concat(LowOrbs(evil)).Any(IsApproaching);
        return (hop == Buttons.None && !isThreatened ? Towards(wait, within: 0.4f) : Buttons.None) | hop;
    }

    float Centre(Sight evil) => (RoomLeft + RoomRight) / 2 + Habit;

    /// <summary>Runs from it, or past it when a wall is behind him.</summary>
    Buttons Flee(int away)
    {
        var mark = OwnX + away * DiveClearance;
        var isCornered = mark < RoomLeft || mark > RoomRight;
        var (ahead, back) = away < 0 ? (Buttons.Left, Buttons.Right) : (Buttons.Right, Buttons.Left);
        return isCornered ? FullJump | back : ahead;
    }

    /// <summary>Whether an orb will pass through him soon, low enough to be hopped.</summary>
    bool IsComing((Vector2 At, Vector2 Speed) orb)
    {
        var (hero, speed) = (Hero.Node.Position, orb.Speed);
        if (MathF.Abs(speed.X) < 0.1f)
        {
            return false;
        }

        // He judges the gap between an orb and himself well, as he sees both.
        var seconds = (hero.X - orb.At.X) / speed.X;
        var height = orb.At.Y + speed.Y * seconds - hero.Y;
        return seconds > OrbEarliest && seconds < OrbWarning && height > -0.3f && height < JumpClearance
            && Hero.grounded;
    }

    static IEnumerable<(float X, float Way)> LowOrbs(Sight evil) =>
        from orb in evil.Orbs where orb.At.Y < LowOrb select (orb.At.X, (float)MathF.Sign(orb.Speed.X));

    bool IsApproaching((float X, float Way) threat) =>
        (Hero.Node.X - threat.X) * threat.Way is > 0 and < ThreatRoom;

    /// <summary>Whether a wave or a low orb will reach him just as he comes down.</summary>
    bool IsUnderFoot((float X, float Way) threat)
    {
        var landing = Hero.Node.Y / MathF.Max(1, -Hero._rigidbody.VelocityY);
        var ahead = (Hero.Node.X - threat.X) * threat.Way;
        var arrival = (ahead + WaveWidth) / WaveSpeed;
        return landing < LandingSeconds && ahead > -WaveWidth && MathF.Abs(arrival - landing) < LandingSeconds;
    }

    bool IsNear((Vector2 At, Vector2 Speed) orb) => Vector2.Distance(orb.At, Hero.Node.Position) < OrbRoom;

    bool IsComing((float X, float Way) wave)
    {
        var ahead = (Hero.Node.X - wave.X) * wave.Way;
        var closing = WaveSpeed - Hero._rigidbody.VelocityX * wave.Way;
        return ahead > 0 && ahead < WaveWarning * closing && Hero.grounded;
    }

    /// <summary>The jump in the air, pressed afresh.</summary>
    Buttons AirJump => Hero.doubleJumped || Held.HasFlag(Buttons.Jump) ? Buttons.None : Buttons.Jump;

    /// <summary>A short jump, which is soon back on the ground for the next orb: pressed afresh, and let go.</summary>
    Buttons Hop => Hero.grounded ? FullJump : IsHopping ? Buttons.Jump : Buttons.None;

    bool IsHopping => !Hero.grounded && Hero._rigidbody.VelocityY > 0 && Hero.Node.Y < HopHeight && !isLeaping;
}
