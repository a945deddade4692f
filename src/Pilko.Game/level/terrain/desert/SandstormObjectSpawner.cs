namespace Pilko.Game;

/// <summary>
/// Keeps a sand storm's debris flying through the room: it fills the room with it when the hero arrives, out of his
/// way, and then sends another piece each few seconds.
/// </summary>
public sealed class SandstormObjectSpawner : Component
{
    const float RoomSpan = 125;
    const float FarFromHero = 15;
    const float PreFillBelow = 1;
    const float PreFillAbove = 2;
    const int MostTries = 10001;

    public Func<Node>[] objectsPrefabs = [];

    /// <summary>1 sends the debris right, -1 left.</summary>
    public int dir = 1;

    public float initialDelay;
    public float delayBetweenSpwns;
    public float baseVel;
    public float velVariation;
    public float heightVariation;

    /// <summary>Marks its place in the room file's pictures; it is hidden once the storm begins.</summary>
    public SpriteView? spriteLocalizer;

    /// <summary>A spawn this near the hero is moved out of his way.</summary>
    public float distanceToChangeSpawn = 6;

    public float minUpChangedSpawn = 2;
    public float minDownChangedSpawn = 1;

    /// <summary>Timed spawns are allowed.</summary>
    public bool canSpawn = true;

    public float endPosiX;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(SandstormObjectSpawner));
        node.Add<SandstormObjectSpawner>();
        return node;
    }

    /// <summary>Pauses or resumes the storm; a pause also sweeps away all that it carries.</summary>
    public void CanSpawn(bool value)
    {
        canSpawn = value;
        if (!value)
        {
            foreach (var debris in Stage.FindAll<SandstormObject>())
            {
                debris.Node.Destroy();
            }
        }
    }

    /// <summary>Every storm in the room.</summary>
    public static void AllCanSpawn(bool value)
    {
        foreach (var spawner in Stage.FindAll<SandstormObjectSpawner>())
        {
            spawner.CanSpawn(value);
        }
    }

    protected override void OnStart() => Run(Blow());

    IEnumerator<Wait> Blow()
    {
        yield return Wait.Until(() => Hero.Exists());
        endPosiX = dir * RoomSpan;
        PreFill();
        spriteLocalizer?.Enabled = false;

        yield return Wait.Seconds(initialDelay);
        while (Hero.Exists())
        {
            if (canSpawn)
            {
                SpawnOne();
            }

            yield return Wait.Seconds(delayBetweenSpwns);
        }
    }

    /// <summary>Strews the room with debris at once, but none near the hero, nor at his height.</summary>
    void PreFill()
    {
        var width = Room.tileMap.Area.Width;
        var count = (int)(width / baseVel);
        for (var i = 0; i < count; i++)
        {
            var y = HeightAwayFromHero(RandomHeight(), PreFillBelow, PreFillAbove);
            var point = new Vector2(Node.X + width / count * i * dir, y);
            if (Hero.Exists() && Vector2.Distance(point, Hero.Position) > FarFromHero)
            {
                Launch(point);
            }
        }
    }

    void SpawnOne()
    {
        var point = new Vector2(Node.X, RandomHeight());
        if (Hero.Exists() && Vector2.Distance(point, Hero.Position) < distanceToChangeSpawn)
        {
            point.Y = HeightAwayFromHero(point.Y, minDownChangedSpawn, minUpChangedSpawn);
        }

        Launch(point);
    }

    /// <summary>
    /// Draws the height again while it lies in the band about the hero. The band may hold every height there is, so
    /// the draws again are counted, and the last one is taken when they run out.
    /// </summary>
    float HeightAwayFromHero(float y, float below, float above)
    {
        for (var tries = 0; Hero.Exists() && IsBetween(y, Hero.Node.Y - below, Hero.Node.Y + above); tries++)
        {
            if (tries == MostTries)
            {
                Log.Warn("Loop quebrado. Verificar espaço disponivel para instanciar objetos");
                break;
            }

            y = RandomHeight();
        }

        return y;

        static bool IsBetween(float y, float low, float high) => y > low && y < high;
    }

    float RandomHeight() => Node.Y + Dice.Range(-heightVariation, heightVariation);

    void Launch(Vector2 point)
    {
        var debris = Dice.Pick(objectsPrefabs)().Require<SandstormObject>();
        Stage.Spawn(debris.Node);
        debris.SetObeject(baseVel * dir + Dice.Range(-velVariation, velVariation), point, endPosiX);
    }
}
