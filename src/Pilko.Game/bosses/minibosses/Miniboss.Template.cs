namespace Pilko.Game;

// How a miniboss is assembled: a heavy body drawn by its own sprite, and a pool of spikes that its turns leave alone.
public abstract partial class Miniboss
{
    const float GravityScale = 2;

    /// <summary>Its wall check stands this far ahead of its box.</summary>
    const float CheckerLead = 0.1f;

    /// <summary>Just under its feet, so that a leap lifts it clear of the floor in its first step.</summary>
    const float GroundCheckerDepth = 0.05f;

    Node volley = null!;

    /// <summary>The body and its spikes. It faces the setting <c>dir</c>, left unless told.</summary>
    /// <param name="name">The term over its life bar.</param>
    protected static T Assemble<T>(Props props, string name) where T : Miniboss, new()
    {
        var node = new Node(props.Template) { Layer = Layers.Enemy };
        var (width, height) = (props.Get<float>("width"), props.Get<float>("size"));
        node.Add(Box.Standing(width, height));
        var boss = node.Add(new T
        {
            whatIsWall = Layers.Walls,
            whatIsGround = Layers.Floors,
            _rigid = node.Add(new Body { GravityScale = GravityScale }),
            _anim = node.Animate(props.Template, Orders.Enemies),
            wallChecker = node.AddChild("WallChecker", new(width / 2 + CheckerLead, height / 2)),
            groundChecker = node.AddChild("GroundChecker", new(0, -GroundCheckerDepth)),
            center = node.AddChild("Center", props.Get<Vector2>("center")),
        });
        node.ScaleX = boss.dir = props.Get("dir", -1);
        boss._renderer = node.Require<SpriteView>();
        boss.AddBar(name);

        boss.volley = node.AddChild("Volley");
        var spike = props.Get<Func<Node>>("spike");
        boss.spikes = [.. new Pool<SpikeMiniBossDinossaur>(boss.volley, props.Get<int>("spikesCount"), spike).Items];
        return boss;
    }
}
