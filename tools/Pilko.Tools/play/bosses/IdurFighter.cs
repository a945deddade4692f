using static Pilko.Game.NightmareKingBoss;

namespace Pilko.Tools;

/// <summary>
/// Fights the Zozivezer Idur as a careful player would: lands on his head whenever he shows himself and can be hurt,
/// and as soon as he rears back for a dash stands where its line does not pass, on the floor or on a ledge of the
/// layout. He hops over or turns from the small orbs that would hit him, runs from the big orb, which is slower
/// than he is, and keeps off the floor while the shadow is up.
/// </summary>
public sealed class IdurFighter(Reflexes reflexes = default)
    : BossFighter<NightmareKingBoss, IdurFighter.Sight>(reflexes)
{
    const float Floor = 3;
    const float FloorFrom = 3.5f;
    const float FloorTo = 21.5f;
    const float HeroHeight = 0.85f;
    const float HalfLedge = 1.5f;
    const float LedgeMargin = 0.35f;

    /// <summary>How far above a ledge the band of a dash must pass for him to stand there, and below it.</summary>
    const float BandMargin = 0.05f;

    /// <summary>A held jump reaches this far above where it began; a double jump this far.</summary>
    const float HeldJumpReach = 3.1f;

    const float DoubleJumpReach = 5;

    /// <summary>He may come down on the king this far below the top of his head.</summary>
    const float HeadDepth = 0.6f;

    /// <summary>He goes in for the head only this far above it, and covers this far sideways for each unit he
    /// falls.</summary>
    const float HeadMargin = 0.3f;

    const float SteerPerFall = 1.5f;

    /// <summary>Beside the king, clear of his flank, while he rises to come down on him.</summary>
    const float Flank = 2.3f;

    /// <summary>
    /// How long into a hover he dares to leave the ground for the king before he takes his place against the dash.
    /// Once up, he comes down on the head unless the king rears back first.
    /// </summary>
    const float HoverDare = 1.2f;

    const float HalfWidth = 0.35f;

    /// <summary>A block this near ahead is jumped, high enough to clear a pillar.</summary>
    const float BlockAhead = 1.2f;

    const float PillarHeight = 3.5f;

    const float OrbWarning = 2.2f;

    /// <summary>A head at most this high over his stand is met with a running jump, begun between these distances
    /// from the king, at a run.</summary>
    const float RunUpReach = 2.6f;

    const float LeapFrom = 2.8f;
    const float RunUpFrom = 4.3f;
    const float RunUpSpeed = 4;
    const float BigOrbWarning = 3;
    const float OrbTooClose = 1.4f;

    /// <summary>Where he waits for the big orb to fly, from the king's middle.</summary>
    const float GatherClearance = 4;

    /// <summary>So far into his gathering of the big orb, it is too late to go for him before it flies.</summary>
    const float LateInTheGathering = 0.2f;

    /// <summary>Where he waits for the king to show himself or to be open, from his middle.</summary>
    const float Clearance = 3;

    /// <summary>A place where he can stand, the floor or one of the layout's ledges, between its edges.</summary>
    public readonly record struct Stand(float Left, float Right, float Top)
    {
        public float From => Left + LedgeMargin;

        public float To => Right - LedgeMargin;

        public float Middle => (Left + Right) / 2;

        public bool Holds(float x) => x >= From && x <= To;

        /// <summary>Whether a body between these heights misses a hero who stands here.</summary>
        public bool IsClearOf(float low, float high) => Top + HeroHeight + BandMargin < low || Top > high + BandMargin;
    }

    /// <param name="Low">The bottom of his body; <paramref name="High"/> its top.</param>
    /// <param name="IsOpen">He can be hurt by a landing on his head.</param>
    /// <param name="Rears">He is winding up, or dashing.</param>
    public sealed record Sight(
        BossState State,
        float X,
        float Low,
        float High,
        bool IsShown,
        bool IsOpen,
        bool Rears,
        bool Gathers,
        float ShownFor,
        Stand[] Stands,
        (Vector2 At, Vector2 Speed)[] Orbs,
        Vector2? BigOrb,
        Vector2[] Blocks);

    Vector2 lastPlace;

    /// <summary>He is in a running jump at the king.</summary>
    bool isRunUp;

    /// <summary>Where he stands, if on the ground.</summary>
    Stand? stood;

    float shownSince;
    bool jumpHeld;
    bool doubleJumped;

    protected override Sight Look(NightmareKingBoss king)
    {
        var isShown = king.bossCollider.Enabled && !king._anim.IsPlaying("NightmareKingBossHide");
        if (!isShown || Vector2.Distance(king.Position, lastPlace) > 2)
        {
            shownSince = Clock.Now;
        }

        lastPlace = king.Position;

        var ledges = king.currentContent is { } layout
            ? layout.AllBelow<NightmarePlatform>().Select(ledge => new Stand(
                ledge.Node.X - HalfLedge, ledge.Node.X + HalfLedge, ledge.Node.Y))
            : [];
        var shadowRises = king.sceneContent is { upShadow: true };
        return new(
            king.state,
            king.Node.X,
            king.Node.Y,
            king.Node.Y + king.size,
            isShown,
            isShown && !king.teleporting && !king.WaitingDelayHit() && !king.invulnerable,
            king._anim.IsPlaying("DashWindUp") || king._anim.IsPlaying("Dashing"),
            king._anim.IsPlaying("Shoot") && king.missile == null && king._anim.Progress > LateInTheGathering,
            Clock.Now - shownSince,
            [.. shadowRises ? Array.Empty<Stand>() : [new Stand(FloorFrom, FloorTo, Floor)], .. ledges],
            [.. from orb in Stage.FindAll<NightmareBullet>() select (ForeseePoint(orb._rigid), orb._rigid.Velocity)],
            Stage.Find<NightmareMissile>() is { } missile ? ForeseePoint(missile._rigid) : null,
            [.. from block in king.currentContent?.AllBelow<Game.Barrier>() ?? [] select block.Position]);
    }

    protected override Buttons Fight(Sight king)
    {
        if (Hero.grounded)
        {
            doubleJumped = false;
        }

        isRunUp &= !Hero.grounded || Hero._rigidbody.VelocityY > 0;

        stood = king.Stands.Append(new(FloorFrom, FloorTo, Floor)).Cast<Stand?>().FirstOrDefault(stand =>
            Hero.grounded && MathF.Abs(Hero.Node.Y - stand!.Value.Top) < 0.2f
            && Hero.Node.X >= stand.Value.Left - HalfWidth && Hero.Node.X <= stand.Value.Right + HalfWidth);

        // Every jump is a whole one, held to its top.
        var buttons = Over(king.Blocks, Choose(king));
        if (jumpHeld && !Hero.grounded && Hero._rigidbody.VelocityY > 0)
        {
            buttons |= Buttons.Jump;
        }

        jumpHeld = buttons.HasFlag(Buttons.Jump);
        return buttons;
    }

    Buttons Choose(Sight king)
    {
        var isDashNear = king.State == BossState.Moving && king.IsShown
            && (king.Rears || (king.ShownFor > HoverDare && Hero.grounded) || !king.IsOpen);
        if (isDashNear)
        {
            return TakeCover(king);
        }

        if (king.BigOrb is { } orb && Vector2.Distance(orb, Hero.Position) < BigOrbWarning)
        {
            return Flee(orb);
        }

        var close = king.Orbs.Where(orb => IsClose(orb.At, orb.Speed)).Select(orb => orb.At).ToArray();
        if (close.Length > 0)
        {
            return Towards(OwnX + MathF.Sign(OwnX - close[0].X) * 2);
        }

        if (king.Gathers)
        {
            return Dodge(king, Await(king, GatherClearance));
        }

        if (king.IsOpen && king.State is BossState.Shooting or BossState.Moving && Reaches(king))
        {
            return Dodge(king, Attack(king));
        }

        return Dodge(king, Await(king, Clearance));
    }

    /// <summary>Near him, but out of his reach: the nearest such place on a stand.</summary>
    Buttons Await(Sight king, float clearance)
    {
        var reach = clearance + Habit / 4;
        var spots =
            from stand in king.Stands
            from x in (float[])[king.X - reach, king.X + reach, OwnX]
            let spot = Math.Clamp(x, stand.From, stand.To)
            where MathF.Abs(spot - king.X) >= reach - 0.5f && stand.Top - Hero.Node.Y < HeldJumpReach
            orderby MathF.Abs(spot - OwnX) + 2 * MathF.Abs(stand.Top - Hero.Node.Y)
            select (stand, spot);
        var (best, at) = spots.FirstOrDefault((Nearest(king.Stands, OwnX), OwnX));
        return GoTo(best, at);
    }

    /// <summary>To a place that the dash's line does not pass, the nearest; and up, if there is none.</summary>
    Buttons TakeCover(Sight king)
    {
        var safe = king.Stands.Where(stand => stand.IsClearOf(king.Low, king.High)).ToArray();
        var easy = safe.Where(stand => stand.Top - Hero.Node.Y <= HeldJumpReach).ToArray();
        return safe.Length == 0 ? Climb(DoubleJumpReach) : GoTo(Nearest(easy.Length > 0 ? easy : safe, OwnX), OwnX);
    }

    /// <summary>Whether a jump from where he stands, or from a stand that he can get to, reaches the head.</summary>
    bool Reaches(Sight king) => Launch(king) is not null;

    Stand? Launch(Sight king) =>
        king.Stands.Where(stand => king.High - HeadDepth - stand.Top is > 0 and < DoubleJumpReach)
            .OrderBy(stand => MathF.Abs(Math.Clamp(king.X, stand.From, stand.To) - king.X))
            .Cast<Stand?>().FirstOrDefault();

    /// <summary>Up beside him, clear of his flank, and over on to his head once he is above it.</summary>
    Buttons Attack(Sight king)
    {
        var stand = Launch(king)!.Value;
        var head = king.High - HeadDepth;
        if (Hero.grounded && !IsOn(stand))
        {
            return GoTo(stand, king.X);
        }

        var distance = MathF.Abs(king.X - OwnX);
        var side = MathF.Sign(OwnX - king.X) is var sign && sign != 0 ? sign : 1;
        if (Hero.grounded && head - stand.Top < RunUpReach)
        {
            // A run and a held jump from this far come down on his head.
            var isRunningIn = Hero._rigidbody.VelocityX * -side > RunUpSpeed;
            isRunUp = distance < RunUpFrom && isRunningIn;
            return distance < LeapFrom ? Towards(king.X + side * RunUpFrom)
                : isRunUp ? Buttons.Jump | Towards(king.X) : Towards(king.X);
        }

        if (Hero.grounded)
        {
            var spot = Math.Clamp(king.X + side * Flank, stand.From, stand.To);
            var isSet = MathF.Abs(spot - OwnX) < 0.4f && MathF.Abs(Hero._rigidbody.VelocityX) < 2;
            return isSet ? Buttons.Jump : Towards(spot, within: 0.3f);
        }

        // On the way down he goes in only if he will still be over the head when he gets there.
        var over = Hero.Node.Y - (king.High - HeadMargin);
        var isInReach = over > 0 && (Hero._rigidbody.VelocityY > 0 || distance < 0.6f + over * SteerPerFall);
        var steer = isInReach || (isRunUp && Hero._rigidbody.VelocityY > 0) ? Towards(king.X, within: 0.2f)
            : distance < Flank ? Towards(king.X + MathF.Sign(OwnX - king.X) * (Flank + 0.3f)) : Buttons.None;
        return steer | Climb(head - stand.Top + 0.3f);
    }

    /// <summary>Hops over a small orb that would hit him, or steps out from under one that falls on him.</summary>
    Buttons Dodge(Sight king, Buttons otherwise)
    {
        var coming = king.Orbs.Where(orb => IsComing(orb.At, orb.Speed)).ToArray();
        if (!Hero.grounded || coming.Length == 0)
        {
            return otherwise;
        }

        var (at, speed) = coming[0];
        return MathF.Abs(speed.Y) < MathF.Abs(speed.X) ? otherwise | Buttons.Jump
            : OwnX > at.X ? Buttons.Right : Buttons.Left;
    }

    /// <summary>Away from the big orb, which is slower than he is; over it, if a wall is at his back.</summary>
    Buttons Flee(Vector2 orb)
    {
        var away = OwnX >= orb.X ? 1 : -1;
        var isCornered = away > 0 ? OwnX > FloorTo - 1 : OwnX < FloorFrom + 1;
        return isCornered ? Towards(orb.X - away * 2) | Climb(DoubleJumpReach) : Towards(OwnX + away * 2);
    }

    /// <summary>Whether an orb is about to meet him in the air, too near to do more than turn away from.</summary>
    static bool IsClose(Vector2 at, Vector2 speed)
    {
        var toHim = Hero.Position + new Vector2(0, HeroHeight / 2) - at;
        return toHim.Length() < OrbTooClose && Vector2.Dot(toHim, speed) > 0 && !Hero.grounded;
    }

    bool IsComing(Vector2 at, Vector2 speed)
    {
        var middle = Hero.Position + new Vector2(0, HeroHeight / 2);
        var (way, toHim) = (speed.Normalized(), middle - at);
        var ahead = Vector2.Dot(toHim, way);
        var aside = MathF.Abs(way.X * toHim.Y - way.Y * toHim.X);
        return ahead > 0 && ahead < OrbWarning && aside < HeroHeight;
    }

    /// <summary>Jumps over a block in his way.</summary>
    Buttons Over(Vector2[] blocks, Buttons buttons)
    {
        var way = buttons.HasFlag(Buttons.Right) ? 1 : buttons.HasFlag(Buttons.Left) ? -1 : 0;
        var isBlocked = way != 0 && blocks.Any(block =>
            (block.X - Hero.Node.X) * way is > 0 and < BlockAhead && MathF.Abs(block.Y - Hero.Node.Y) < 0.5f);
        return isBlocked ? buttons | Climb(PillarHeight) : buttons;
    }

    /// <summary>To a stand, and along it towards a point.</summary>
    Buttons GoTo(Stand stand, float x)
    {
        var goal = Math.Clamp(x, stand.From, stand.To);
        if (IsOn(stand))
        {
            return Towards(goal, within: 0.4f);
        }

        var height = stand.Top - Hero.Node.Y;
        if (height <= 0.2f)
        {
            // Down: off the end of the ledge that he is on nearer the goal, and over the stand.
            if (stood is { } on && on.Top > stand.Top)
            {
                return goal < on.Middle ? Buttons.Left : Buttons.Right;
            }

            return Towards(goal, within: 0.3f);
        }

        // Up: under the ledge, straight up through it, and over it.
        var under = Math.Clamp(OwnX, stand.From + 0.3f, stand.To - 0.3f);
        if (Hero.grounded)
        {
            return MathF.Abs(under - OwnX) < 0.3f ? Buttons.Jump : Towards(under, within: 0.2f);
        }

        return Towards(Hero._rigidbody.VelocityY > 0 || Hero.Node.Y > stand.Top ? goal : under, within: 0.3f)
            | Climb(height + 0.3f);
    }

    /// <summary>Holds the jump on the way up, and jumps again near the top if that is not high enough.</summary>
    Buttons Climb(float height)
    {
        if (Hero.grounded)
        {
            return Buttons.Jump;
        }

        var rising = Hero._rigidbody.VelocityY > 0;
        if (!doubleJumped && !rising && height > HeldJumpReach - 0.4f)
        {
            if (!jumpHeld)
            {
                doubleJumped = true;
                return Buttons.Jump;
            }

            return Buttons.None;
        }

        return rising && jumpHeld ? Buttons.Jump : Buttons.None;
    }

    /// <summary>Standing on it, if only on its margin.</summary>
    bool IsOn(Stand stand) => stood == stand;

    static Stand Nearest(Stand[] stands, float x) => stands.Length == 0 ? new(FloorFrom, FloorTo, Floor)
        : stands.MinBy(stand =>
            MathF.Abs(Math.Clamp(x, stand.From, stand.To) - x) + MathF.Abs(stand.Top - Hero.Node.Y));
}
