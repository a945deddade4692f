namespace Pilko.Game;

/// <summary>A feeler on the eye's shell: whatever wall it meets turns the spinning eye back.</summary>
public sealed class BossAPSideCollider : Component
{
    public event Action? onCollisionEvent;

    protected override void OnOverlapBegin(Collider other) => onCollisionEvent?.Invoke();
}
