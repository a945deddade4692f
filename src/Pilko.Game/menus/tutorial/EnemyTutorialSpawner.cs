/*
 * Keeps a target in being for as long as the component runs. The loop looks at g and, when it is
 * gone, only plays a clip; the clip's event calls InstatiateEnemy, which spawns the target and
 * stores it in g.
 */
namespace Pilko.Game;

/// <summary>Conjures a new target whenever the last one is gone.</summary>
public sealed class EnemyTutorialSpawner : Component
{
    const float PollSeconds = 0.1f;
    const float RestSeconds = 1;

    public ClipPlayer _anim = null!;
    public Func<Node> enemyToSpawn = null!;

    /// <summary>The target that was made last.</summary>
    public Node? g;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(EnemyTutorialSpawner));
        return node.Add(new EnemyTutorialSpawner { _anim = node.Animate(node.Name, Orders.Effects) }).Node;
    }

    protected override void OnStart() => Run(KeepOneThere());

    [ClipEvent]
    public void InstatiateEnemy() => g = Stage.Spawn(enemyToSpawn(), Position);

    IEnumerator<Wait> KeepOneThere()
    {
        while (true)
        {
            if (!g.Exists())
            {
                _anim.Replay("MagicalShine");
                // Leaves the clip time to fire its event: if g were still missing after this rest
                // and the poll, 1.1 seconds in all, the clip would start over.
                yield return Wait.Seconds(RestSeconds);
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
