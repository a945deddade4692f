namespace Pilko.Game;

/// <summary>The impact sensor on one of a crusher's faces.</summary>
public sealed class HeadSmashTigger : Component
{
    public HeadSmash haedSmash = null!;

    protected override void OnOverlapBegin(Collider other) => haedSmash.CollideWithWall();
}
