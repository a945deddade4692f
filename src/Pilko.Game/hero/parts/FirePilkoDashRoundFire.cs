namespace Pilko.Game;

/// <summary>The ring of flame that a bought upgrade throws out around a fire dash. Its clip switches it off.</summary>
public sealed class FirePilkoDashRoundFire : Component
{
    public ClipSet[] skins = [];
    public ClipPlayer anim = null!;

    protected override void OnEnabled() =>
        anim.Clips = skins[Save.GetCurrentSkin(God.Pilkos.FirePilko)];

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Get<BaseEnemy>() is { alive: true, projectile: false, YieldsToBlasts: true } enemy)
        {
            enemy.BeRammed();
            Hero.ResetJumpsBehaviours();
            Hero.AddDashTimer();
        }
    }
}
