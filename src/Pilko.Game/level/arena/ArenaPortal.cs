namespace Pilko.Game;

/// <summary>Lets out its enemies one by one, each on a cue of its clip, and then closes.</summary>
public sealed class ArenaPortal : Component
{
    public Arena.Portal portal = new();
    public Func<Node>[] enemyArray = [];
    public ClipPlayer _anim = null!;
    public bool spawn;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(ArenaPortal));
        return node.Add(new ArenaPortal { _anim = node.Animate(nameof(ArenaPortal), Orders.Scenery) }).Node;
    }

    public static ArenaPortal Open(Arena.Portal portal, Func<Node>[] enemyArray)
    {
        var opened = Templates.Spawn(nameof(ArenaPortal), portal.spawnPosition).Require<ArenaPortal>();
        opened.portal = portal;
        opened.enemyArray = enemyArray;
        Audio.PlayGenericFx("event:/SFX/Arena/ArenaPortalsOpen");
        return opened;
    }

    protected override void OnStart() => Node.ScaleX = portal.IsMirrored ? -1 : 1;

    [ClipEvent]
    public void StartSpawnEnemy() => Run(SpawnEnemies());

    [ClipEvent]
    public void SpawnTrue() => spawn = true;

    [ClipEvent]
    public void DestryIt() => Node.Destroy();

    IEnumerator<Wait> SpawnEnemies()
    {
        foreach (var record in portal.spawnSequence)
        {
            spawn = false;

            // From its start: with a short delay, the last enemy's play is still running past its cue.
            _anim.Replay("SpawningEnemy");
            yield return Wait.Until(() => spawn);

            var newcomer = Stage.Spawn(enemyArray[record.enemyType](), portal.spawnPosition);
            newcomer.AllBelow<BaseEnemy>().ForEach(each => each.Dress(Room.theme));
            if (Room.isGhostShip)
            {
                yield return Wait.Frame;
            }

            // A creature may come with what it stands on, as a spider with its web.
            var enemy = newcomer.GetBelow<BaseEnemy>();
            enemy?.Blink();
            if (portal.IsMirrored)
            {
                enemy?.Flip();
            }

            yield return Wait.Seconds(record.delay);
        }

        _anim.Play("PortalClosing");
    }
}
