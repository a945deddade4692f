namespace Pilko.Game;

/// <summary>The reach of a blast, which sets off the crates in it.</summary>
public sealed class ExplosionChain : Component
{
    /// <summary>It starts ordinary countdowns, rather than those of a chain.</summary>
    public bool firstStateChain;

    protected override void OnOverlapBegin(Collider other) =>
        other.Get<ExplosiveBox>()?.ActivateBoxByExplosion(firstStateChain);
}
