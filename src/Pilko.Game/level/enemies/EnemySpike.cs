namespace Pilko.Game;

/// <summary>A hazard: it does not patrol, and the room does not count it. The base of shots too.</summary>
public class EnemySpike : BaseEnemy
{
    protected override void OnCreate() { }

    protected override void OnStart() { }
}
