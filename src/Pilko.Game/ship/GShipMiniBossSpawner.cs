namespace Pilko.Game;

/// <summary>A rift in the deck whence the ship's minibosses come, one at a time, in the order of its list.</summary>
public sealed class GShipMiniBossSpawner : Component
{
    public Func<Node>[] miniBosses = [];
    public ClipPlayer animator = null!;

    /// <summary>The one that comes next.</summary>
    public int currentMiniBoss;
    public Node miniBossSpawnPosition = null!;

    /// <summary>On the deck; the settings' <c>spawnAt</c> is where the miniboss appears, from there.</summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(GShipMiniBossSpawner)) { Active = false };
        return node.Add(new GShipMiniBossSpawner
        {
            animator = node.Animate(nameof(GShipMiniBossSpawner), Orders.Scenery),
            miniBossSpawnPosition = node.AddChild("SpawnPosition", props.Get<Vector2>("spawnAt")),
        }).Node;
    }

    /// <summary>Comes up at this x of the deck.</summary>
    public void SpawnMiniBoss(float posX)
    {
        Node.X = posX;
        Node.Active = true;
        animator.Replay(currentMiniBoss == 1 ? "MiniBossEnter2" : "SpawnerEnter");
        Audio.PlayGenericFx("event:/SFX/GhostShip/MinibossRise");
    }

    [ClipEvent]
    public void SpawnMinibossTrigger()
    {
        Stage.Spawn(miniBosses[currentMiniBoss](), miniBossSpawnPosition.Position);
        currentMiniBoss = (currentMiniBoss + 1) % miniBosses.Length;
    }

    [ClipEvent]
    public void SetActiveFalse() => Node.Active = false;
}
