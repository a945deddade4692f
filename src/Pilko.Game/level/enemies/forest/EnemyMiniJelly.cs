namespace Pilko.Game;

/// <summary>A small jelly. It is safe for its first moment, so that the stomp that freed it does not end it.</summary>
public sealed class EnemyMiniJelly : BaseEnemy
{
    const float SafeSeconds = 0.1f;

    /// <summary>The big jelly that it came from has had it counted already.</summary>
    public bool isOffspring;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<EnemyMiniJelly>(props).Node;

    public override void PilkoHit(int damage, bool stompState)
    {
        if (!invulnerable)
        {
            base.PilkoHit(damage, stompState);
        }
    }

    protected override void OnCreate()
    {
        SetVelocity();
        After(SafeSeconds, NotInvulnerable);
        if (!isOffspring)
        {
            Room.AddEnemyInScene(1);
        }
    }

    void NotInvulnerable() => invulnerable = false;
}
