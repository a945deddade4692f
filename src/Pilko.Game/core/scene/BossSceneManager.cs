namespace Pilko.Game;

/// <summary>The manager of a boss's room.</summary>
public sealed class BossSceneManager : BaseSceneManager
{
    public BossSceneManager() => bossScene = true;

    [Template]
    static Node Build() => new Node(nameof(BossSceneManager)).Add<BossSceneManager>().Node;
}
