namespace Pilko.Tools;

/// <summary>
/// Fights the pig king as a careful player would: keeps out of reach of his hammer, jumps his charge and his fire
/// ball, runs under his leaps, and lands on him while he gets his breath back.
/// </summary>
public sealed class PigKingFighter(Reflexes reflexes = default)
    : BossFighter<BossKingPig, PigKingFighter.Sight>(reflexes)
{
    /// <summary>The raft's ends, as far as he dares to stand.</summary>
    const float RaftFrom = 4.5f;

    const float RaftTo = 15.5f;
    const float OutOfReach = 3.6f;
    /// <summary>A run and a held jump from this far come down on his head.</summary>
    const float LeapDistance = 4.4f;

    /// <summary>Nearer than this, he backs off to find room for the leap.</summary>
    const float TooClose = 1.6f;
    const float JumpWarning = 3;
    const float BallWarning = 2.4f;

    /// <summary>The share of the blow's clip after which the hammer is down.</summary>
    const float BlowLanded = 0.5f;

    /// <summary>The share of the leap's clip before he is off.</summary>
    const float LeapTaken = 0.45f;

    /// <summary>His leap carries him this far.</summary>
    const float LeapLength = 2.3f;

    const float LandingHeight = 1.6f;
    const float Headroom = 1.2f;

    /// <summary>His last run did not end his leaps, so his hammer comes down at its end.</summary>
    bool blowComes;

    bool afterLeaps;
    float takeOffX;

    /// <param name="IsOpen">He stands still and can be landed on.</param>
    /// <param name="IsAloft">He is off the raft, or about to come down on it.</param>
    /// <param name="IsCrouching">He is about to leap.</param>
    /// <param name="IsLanding">He is about to come down, and sink the raft into the lava.</param>
    public sealed record Sight(float X, float Speed, int Dir, bool IsOpen, bool IsAloft, bool IsCrouching,
        bool IsLanding, float TakeOffX, float? BallX, float BallSpeed);

    protected override Sight Look(BossKingPig pig)
    {
        var (clip, progress) = (pig.animator.State, pig.animator.Progress);
        afterLeaps = clip switch
        {
            "BossJumping" or "BossFallImpact" => true,
            "BossFireAtack" or "BossAtacking" => false,
            _ => afterLeaps,
        };
        blowComes = clip switch
        {
            "BossAtacking" when progress > BlowLanded => false,
            "BossJumping" or "BossFireAtack" => false,
            "BossRunning" when !afterLeaps => true,
            _ => blowComes,
        };
        if (clip == "BossJumping" && progress < LeapTaken)
        {
            takeOffX = pig.Node.X;
        }

        var isAloft = pig._damageType == BaseEnemy.DamageType.Spike || (clip == "BossJumping" && progress >= LeapTaken);
        var isOpen = !isAloft && !pig.WaitingDelayHit() && !pig.hammerParticles.Active && !blowComes
            && clip is "BossIddle" or "BossFallImpact" or "BossAtacking" or "BossFireAtack";
        var ball = pig.fireBall.Active ? pig.fireBall.Require<BulletBase>() : null;
        var isCrouching = clip == "BossJumping" && progress < LeapTaken;
        var isLanding = isAloft && pig._rigid.VelocityY < 0 && pig.Node.Y < pig.lavaplat.initialPos.Y + LandingHeight;
        return new(Foresee(pig._rigid), pig._rigid.VelocityX, pig.dir, isOpen, isAloft, isCrouching, isLanding,
            takeOffX,
            ball is null ? null : Foresee(ball._rigid), ball?._rigid.VelocityX ?? 0);
    }

    protected override Buttons Fight(Sight pig)
    {
        var distance = MathF.Abs(pig.X - OwnX);
        if (pig.BallX is { } ball && MathF.Abs(ball - OwnX) < BallWarning && pig.BallSpeed * (OwnX - ball) > 0)
        {
            return FullJump;
        }

        if (pig.Speed * (OwnX - pig.X) > 0 && distance < JumpWarning)
        {
            return FullJump;
        }

        var inFront = (OwnX - pig.X) * pig.Dir > 0;
        if (pig.IsLanding)
        {
            return FullJump;
        }

        if (pig.IsCrouching)
        {
            var away = inFront ? LeapLength + OutOfReach : -OutOfReach;
            return Towards(OnRaft(pig.X + pig.Dir * away));
        }

        if (pig.IsAloft)
        {
            var landing = pig.TakeOffX + pig.Dir * LeapLength;
            var isClear = MathF.Abs(OwnX - landing) > OutOfReach && (OwnX - landing) * pig.Dir > 0;
            var under = Hero.Node.Y + Headroom < Stage.Find<BossKingPig>()!.Node.Y;
            return isClear ? Buttons.None : under || !inFront ? Towards(OnRaft(pig.TakeOffX - pig.Dir)) : Buttons.None;
        }

        if (pig.IsOpen)
        {
            return !Hero.grounded ? Towards(pig.X)
                : distance < TooClose ? Towards(OnRaft(OwnX + MathF.Sign(OwnX - pig.X) * LeapDistance))
                : Towards(pig.X) | (distance < LeapDistance ? FullJump : Buttons.None);
        }

        return Towards(OnRaft(inFront ? pig.X + pig.Dir * (OutOfReach + Habit / 2) : pig.X - pig.Dir * OutOfReach));
    }

    static float OnRaft(float x) => Math.Clamp(x, RaftFrom, RaftTo);
}
