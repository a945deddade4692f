using static Pilko.Game.BullBoss;

namespace Pilko.Tools;

/// <summary>
/// Fights the bull as a careful player would: jumps the charge, bounces on it while it is stuck, and sits out the
/// gears and the leap just ahead of its nose.
/// </summary>
public sealed class BullFighter(Reflexes reflexes = default) : BossFighter<BullBoss, BullFighter.Sight>(reflexes)
{
    const float ShelterDistance = 3.3f;
    const float MountDistance = 4.5f;
    const float ChargeWarning = 5.5f;
    const float GearWarning = 2;
    const float GearHeight = 1;

    /// <summary>Beyond this it has ended its charge, and its gears come next.</summary>
    const float FarEnd = 13;

    /// <summary>Where he meets the charge.</summary>
    float StandX => 10.5f + Habit;

    /// <param name="Gears">Those that are low enough to jump over: where each is, and its speed.</param>
    public sealed record Sight(BossState State, float X, bool IsAloft, (float X, float Speed)[] Gears);

    protected override Sight Look(BullBoss bull) => new(
        bull.state,
        Foresee(bull._rigid),
        IsAloft: bull.state == BossState.Jumping && bull.endPreJump,
        Gears:
        [
            .. from gear in Stage.FindAll<BullBossGear>()
               where gear.Node.Y < GearHeight
               select (Foresee(gear._rigid), gear._rigid.VelocityX),
        ]);

    protected override Buttons Fight(Sight bull)
    {
        var distance = MathF.Abs(bull.X - OwnX);
        var dodge = JumpIf(bull.Gears.Any(IsComing));
        return bull.State switch
        {
            BossState.Running when bull.X > OwnX => Towards(Hero.grounded ? MathF.Min(bull.X, StandX) : bull.X),
            BossState.Running => JumpIf(distance < ChargeWarning),
            BossState.stunned => Towards(bull.X - 0.7f) | JumpIf(distance < MountDistance),
            _ when bull.IsAloft => dodge,
            _ => Towards(bull.X > FarEnd ? bull.X - ShelterDistance : StandX) | dodge,
        };
    }

    bool IsComing((float X, float Speed) gear) =>
        MathF.Abs(gear.X - OwnX) < GearWarning && gear.Speed * (OwnX - gear.X) > 0;

    Buttons JumpIf(bool isTime) => isTime ? FullJump : Buttons.None;
}
