namespace Pilko.Tools;

/// <summary>
/// Fights the eye as a careful player would: waits under it for its ring of thorns, runs from under a stomp as it
/// rears, jumps on it while it lies on the floor, and keeps away from its shell while it rolls.
/// </summary>
public sealed class EyeFighter(Reflexes reflexes = default) : BossFighter<BossAP, EyeFighter.Sight>(reflexes)
{
    /// <summary>Under it, between the thorns that it throws down to either side.</summary>
    const float UnderRing = 0.8f;

    /// <summary>Where he waits for its next move: out from under it, but near.</summary>
    const float Waiting = 2.5f;

    /// <summary>Clear of a stomp, and of the eye's husk when it lands.</summary>
    const float StompClearance = 3;

    /// <summary>A full jump begun this far off clears its flank and comes down on its husk.</summary>
    const float TakeOffFrom = 4.5f;
    const float TakeOffTo = 3.3f;

    /// <summary>Below this its middle is on the floor, or nearly.</summary>
    const float DownHeight = 2.4f;

    /// <summary>Where the middle of the rolling shell turns, between floor and ceiling and from wall to wall.</summary>
    const float ShellLow = 1.15f;
    const float ShellHigh = 6.85f;
    const float ShellLeft = 1.2f;
    const float ShellRight = 15.8f;
    const float ShellClearance = 2.3f;
    const float ThornWarning = 1.6f;
    const float ThornHeight = 2.5f;
    const float RoomLeft = 1;
    const float RoomRight = 16;

    /// <param name="Thorns">Those that are coming down near the floor: where each is, and its speed.</param>
    public sealed record Sight(string Clip, float X, float Y, Vector2 Velocity, (float X, float Speed)[] Thorns)
    {
        public bool IsDown => Y < DownHeight;

        public bool IsRolling => Clip is "EnterInShell" or "BossAPShellSpin";

        public bool Rears => Clip == "BossAPStomp" && !IsDown;
    }

    protected override Sight Look(BossAP eye) => new(
        eye.animator.State,
        eye.Node.X,
        eye.Node.Y,
        eye._rigid.Velocity,
        [
            .. from thorn in Stage.FindAll<SpikeAPBoss>()
               where thorn.Node.IsAwake && thorn.Node.Y < ThornHeight && thorn.anim.IsPlaying("Fly")
               select (Foresee(thorn._rigidbody2D), thorn._rigidbody2D.VelocityX),
        ]);

    protected override Buttons Fight(Sight eye)
    {
        var distance = MathF.Abs(eye.X - OwnX);
        var dodge = JumpIf(eye.Thorns.Any(IsComing));
        var thornsNear = eye.Thorns.Any(thorn => MathF.Abs(thorn.X - OwnX) < ThornWarning + 0.5f);
        return eye switch
        {
            { IsRolling: true } => Dodge(eye),
            { Rears: true } when thornsNear => Buttons.None,
            { Rears: true } => Towards(AwayFrom(eye.X, StompClearance), within: 0.5f),
            { IsDown: true } when Hero.grounded && distance < TakeOffTo => Towards(AwayFrom(eye.X, TakeOffFrom)),
            { IsDown: true } => Towards(eye.X) | JumpIf(distance < TakeOffFrom),
            _ when Hero.Node.Y > eye.Y + 0.5f => Towards(AwayFrom(eye.X, Waiting)),
            _ when thornsNear && Hero.grounded => dodge,
            { Clip: "BossAPSplash" } => Towards(eye.X, within: UnderRing),
            _ => Towards(AwayFrom(eye.X, Waiting + Habit * 0.5f), within: 1) | dodge,
        };
    }

    /// <summary>
    /// Keeps clear of where the rolling shell will next come down to the floor: it rolls on a slant, so everywhere
    /// else it passes over him.
    /// </summary>
    Buttons Dodge(Sight eye)
    {
        var down = eye.Velocity.Y < 0 ? eye.Y - ShellLow : (ShellHigh - eye.Y) + (ShellHigh - ShellLow);
        var landing = Fold(eye.X + MathF.Sign(eye.Velocity.X) * down);
        return MathF.Abs(landing - OwnX) > ShellClearance ? Buttons.None
            : Towards(AwayFrom(landing, ShellClearance + 0.5f), within: 0.2f);
    }

    /// <summary>Where a shell that runs on to an x ends up, having bounced off the walls.</summary>
    static float Fold(float x)
    {
        var span = ShellRight - ShellLeft;
        var along = Maths.Wrap(x - ShellLeft, 2 * span);
        return ShellLeft + (along > span ? 2 * span - along : along);
    }

    /// <summary>The nearer of the two places this far to either side of it that lie in the room.</summary>
    float AwayFrom(float x, float clearance)
    {
        var (left, right) = (x - clearance, x + clearance);
        return left < RoomLeft ? right
            : right > RoomRight ? left
            : MathF.Abs(left - OwnX) < MathF.Abs(right - OwnX) ? left : right;
    }

    bool IsComing((float X, float Speed) thorn) =>
        MathF.Abs(thorn.X - OwnX) < ThornWarning && thorn.Speed * (OwnX - thorn.X) > 0;

    Buttons JumpIf(bool isTime) => isTime ? FullJump : Buttons.None;
}
