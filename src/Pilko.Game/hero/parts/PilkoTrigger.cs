/*
 * Passes each new contact with an enemy to the hero, and repeats it during an overlap only for
 * spikes, enemies with constant collision, or a stomp that is falling fast enough. Enemies that
 * are also liquid change the hero's draw order on entry, and leaving them puts it back.
 */
namespace Pilko.Game;

/// <summary>Hands what the hero's body touches to whichever form is enabled.</summary>
public sealed class PilkoTrigger : Component
{
    const float SlowestStomp = 1;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Get<BaseEnemy>() is not { } enemy)
        {
            return;
        }

        Hero.EnemyColision(enemy);
        if (other.Has<ILiquid>())
        {
            Hero.SetPilkoLayerOrder(BasePilko.SubmergedOrder);
        }
    }

    protected override void OnOverlapStay(Collider other)
    {
        // Strictly faster than 1 downwards: a stomp at -1 does not repeat the contact, one at -1.5
        // does.
        var isStomping = Hero.stomped && Hero._rigidbody.VelocityY < -SlowestStomp;
        if (other.Get<BaseEnemy>() is { } enemy
            && (enemy._damageType == BaseEnemy.DamageType.Spike || enemy.constantCollision || isStomping))
        {
            Hero.EnemyColision(enemy);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Has<BaseEnemy>() && other.Has<ILiquid>() && this.Exists())
        {
            Hero.SetPilkoLayerOrder(Orders.Hero);
        }
    }
}
