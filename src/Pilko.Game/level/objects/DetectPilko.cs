namespace Pilko.Game;

/// <summary>Tells its listeners when the hero enters and leaves its node's trigger.</summary>
public sealed class DetectPilko : Component
{
    public event Action? OnEnter;

    public event Action? OnExit;

    protected override void OnOverlapBegin(Collider other) => (BasePilko.Owns(other) ? OnEnter : null)?.Invoke();

    protected override void OnOverlapEnd(Collider other) => (BasePilko.Owns(other) ? OnExit : null)?.Invoke();
}
