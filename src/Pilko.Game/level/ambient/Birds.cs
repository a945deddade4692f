/*
 * Moves the flock at a steady vel, and checks once a second whether it has passed the far side and
 * must enter again at a new height.
 */
namespace Pilko.Game;

/// <summary>A distant flock that crosses the room again and again.</summary>
public sealed class Birds : Component
{
    const float CheckSeconds = 1;

    public float vel;
    public Body _rigid = null!;
    public float maxX;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(Birds));
        node.Animate(nameof(Birds), Orders.Sky);
        return node.Add(new Birds { _rigid = node.Add(new Body { Kind = BodyKind.Kinematic }) }).Node;
    }

    protected override void OnStart()
    {
        _rigid.Velocity = new(vel, 0);
        Node.ScaleX = vel < 0 ? -1 : 1;
        maxX = Room.tileMap.Area.Max.X;
        Enter();
        Every(CheckSeconds, ComeBackIfGone, CheckSeconds);
    }

    void ComeBackIfGone()
    {
        // The room's left edge is taken to be at 0. A flock with negative vel leaves there and
        // comes back at maxX.
        if (vel < 0 ? Node.X < 0 : Node.X > maxX)
        {
            Enter();
        }
    }

    void Enter() => Position = new(vel < 0 ? maxX : 0, Dice.Range(0, Lens.View.Height));
}
