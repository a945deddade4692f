namespace Pilko.Game;

/// <summary>The village's endless band of clouds: each piece is put back behind the last.</summary>
public sealed class ClowdsPouso : Component
{
    public float vel;
    public Body[] _rigids = [];
    public SpriteView[] _renderers = [];

    /// <summary>The piece that was placed last.</summary>
    public Node current = null!;

    /// <summary>The overlap between pieces.</summary>
    public float offset = 0.1f;
    public float distanceToSpawn = 15;
    public int currentIndex;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(ClowdsPouso));
        var band = node.Add<ClowdsPouso>();
        var pieces = Enumerable.Range(0, props.Get<int>("pieces")).Select(_ => node.AddChild("Piece")).ToArray();
        band._renderers = Array.ConvertAll(pieces, piece => piece.Show(nameof(ClowdsPouso), Orders.Sky));
        band._rigids = Array.ConvertAll(pieces, piece => piece.Add(new Body { Kind = BodyKind.Kinematic }));

        // The first piece starts the band. The others lie ahead of it, and are taken from the far end.
        for (var i = 1; i < pieces.Length; i++)
        {
            pieces[i].X = (pieces.Length - i) * (band._renderers[0].Bounds.Width - band.offset);
        }

        return node;
    }

    protected override void OnStart()
    {
        Array.ForEach(_rigids, piece => piece.Velocity = new(vel, 0));
        current = _rigids[0].Node;
        AddIndex_Back();
    }

    protected override void OnUpdate()
    {
        if (current.LocalPosition.X < distanceToSpawn)
        {
            return;
        }

        var next = _rigids[currentIndex];
        next.Node.LocalPosition = current.LocalPosition - new Vector2(_renderers[0].Bounds.Width - offset, 0);
        next.Node.Active = true;
        next.Velocity = new(vel, 0);
        current = next.Node;
        Log.Info($"Ativou nova scena. Index {currentIndex}  || Position {current.LocalPosition} ");
        AddIndex_Back();
    }

    public void AddIndex_Back() => currentIndex = (currentIndex + 1) % _rigids.Length;
}
