namespace Pilko.Game;

/// <summary>A boss's gem that hurts for as long as its clip lasts.</summary>
public sealed class BossGemEnergized : EnemySpike
{
    [ClipEvent]
    public void EndAttack() => Node.Active = false;
}
