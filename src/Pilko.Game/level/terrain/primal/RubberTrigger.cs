namespace Pilko.Game;

/// <summary>One side of a jelly block: the hero who touches it is thrown back from that side.</summary>
public sealed class RubberTrigger : Component
{
    public RubberBlock rubber = null!;
    public RubberSide pos;

    protected override void OnOverlapBegin(Collider other) => OnOverlapStay(other);

    protected override void OnOverlapStay(Collider other)
    {
        if (BasePilko.Owns(other) && rubber.Exists())
        {
            rubber.PilkoRecoil(pos);
        }
    }
}
