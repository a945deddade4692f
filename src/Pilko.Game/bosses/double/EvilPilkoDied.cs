namespace Pilko.Game;

/// <summary>The beaten double, lying in the arena. The hero may bounce off it once.</summary>
public sealed class EvilPilkoDied : BaseEnemy
{
    public bool isDied;

    public override void PilkoHit(int damage, bool stompState)
    {
        if (!isDied)
        {
            Hero.EnemyJump(this, hasDamage: false);
            Damage(damage);
        }
    }

    public override void Damage(int amount) => isDied = true;

    protected override void OnCreate() { }

    protected override void OnStart() { }
}
