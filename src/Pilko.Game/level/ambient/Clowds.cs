/*
 * Lets the body carry the cloud at a steady vel, and checks once a second whether it must be moved
 * to the other side.
 */
namespace Pilko.Game;

/// <summary>A cloud that drifts across the room and wraps around.</summary>
public sealed class Clowds : Component
{
    const float CheckSeconds = 1;

    public float vel;
    public Body _rigid = null!;
    public SpriteView _renderer = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Clowds));
        var body = node.Add(new Body { Kind = BodyKind.Kinematic });
        return node.Add(new Clowds { _rigid = body, _renderer = node.Show(nameof(Clowds), Orders.Sky) }).Node;
    }

    protected override void OnStart()
    {
        _rigid.Velocity = new(vel, 0);
        Every(CheckSeconds, WrapAround, CheckSeconds);
    }

    void WrapAround()
    {
        var width = _renderer.Bounds.Width;
        // Leaves one cloud's width beyond each side. With a width of 4 and a room ending at 40, a
        // cloud going right jumps from beyond 44 to -4, and one going left from below -4 to 44.
        var farRight = Room.tileMap.Area.Max.X + width;
        if (vel < 0 && Node.X + width < 0)
        {
            Node.X = farRight;
        }
        else if (Node.X > farRight)
        {
            Node.X = -width;
        }
    }
}
