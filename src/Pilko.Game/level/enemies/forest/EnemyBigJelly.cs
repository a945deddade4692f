/*
 * Takes damage on its own count of life and, when that runs out, spawns its offspring through
 * Split before it falls.
 */
namespace Pilko.Game;

/// <summary>A jelly that bursts into small ones. Its life includes theirs, so that the room counts them all.</summary>
public sealed class EnemyBigJelly : BaseEnemy
{
    const float SpawnDistance = 0.6f;

    public Func<Node> miniJelly = null!;
    public int amountToSpawn;

    [Template]
    static Node Build(Props props) => props.Get<int>("life") > props.Get<int>("amountToSpawn")
        ? EnemyTemplate.Walker<EnemyBigJelly>(props).Node
        : throw props.Fault("a big jelly needs more life than it has offspring");

    public override void Damage(int amount)
    {
        life -= amount;
        Blink();
        if (life <= 0 && alive)
        {
            Split();
            Fall();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Leaves only its own share: a life of 5 with 2 offspring becomes 3. Build demands more
        // life than offspring, so at least 1 remains.
        life -= amountToSpawn;
    }

    void Split()
    {
        for (var i = 0; i < amountToSpawn; i++)
        {
            var jelly = miniJelly().Require<EnemyMiniJelly>();
            jelly.isOffspring = true;
            // Even ones land 0.6 to the left, odd ones 0.6 to the right; the first alone keeps its
            // facing.
            Stage.Spawn(jelly.Node, Position + new Vector2(i % 2 == 0 ? -SpawnDistance : SpawnDistance, 0));
            if (i > 0)
            {
                jelly.Flip();
            }
        }
    }
}
