using static Pilko.Game.Miniboss;

namespace Pilko.Tools;

/// <summary>
/// Fights one of the king's saurians as a careful player would: bounces on it while it rests, stands off on the
/// ground while it winds up a volley, jumps the low spike, and keeps behind it while it leaps. He has learnt how long
/// it rests after a volley, and is off its back before it leaps.
/// </summary>
public abstract class MinibossFighter<TMiniboss>(Reflexes reflexes)
    : BossFighter<TMiniboss, MinibossFighter<TMiniboss>.Sight>(reflexes) where TMiniboss : Miniboss
{
    /// <summary>Behind it while it leaps: out of reach of its landing.</summary>
    const float StandOff = 5.5f;

    /// <summary>Beyond the reach of the fan, which wilts before it gets so far.</summary>
    const float VolleyDistance = 9;

    /// <summary>A full jump begun from this far clears its flank and comes down on its back.</summary>
    const float TakeOffFrom = 4.2f;
    const float TakeOffTo = 3.2f;
    const float SpikeWarning = 1.8f;

    /// <summary>How far under his head a spike may pass him and still touch him, with a margin for his aim.</summary>
    const float HeadRoom = 0.15f;
    const float WallMargin = 1;

    /// <summary>A leap that begins this far from him in front of it carries it over him.</summary>
    const float LeapedOver = 3.5f;

    /// <summary>It is off the floor, in a leap that a wall may have cut short.</summary>
    const float AloftHeight = 0.1f;

    /// <summary>Once it is this high in a leap, he can run under it.</summary>
    const float LeapedHeight = 1.2f;

    /// <summary>How long before its leap is due he gets off its back.</summary>
    const float LeapCaution = 0.7f;
    const float RoomWidth = 99;

    bool wasWindingUp;
    float leapDue = float.MaxValue;

    /// <summary>Where it stands, the way it faces, whether it will soon leap, and the low spikes that are coming: where
    /// each is, and its speed.</summary>
    public sealed record Sight(
        BossState State, float X, float Height, int Dir, bool WindsUp, bool WillLeap, (float X, float Speed)[] Spikes);

    protected override Sight Look(TMiniboss saurian)
    {
        var windsUp = saurian._anim.IsPlaying("PreAtack") && !saurian._anim.HasEnded;
        if (wasWindingUp && !windsUp)
        {
            leapDue = Clock.Now + saurian.delayAfterSpikesAttack + saurian.delayBeforeJumpAttack;
        }

        wasWindingUp = windsUp;
        leapDue = saurian.state == BossState.Jumping ? float.MaxValue : leapDue;
        return new(
            saurian.state,
            Foresee(saurian._rigid),
            saurian.Node.Y,
            saurian.dir,
            windsUp,
            WillLeap: Clock.Now > leapDue - LeapCaution && saurian.state != BossState.Jumping,
            LowSpikes(saurian));
    }

    (float X, float Speed)[] LowSpikes(TMiniboss saurian) =>
    [
        .. from spike in saurian.spikes
           where spike.Node.Active && spike._collider.Enabled && IsLow(spike)
           select (Foresee(spike._rigid), spike._rigid.VelocityX),
    ];

    /// <summary>A spike that would touch him where he stands, and so must be jumped.</summary>
    static bool IsLow(SpikeMiniBossDinossaur spike) =>
        spike.Node.Y - ((Disc)spike._collider).Radius < HeroTemplate.Height + HeadRoom;

    protected override Buttons Fight(Sight saurian)
    {
        var dodge = saurian.Spikes.Any(IsComing) ? FullJump : Buttons.None;
        var side = OwnX < saurian.X ? -1 : 1;
        var isAloft = saurian.Height > AloftHeight;
        if (saurian.State == BossState.Jumping || saurian.WillLeap || isAloft)
        {
            // Behind it, where it has just been; or, in front, still and far enough off for it to leap over him.
            var isBehind = side == -saurian.Dir;
            return isBehind || saurian.Height > LeapedHeight
                ? Towards(InRoom(saurian.X, -saurian.Dir * StandOff)) | dodge
                : Towards(InRoom(saurian.X, saurian.Dir * LeapedOver)) | dodge;
        }

        if (saurian.WindsUp || saurian.Spikes.Length > 0)
        {
            // Out of the corner, over its back if need be, while there is time.
            var shelter = Shelter(saurian.X, side);
            var isCrossing = MathF.Sign(shelter - saurian.X) != side;
            var isNear = MathF.Abs(saurian.X - OwnX) < TakeOffFrom;
            return Towards(shelter) | (isCrossing && isNear && saurian.WindsUp ? FullJump : dodge);
        }

        var distance = MathF.Abs(saurian.X - OwnX);
        if (!Hero.grounded)
        {
            return Towards(saurian.X, within: 0.2f) | FullJump;
        }

        return distance > TakeOffFrom ? Towards(saurian.X)
            : distance > TakeOffTo ? Towards(saurian.X) | FullJump
            : Towards(saurian.X + side * TakeOffFrom);
    }

    /// <summary>Where he waits out a volley: on his own side, unless he would be pinned to a wall.</summary>
    static float Shelter(float x, int side) => InRoom(x, (HasRoom(x, side) ? side : -side) * VolleyDistance);

    /// <summary>At a distance from it, but kept off the walls, where a wall jump would lift him into the fan.</summary>
    static float InRoom(float x, float offset) =>
        Math.Clamp(x + offset, WallAt(x, -1) + WallMargin, WallAt(x, 1) - WallMargin);

    static bool HasRoom(float x, int side) => MathF.Abs(WallAt(x, side) - x) > VolleyDistance + WallMargin;

    static float WallAt(float x, int side) =>
        Physics.Ray(new(x, 1), new(side, 0), RoomWidth, Layers.Walls) is { Collider: not null } wall
            ? wall.Point.X
            : x + side * RoomWidth;

    bool IsComing((float X, float Speed) spike) =>
        MathF.Abs(spike.X - OwnX) < SpikeWarning && spike.Speed * (OwnX - spike.X) > 0;
}
