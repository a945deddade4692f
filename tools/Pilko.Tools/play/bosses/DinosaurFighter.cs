using static Pilko.Game.Miniboss;

namespace Pilko.Tools;

/// <summary>
/// Fights the king's dinosaur as a careful player would: bounces on it while it rests, stands off on the ground
/// while it winds up a volley, jumps the low spike, and keeps behind it while it leaps. He has learnt how long it
/// rests after a volley, and is off its back before it leaps.
/// </summary>
public sealed class DinosaurFighter(Reflexes reflexes = default)
    : BossFighter<MiniBossDinossaur, DinosaurFighter.Sight>(reflexes)
{
    /// <summary>Behind it while it leaps: out of reach of its landing.</summary>
    const float StandOff = 5.5f;

    /// <summary>Beyond the reach of the fan, which wilts before it gets so far.</summary>
    const float VolleyDistance = 9;

    /// <summary>A full jump begun from this far clears its flank and comes down on its back.</summary>
    const float TakeOffFrom = 4.2f;
    const float TakeOffTo = 3.2f;
    const float SpikeWarning = 1.8f;
    const float LowSpikeHeight = 1.2f;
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

    protected override Sight Look(MiniBossDinossaur dinosaur)
    {
        var windsUp = dinosaur._anim.IsPlaying("PreAtack") && !dinosaur._anim.HasEnded;
        if (wasWindingUp && !windsUp)
        {
            leapDue = Clock.Now + dinosaur.delayAfterSpikesAttack + dinosaur.delayBeforeJumpAttack;
        }

        wasWindingUp = windsUp;
        leapDue = dinosaur.state == BossState.Jumping ? float.MaxValue : leapDue;
        return new(
            dinosaur.state,
            Foresee(dinosaur._rigid),
            dinosaur.Node.Y,
            dinosaur.dir,
            windsUp,
            WillLeap: Clock.Now > leapDue - LeapCaution && dinosaur.state != BossState.Jumping,
            LowSpikes(dinosaur));
    }

    (float X, float Speed)[] LowSpikes(MiniBossDinossaur dinosaur) =>
    [
        .. from spike in dinosaur.spikes
           where spike.Node.Active && spike._collider.Enabled && spike.Node.Y < LowSpikeHeight
           select (Foresee(spike._rigid), spike._rigid.VelocityX),
    ];

    protected override Buttons Fight(Sight dinosaur)
    {
        var dodge = dinosaur.Spikes.Any(IsComing) ? FullJump : Buttons.None;
        var side = OwnX < dinosaur.X ? -1 : 1;
        var isAloft = dinosaur.Height > AloftHeight;
        if (dinosaur.State == BossState.Jumping || dinosaur.WillLeap || isAloft)
        {
            // Behind it, where it has just been; or, in front, still and far enough off for it to leap over him.
            var isBehind = side == -dinosaur.Dir;
            return isBehind || dinosaur.Height > LeapedHeight
                ? Towards(InRoom(dinosaur.X, -dinosaur.Dir * StandOff)) | dodge
                : Towards(InRoom(dinosaur.X, dinosaur.Dir * LeapedOver)) | dodge;
        }

        if (dinosaur.WindsUp || dinosaur.Spikes.Length > 0)
        {
            // Out of the corner, over its back if need be, while there is time.
            var shelter = Shelter(dinosaur.X, side);
            var isCrossing = MathF.Sign(shelter - dinosaur.X) != side;
            var isNear = MathF.Abs(dinosaur.X - OwnX) < TakeOffFrom;
            return Towards(shelter) | (isCrossing && isNear && dinosaur.WindsUp ? FullJump : dodge);
        }

        var distance = MathF.Abs(dinosaur.X - OwnX);
        if (!Hero.grounded)
        {
            return Towards(dinosaur.X, within: 0.2f) | FullJump;
        }

        return distance > TakeOffFrom ? Towards(dinosaur.X)
            : distance > TakeOffTo ? Towards(dinosaur.X) | FullJump
            : Towards(dinosaur.X + side * TakeOffFrom);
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
