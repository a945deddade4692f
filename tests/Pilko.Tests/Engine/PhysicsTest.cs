namespace Pilko.Tests;

/// <summary>Base of the physics tests: three layers, and things to put on them.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>The gap that the solver keeps between solids, with room for rounding.</summary>
    protected const float Skin = 0.021f;

    protected readonly Layer movers = new("movers", 0);
    protected readonly Layer ground = new("ground", 1);
    protected readonly Layer zones = new("zones", 2);

    protected PhysicsTest()
    {
        movers.Blocks(ground);
        zones.Meets(movers, ground, zones);
    }

    protected static T Put<T>(T collider, Layer layer, float x, float y) where T : Collider
    {
        var node = new Node(typeof(T).Name) { Layer = layer };
        node.Add(collider);
        Stage.Spawn(node, new(x, y));
        return collider;
    }

    /// <summary>The rows are listed from the top; the lowest one lies just under y = 0.</summary>
    protected TileMap Tiles(params string[] rows)
    {
        var cells = new bool[rows[0].Length, rows.Length];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[0].Length; x++)
            {
                cells[x, y] = rows[^(y + 1)][x] == '#';
            }
        }

        return Put(new TileMap(cells, new(0, -1)), ground, 0, 0);
    }

    protected Body Mover(float x, float y, float gravityScale = 1) =>
        Put(Box.Standing(0.6f, 0.8f), movers, x, y).Node.Add(new Body { GravityScale = gravityScale });

    protected Box Zone(float x, float y) => Put(new Box(1, 1) { IsTrigger = true }, zones, x, y);

    /// <summary>Writes down what it hears: ( = ) for an overlap, [ - ] for a contact.</summary>
    protected sealed class Ear : Component
    {
        public string heard = "";
        public Action? onBegin;

        protected override void OnOverlapBegin(Collider other)
        {
            heard += "(";
            onBegin?.Invoke();
        }

        protected override void OnOverlapStay(Collider other) => heard += "=";

        protected override void OnOverlapEnd(Collider other) => heard += ")";

        protected override void OnContactBegin(Contact contact) => heard += "[";

        protected override void OnContactStay(Contact contact) => heard += "-";

        protected override void OnContactEnd(Contact contact) => heard += "]";
    }
}
