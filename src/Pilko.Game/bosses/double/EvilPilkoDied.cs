namespace Pilko.Game;

/// <summary>The beaten double, lying in the arena. The hero may bounce off it once.</summary>
public sealed class EvilPilkoDied : BaseEnemy
{
    public bool isDied;

    /// <summary>How it lies, and how it lies once it has been bounced on.</summary>
    public Node lying = null!;

    public Node flattened = null!;

    public override void PilkoHit(int damage, bool stompState)
    {
        if (!isDied)
        {
            Hero.EnemyJump(this, hasDamage: false);
            Damage(damage);
        }
    }

    public override void Damage(int amount)
    {
        isDied = true;
        (lying.Active, flattened.Active) = (false, true);
    }

    protected override void OnCreate() { }

    protected override void OnStart() { }
}
