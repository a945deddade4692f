using static Pilko.Game.EvilPilkoManager;

namespace Pilko.Tools;

/// <summary>
/// Fights the double as a careful player would: keeps a few cells from it, hops its orbs and its shock waves, jumps
/// over it when it charges, runs from under its dive, and comes down on its head whenever it stands still.
/// </summary>
public sealed class DoubleFighter(Reflexes reflexes = default) : BossFighter<EvilPilko, DoubleFighter.Sight>(reflexes)
{
    /// <summary>Where he likes to wait, from the double.</summary>
    const float Keeping = 3.5f;

    /// <summary>From this near he jumps for its head.</summary>
    const float TakeOffFrom = 2.2f;

    const float DiveClearance = 3.5f;
    const float ChargeWarning = 3.6f;
    const float WaveWarning = 1.8f;
    const float OrbWarning = 0.7f;
    const float OrbRoom = 4;
    const float HopHeight = 1.2f;

    /// <summary>A leap begun this long into an opening comes down on it before the opening ends.</summary>
    const float LeapWindow = 0.7f;

    /// <summary>Below this he may land on a wave, unless he jumps again.</summary>
    const float LandingHeight = 1.2f;
    const float HeroHeight = 0.85f;
    const float JumpClearance = 1.6f;
    const float RoomLeft = 1.5f;
    const float RoomRight = 23.5f;

    /// <param name="Action">The move under way; none while it stands after one.</param>
    /// <param name="Orbs">Where each orb is, and its speed.</param>
    /// <param name="Waves">Where each wave is, and the way that it runs.</param>
    public sealed record Sight(
        Vector2 At,
        Vector2 Velocity,
        bool IsGrounded,
        bool IsDashing,
        bool IsDiving,
        bool IsHidden,
        EvilPilkoActionType? Action,
        (Vector2 At, Vector2 Speed)[] Orbs,
        (float X, float Way)[] Waves)
    {
        /// <summary>It stands, and can be come down on.</summary>
        public bool IsOpen => !IsHidden && IsGrounded && !IsDashing && MathF.Abs(Velocity.X) < 3
            && Action is null or EvilPilkoActionType.LookToPilko;
    }

    /// <summary>He has jumped for its head, and steers on to it until he lands.</summary>
    bool isLeaping;

    /// <summary>When it last began to stand after a move, as far as he has seen.</summary>
    float openSince = float.MaxValue;

    protected override Sight Look(EvilPilko evil)
    {
        var body = evil.body;
        var manager = evil.evilPilkoManager;
        return new(
            ForeseePoint(body._rigidbody),
            body._rigidbody.Velocity,
            body.grounded,
            body.isDashing,
            body.stomped,
            evil.invulnerable,
            manager.currentAction?.actionType,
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
        var hop = evil.Orbs.Any(IsComing) || evil.Waves.Any(IsComing) || IsHopping ? Hop : Buttons.None;
        isLeaping &= !Hero.grounded;
        openSince = evil.IsOpen ? Math.Min(openSince, Clock.Now) : float.MaxValue;
        if (!Hero.grounded && Hero._rigidbody.VelocityY < 0 && evil.Waves.Any(IsUnderFoot))
        {
            return AirJump;
        }

        if (evil.IsHidden)
        {
            return Towards(Centre(evil)) | hop;
        }

        if (evil.IsDiving || (!evil.IsGrounded && distance < DiveClearance && evil.At.Y > Hero.Node.Y))
        {
            return Flee(away) | hop;
        }

        // A charge is met in the air, and so on its head.
        var isCharging = MathF.Abs(evil.Velocity.X) > 3 && evil.Velocity.X * (OwnX - evil.At.X) > 0;
        var isLeap = Hero.grounded && distance < (isCharging ? ChargeWarning : TakeOffFrom)
            && (isCharging || (evil.IsOpen && Clock.Now - openSince < LeapWindow && !evil.Orbs.Any(IsNear)));
        if (isLeaping || isLeap)
        {
            isLeaping = true;
            var isAbove = Hero.Node.Y > evil.At.Y + HeroHeight + 0.3f && Hero._rigidbody.VelocityY < 0;
            var stomp = isAbove && distance < 0.35f ? Buttons.Stomp : Buttons.None;
            return FullJump | Towards(evil.At.X, within: 0.15f) | stomp;
        }

        var wait = evil.IsOpen ? evil.At.X : Math.Clamp(evil.At.X + away * (Keeping + Habit / 4), RoomLeft, RoomRight);
        return Towards(wait, within: 0.4f) | hop;
    }

    float Centre(Sight evil) => (RoomLeft + RoomRight) / 2 + Habit;

    /// <summary>Runs from it, or past it when a wall is behind him.</summary>
    Buttons Flee(int away)
    {
        var mark = OwnX + away * DiveClearance;
        var isCornered = mark < RoomLeft || mark > RoomRight;
        return isCornered ? FullJump | (away < 0 ? Buttons.Right : Buttons.Left) : away < 0 ? Buttons.Left : Buttons.Right;
    }

    /// <summary>Whether an orb will pass through him soon, low enough to be hopped.</summary>
    bool IsComing((Vector2 At, Vector2 Speed) orb)
    {
        var (hero, speed) = (Hero.Node.Position, orb.Speed);
        if (MathF.Abs(speed.X) < 0.1f)
        {
            return false;
        }

        var seconds = (OwnX - orb.At.X) / speed.X;
        var height = orb.At.Y + speed.Y * seconds - hero.Y;
        return seconds > 0 && seconds < OrbWarning && height > -0.3f && height < JumpClearance && Hero.grounded;
    }

    bool IsUnderFoot((float X, float Way) wave) =>
        Hero.Node.Y < LandingHeight && MathF.Abs(wave.X - OwnX) < WaveWarning / 2;

    bool IsNear((Vector2 At, Vector2 Speed) orb) => Vector2.Distance(orb.At, Hero.Node.Position) < OrbRoom;

    bool IsComing((float X, float Way) wave)
    {
        var ahead = (OwnX - wave.X) * wave.Way;
        return ahead > 0 && ahead < WaveWarning && Hero.grounded;
    }

    /// <summary>A short jump, which is soon back on the ground for the next orb: pressed afresh, and let go.</summary>
    /// <summary>The jump in the air, pressed afresh.</summary>
    Buttons AirJump => Hero.doubleJumped || Held.HasFlag(Buttons.Jump) ? Buttons.None : Buttons.Jump;

    Buttons Hop => Hero.grounded ? FullJump : IsHopping ? Buttons.Jump : Buttons.None;

    bool IsHopping => !Hero.grounded && Hero._rigidbody.VelocityY > 0 && Hero.Node.Y < HopHeight && !isLeaping;
}
