namespace Pilko.Game;

/// <summary>The reach about a tentacle: when the hero leaves it, the tentacle lets him go.</summary>
public sealed class TentaculoTrigger : Component
{
    public Tentaculo tentaculo = null!;

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other) && tentaculo.Exists())
        {
            tentaculo.PilkoLeft();
        }
    }
}
