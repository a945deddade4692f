/*
 * Waits in a trigger disc of radius 2 until a collider of the hero enters, then turns, and starts
 * Fly, which moves it each frame without an end of its own.
 */
namespace Pilko.Game;

/// <summary>Sits until the hero comes near, and then flies off for good.</summary>
public sealed class Bird : Component
{
    public ClipPlayer _anim = null!;
    public float _vel = 2;
    public bool flying;

    /// <summary>The side that the hero came from.</summary>
    public int dir = 1;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Bird)) { Layer = Layers.Zone };
        node.Add(new Disc(2) { IsTrigger = true });
        return node.Add(new Bird { _anim = node.Animate(nameof(Bird), Orders.Objects) }).Node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other) && !flying)
        {
            flying = true;
            dir = other.Node.X > Node.X ? 1 : -1;
            Node.Scale = new(dir, 1);
            _anim.Play("BirdFly");
            Run(Fly());
        }
    }

    /// <summary>
    /// Leaving the view switches off a bird in flight, while one that still sits stays active.
    /// </summary>
    protected override void OnLeftView() => Node.Active = !flying;

    IEnumerator<Wait> Fly()
    {
        while (true)
        {
            // It flees from the hero: if he is on the right, dir is 1 and a _vel of 2 gives 2
            // units left and 2 up a second.
            Position += new Vector2(-dir, 1) * _vel * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
