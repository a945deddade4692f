namespace Pilko.Game;

/// <summary>The hit box of a special move: it breaks and presses things.</summary>
public sealed class DashTrigger : Component
{
    /// <summary>Leaves breakable enemies to the body's own contact rules.</summary>
    public bool ignoreEnemies;

    protected override void OnOverlapBegin(Collider other)
    {
        var isBreakable = other.Has<IDestructible>();
        if (isBreakable && other.Get<BaseEnemy>() is { } enemy && (ignoreEnemies || enemy.invulnerable))
        {
            return;
        }

        other.Get<IInteractableObject>()?.CollideWithPilko(StompState.Dash);
        if (isBreakable)
        {
            Hero.ResetJumpsBehaviours();
        }
    }
}
