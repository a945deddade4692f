/*
 * Flies at the velocity given by SetDirection until it overlaps something, then stops and plays
 * its Destroy clip; the clip event DestroyThisObject removes the node.
 */
namespace Pilko.Game;

/// <summary>A bee's shot, which bursts on the first thing it meets.</summary>
public sealed class BeeSting : EnemySpike
{
    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<BeeSting>(props).Node;

    public void SetDirection(Vector2 position, Vector2 velocity, float angle)
    {
        Node.Angle = angle;
        Position = position;
        _rigid.Velocity = velocity;
    }

    [ClipEvent]
    public void DestroyThisObject() => Node.Destroy();

    protected override void OnOverlapBegin(Collider other)
    {
        // Colliders with a StompBlockDestroyer do not stop it.
        if (!other.Has<StompBlockDestroyer>())
        {
            _rigid.Velocity = Vector2.Zero;
            _anim.Play("Destroy");
        }
    }
}
