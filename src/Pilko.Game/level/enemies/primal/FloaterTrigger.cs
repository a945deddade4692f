namespace Pilko.Game;

/// <summary>One of a floater's four feelers: whatever its layer lets in turns the floater back.</summary>
public sealed class FloaterTrigger : Component
{
    public EnemyFloater floater = null!;

    /// <summary>"Up", "Down", "Left" or "Right".</summary>
    public string side = "";

    protected override void OnOverlapBegin(Collider other) => floater.CollideWithWall(side);
}
