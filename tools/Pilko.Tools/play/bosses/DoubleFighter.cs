using static Pilko.Game.EvilPilkoManager;

namespace Pilko.Tools;

/// <summary>
/// Fights the double as a careful player would: keeps a few cells from it, hops its orbs and its shock waves, jumps
/// as it charges, runs from under its dive, and jumps for its head from a spring's length when it stands after a move,
/// or when it stands near him; after each hit he drifts clear before he comes down, for its touch hurts.
/// </summary>
public sealed class DoubleFighter(Reflexes reflexes = default) : BossFighter<EvilPilko, DoubleFighter.Sight>(reflexes)
{
    /// <summary>Where he likes to wait, from the double; from far its fan of orbs spreads wide.</summary>
    const float Keeping = 3f;
    const float FanKeeping = 6;

    /// <summary>Beyond the reach of a dash, so that what comes after it is a run that he can see coming.</summary>
    const float DashKeeping = 6;

    /// <summary>So long into the glint before a dash he jumps, to be in the air as it comes.</summary>
    const float GlintSeconds = 0.15f;

    /// <summary>From so far beside it he jumps for its head, give or take the spread.</summary>
    const float TakeOffFrom = 2.5f;

    const float TakeOffSpread = 0.5f;

    /// <summary>Coming down lower than this over its feet he steers no more at it, and wider than its head he drifts
    /// clear.</summary>
    const float LastSteer = 1.4f;

    const float HeadWidth = 0.5f;

    /// <summary>
    /// He leaps for it up to this long into an opening, which lasts 1.2 to 1.6 s: it winds up its next move where it
    /// stands, so a leap late in it can still come down on its head, and keep a combo going.
    /// </summary>
    const float LeapWindow = 1.5f;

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

    /// <summary>An orb whose middle passes no higher than this over his feet meets him; higher, it goes over.</summary>
    const float BodyReach = 1.05f;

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
        /// <summary>It stands on the floor, where it can be come down on.</summary>
        public bool IsStill => !IsHidden && IsGrounded && !IsDashing && MathF.Abs(Velocity.X) < 3;

        /// <summary>It stands after a move, and before the tell of the next.</summary>
        public bool IsOpen => IsStill && Action is null;
    }

    /// <summary>He has jumped for its head, and steers on to it until he lands.</summary>
    bool isLeaping;

    /// <summary>He has come down on its head, and steers clear of it until he lands.</summary>
    bool isBackingOff;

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

        // After a hit he lets it be, and drifts clear of it before he comes down beside it.
        if (evil.Life != lifeSeen)
        {
            (isLeaping, isBackingOff) = (false, true);
        }

        isLeaping &= !Hero.grounded;
        isBackingOff &= !Hero.grounded;
        lifeSeen = evil.Life;
        openSince = evil.IsOpen ? Math.Min(openSince, Clock.Now) : float.MaxValue;
        var isGlinting = evil.WindsUp && evil.Action == EvilPilkoActionType.Dash;
        glintSince = isGlinting ? Math.Min(glintSince, Clock.Now) : float.MaxValue;
        var isFalling = !Hero.grounded && Hero._rigidbody.VelocityY < 0;
        if ((isFalling && evil.Waves.Concat(LowOrbs(evil)).Any(IsUnderFoot)) || evil.Orbs.Any(IsMeetingHimAloft))
        {
            return AirJump | (isBackingOff ? Clear(away, distance) : Buttons.None);
        }

        if (isBackingOff)
        {
            return Clear(away, distance);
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
        // A leap at him is no charge: it comes down short of him, and the jump in the air is kept for its waves.
        var isCharging = ((evil.IsDashing || evil.IsGrounded) && MathF.Abs(evil.Velocity.X) > 3
            && evil.Velocity.X * (OwnX - evil.At.X) > 0) || Clock.Now - glintSince > GlintSeconds;

        // Coming down in front of a charge, he jumps again.
        if (isFalling && isCharging && distance < ChargeWarning)
        {
            return AirJump | Towards(evil.At.X, within: 0.15f);
        }

        // It stands after a move: he goes to a spring's length from it, and jumps for its head.
        var isClear = !evil.Orbs.Any(IsNear) && !evil.Waves.Any(wave => MathF.Abs(wave.X - Hero.Node.X) < WaveRoom);
        var mayLeap = isClear && evil.IsOpen && Clock.Now - openSince < LeapWindow;
        var takeOff = evil.At.X + away * TakeOffFrom;

        // Near it as it stands, shoots or vanishes, he would sooner be on its head than beside it; but not as it
        // crouches to leap at him, or glints to charge.
        var isInReach = isClear && evil.IsStill && !isGlinting && evil.Action != EvilPilkoActionType.Jump
            && distance < TakeOffFrom + TakeOffSpread;
        var isLeap = Hero.grounded && (isCharging ? distance < ChargeWarning
            : isInReach || (mayLeap && MathF.Abs(takeOff - OwnX) < TakeOffSpread));
        if (isLeaping || isLeap)
        {
            // Off the ground first, so as not to walk into it. Low over it he steers no more, lest a misjudged last
            // step bring him down beside it; and wide of its head he drifts clear.
            isLeaping = true;
            var isLow = isFalling && Hero.Node.Y - evil.At.Y < LastSteer;
            return FullJump | (Hero.grounded ? Buttons.None
                : !isLow ? Towards(evil.At.X, within: 0.15f)
                : distance > HeadWidth ? Clear(away, distance) : Buttons.None);
        }

        var keeping = evil.Action switch
        {
            EvilPilkoActionType.Teleport or EvilPilkoActionType.Shoot => FanKeeping,
            EvilPilkoActionType.Dash => DashKeeping,
            _ => Keeping,
        };
        var wait = mayLeap ? takeOff : Math.Clamp(evil.At.X + away * (keeping + Habit / 4), RoomLeft, RoomRight);

        // He does not run at what comes along the floor, but stands and hops it.
        var isThreatened = evil.Waves.Concat(LowOrbs(evil)).Any(IsApproaching);
        return (hop == Buttons.None && !isThreatened ? Towards(wait, within: 0.4f) : Buttons.None) | hop;
    }

    /// <summary>Drifts away from it until he is a few cells clear, and never back towards it.</summary>
    static Buttons Clear(int away, float distance) =>
        distance >= Keeping ? Buttons.None : away < 0 ? Buttons.Left : Buttons.Right;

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
        return seconds > OrbEarliest && seconds < OrbWarning && height > -0.3f && height < BodyReach
            && Hero.grounded;
    }

    /// <summary>Whether an orb sent at him in the air will meet him before he is down.</summary>
    bool IsMeetingHimAloft((Vector2 At, Vector2 Speed) orb)
    {
        var (hero, speed) = (Hero.Node.Position, orb.Speed);
        if (Hero.grounded || MathF.Abs(speed.X) < 0.1f)
        {
            return false;
        }

        var seconds = (hero.X - orb.At.X) / speed.X;
        var height = orb.At.Y + speed.Y * seconds - (hero.Y + Hero._rigidbody.VelocityY * seconds);
        return seconds > 0 && seconds < OrbWarning && height > -0.3f && height < BodyReach;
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
        // Running from it does not count: he is about to stop and hop it.
        var ahead = (Hero.Node.X - wave.X) * wave.Way;
        var closing = WaveSpeed + MathF.Max(0, -Hero._rigidbody.VelocityX * wave.Way);
        return ahead > 0 && ahead < WaveWarning * closing && Hero.grounded;
    }

    /// <summary>The jump in the air, pressed afresh.</summary>
    Buttons AirJump => Hero.doubleJumped || Held.HasFlag(Buttons.Jump) ? Buttons.None : Buttons.Jump;

    /// <summary>A short jump, which is soon back on the ground for the next orb: pressed afresh, and let go.</summary>
    Buttons Hop => Hero.grounded ? FullJump : IsHopping ? Buttons.Jump : Buttons.None;

    bool IsHopping => !Hero.grounded && Hero._rigidbody.VelocityY > 0 && Hero.Node.Y < HopHeight && !isLeaping;
}
