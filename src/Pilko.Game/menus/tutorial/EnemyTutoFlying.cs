namespace Pilko.Game;

/// <summary>A harmless bubble of a dream to practise on: it bounces the hero once, and pops.</summary>
public sealed class EnemyTutoFlying : BaseEnemy
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Rooted<EnemyTutoFlying>(props).Node;

    public override void Damage(int amount) { }

    public override void PilkoHit(int damage, bool stompState)
    {
        Hero.EnemyTutoJump(this);
        Node.Destroy();
    }
}
