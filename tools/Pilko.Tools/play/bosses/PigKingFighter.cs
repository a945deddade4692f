namespace Pilko.Tools;

/// <summary>
/// Fights the pig king as a careful player would: keeps out of reach of his hammer, jumps his charge and his fire
/// ball, runs under his leaps, and lands on him while he gets his breath back.
/// </summary>
public sealed class PigKingFighter(Reflexes reflexes = default)
    : BossFighter<BossKingPig, PigKingFighter.Sight>(reflexes)
{
    /// <summary>The raft's ends, as far as he dares to stand.</summary>
    const float RaftFrom = 5;

    const float RaftTo = 15;

    /// <summary>Neither his blow nor his landing reaches a hero this far from him.</summary>
    const float OutOfReach = 3.6f;

    /// <summary>Far enough before him to see a charge coming.</summary>
    const float StandOff = 6;

    /// <summary>A run and a held jump from this far, or a little nearer, come down on his head.</summary>
    const float LeapDistance = 5.4f;

    /// <summary>Nearer than this, he backs off to find room for the leap.</summary>
    const float TooClose = 1.6f;

    /// <summary>How near a charge, or a ball of fire, may come before he jumps it.</summary>
    const float JumpWarning = 4;

    const float BallWarning = 2.4f;

    /// <summary>The share of the blow's clip after which the hammer is down.</summary>
    const float BlowLanded = 0.5f;

    /// <summary>The share of the leap's clip before he is off.</summary>
    const float LeapTaken = 0.45f;

    /// <summary>His leap carries him this far.</summary>
    const float LeapLength = 2.3f;

    /// <summary>How far over his head the pig must be for him to run under.</summary>
    const float Headroom = 1.2f;

    /// <summary>What he did last, by which the player knows what comes next.</summary>
    enum Phase
    {
        Charge,
        Blow,
        Leaps,
        Closing,
        Fire,
    }

    Phase phase = Phase.Fire;
    float takeOffX;

    /// <param name="IsOpen">He stands still and can be landed on.</param>
    /// <param name="IsAloft">He is off the raft, or about to come down on it.</param>
    /// <param name="IsCrouching">He is about to leap.</param>
    public sealed record Sight(float X, float Y, float Speed, int Dir, bool IsOpen, bool IsRunning, bool IsAloft,
        bool IsCrouching, float TakeOffX, float? BallX, float BallSpeed);

    protected override Sight Look(BossKingPig pig)
    {
        var (clip, progress) = (pig.animator.State, pig.animator.Progress);
        phase = clip switch
        {
            "BossRunning" when phase is Phase.Fire or Phase.Charge => Phase.Charge,
            "BossRunning" => Phase.Closing,
            "BossAtacking" => Phase.Blow,
            "BossJumping" or "BossFallImpact" => Phase.Leaps,
            "BossFireAtack" => Phase.Fire,
            _ => phase,
        };
        if (clip == "BossJumping" && progress < LeapTaken)
        {
            takeOffX = pig.Node.X;
        }

        var isAloft = pig._damageType == BaseEnemy.DamageType.Spike || (clip == "BossJumping" && progress >= LeapTaken);
        var isStill = clip is "BossIddle" or "BossFallImpact" || (clip == "BossAtacking" && progress > BlowLanded);
        var isOpen = isStill && !isAloft && !pig.WaitingDelayHit() && !pig.shock.Active
            && phase is Phase.Blow or Phase.Leaps or Phase.Closing;
        var ball = pig.fireBall.Active ? pig.fireBall.Require<BulletBase>() : null;
        var isCrouching = clip == "BossJumping" && progress < LeapTaken;
        var ballX = ball is null ? (float?)null : Foresee(ball._rigid);
        return new(Foresee(pig._rigid), pig.Node.Y, pig._rigid.VelocityX, pig.dir, isOpen, clip == "BossRunning",
            isAloft, isCrouching, takeOffX, ballX, ball?._rigid.VelocityX ?? 0);
    }

    /// <summary>Every jump is a whole one.</summary>
    protected override Buttons Fight(Sight pig) => Move(pig) | (Hero.grounded ? Buttons.None : FullJump);

    Buttons Move(Sight pig)
    {
        var distance = MathF.Abs(pig.X - OwnX);
        if (pig.BallX is { } ball && MathF.Abs(ball - OwnX) < BallWarning && pig.BallSpeed * (OwnX - ball) > 0)
        {
            return FullJump;
        }

        if (pig.IsRunning && pig.Speed * (OwnX - pig.X) > 0 && distance < JumpWarning)
        {
            return FullJump;
        }

        var inFront = (OwnX - pig.X) * pig.Dir > 0;
        if (pig.IsCrouching || pig.IsAloft)
        {
            return Towards(OnRaft(Shelter(pig, inFront)));
        }

        if (pig.IsOpen)
        {
            return !Hero.grounded ? Towards(pig.X)
                : distance < TooClose ? Towards(OnRaft(OwnX + MathF.Sign(OwnX - pig.X) * LeapDistance))
                : Towards(pig.X) | (distance < LeapDistance ? FullJump : Buttons.None);
        }

        return Towards(OnRaft(inFront ? pig.X + pig.Dir * (StandOff + Habit / 2) : pig.X - pig.Dir * OutOfReach));
    }

    static float OnRaft(float x) => Math.Clamp(x, RaftFrom, RaftTo);

    /// <summary>Out of reach of where he will land: beyond it, or behind where he leapt from, under him.</summary>
    float Shelter(Sight pig, bool inFront)
    {
        var beyond = pig.TakeOffX + pig.Dir * (LeapLength + OutOfReach);
        var behind = pig.TakeOffX - pig.Dir * TooClose;
        var isHigh = pig.IsAloft && Hero.Node.Y + Headroom < pig.Y;
        return !inFront || (isHigh && OnRaft(beyond) != beyond) ? behind : beyond;
    }
}
