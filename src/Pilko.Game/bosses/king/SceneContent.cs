namespace Pilko.Game;

/// <summary>
/// One of the shapes that the king gives his arena: its level objects, and the four marks at which he shows himself
/// in it. The room keeps each one hidden, and the king brings in a fresh copy of it each time.
/// </summary>
public sealed class SceneContent : Component
{
    /// <summary>Where he shows himself for the first volley of a cycle, and for the first dashes.</summary>
    public Node spawnPoint = null!;

    public Node pointToAttack = null!;

    /// <summary>The same for the second shooting phase, and the second dashes.</summary>
    public Node spawnPoint2 = null!;

    public Node pointToAttack2 = null!;

    /// <summary>What stands in it.</summary>
    public Node content = null!;

    /// <summary>The shadow rises while it is in the arena.</summary>
    public bool upShadow;

    Props props = null!;

    /// <summary>
    /// The settings give the four marks and the <c>parts</c>, a list of things as a room names them, all at points in
    /// the room. Place it at [0, 0].
    /// </summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(SceneContent));
        var layout = node.Add(new SceneContent { props = props });
        layout.spawnPoint = Mark(nameof(spawnPoint));
        layout.pointToAttack = Mark(nameof(pointToAttack));
        layout.spawnPoint2 = Mark(nameof(spawnPoint2));
        layout.pointToAttack2 = Mark(nameof(pointToAttack2));
        layout.content = node.AddChild("Content");
        foreach (var part in props.Get<Data>("parts").Items)
        {
            var placement = Placement.Read(part);
            var thing = layout.content.AddChild(Templates.Build(placement.ToProps()));
            thing.LocalPosition = placement.At;
            thing.ScaleX *= placement.Mirrored ? -1 : 1;
        }

        return node;

        Node Mark(string name) => node.AddChild(name, props.Get<Vector2>(name));
    }

    /// <summary>Brings a fresh copy of it into the arena, where it stands.</summary>
    public SceneContent Copy() => Stage.Spawn(Templates.Build(props), Position).Require<SceneContent>();
}
