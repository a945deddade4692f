namespace Pilko.Game;

/// <summary>A thorn of the eye's ring. It flies straight, and splinters on the first thing that it meets.</summary>
public sealed class SpikeAPBoss : EnemySpike
{
    public ClipPlayer anim = null!;
    public Node _transform = null!;
    public Body _rigidbody2D = null!;

    [Template]
    static Node Build(Props props)
    {
        var thorn = EnemyTemplate.Shot<SpikeAPBoss>(props);
        thorn.anim = thorn._anim;
        thorn._transform = thorn.Node;
        thorn._rigidbody2D = thorn._rigid;
        return thorn.Node;
    }

    /// <param name="angle">Degrees from straight up, towards the right.</param>
    public void SetDirection(float angle, float vel, Vector2 pos, float radius)
    {
        var heading = new Vector2(MathF.Sin(float.DegreesToRadians(angle)), MathF.Cos(float.DegreesToRadians(angle)));
        _transform.RestartAt(pos + heading * radius);
        _damageType = DamageType.Spike;

        // It is drawn pointing along x.
        _transform.Angle = 90 - angle;
        anim.Play("Fly");
        _rigidbody2D.Velocity = heading * vel;
    }

    /// <summary>Splinters where it is. Its splinters are harmless.</summary>
    public void Break()
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        _damageType = DamageType.Ignore;
        anim.Play("Destroy");
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.Has<StompBlockDestroyer>())
        {
            Break();
        }
    }
}
