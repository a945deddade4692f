namespace Pilko.Tools;

/// <summary>
/// Fights the bull as a careful player would: jumps the charge, bounces on it while it is stuck, and sits out the
/// gears and the leap just ahead of its nose.
/// </summary>
public sealed class BullFighter : BossFighter<BullBoss>
{
    const float ShelterDistance = 3.3f;
    const float MountDistance = 4.5f;
    const float ChargeWarning = 5.5f;
    const float GearWarning = 2;

    /// <summary>Where he meets the charge.</summary>
    const float StandX = 10.5f;

    protected override Buttons Fight(BullBoss bull)
    {
        var (x, distance) = (bull.Node.X, MathF.Abs(bull.Node.X - Hero.Node.X));
        var shelter = Towards(x - ShelterDistance);
        return bull.state switch
        {
            BullBoss.BossState.Running when x > Hero.Node.X => Towards(x),
            BullBoss.BossState.Running => JumpIf(distance < ChargeWarning),
            BullBoss.BossState.stunned => Towards(x - bull.dir * 0.7f) | JumpIf(distance < MountDistance),
            BullBoss.BossState.Jumping when bull.endPreJump => JumpIf(IsGearNear(bull)),
            _ => (x > StandX ? shelter : Towards(StandX)) | JumpIf(IsGearNear(bull)),
        };
    }

    static bool IsGearNear(BullBoss bull) => bull.gearInScene.Exists(gear =>
        gear.Exists() && gear.Y < 1 && Vector2.Distance(gear.Position, Hero.Position) < GearWarning
        && gear.Require<Body>().VelocityX * (Hero.Node.X - gear.X) > 0);

    Buttons JumpIf(bool isTime) => isTime ? FullJump : Buttons.None;
}
