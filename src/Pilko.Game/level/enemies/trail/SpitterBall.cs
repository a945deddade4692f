/*
 * Each time it is enabled, OnEnabled clears what the last flight left: fliped, colided and the
 * gravity that a splash turned off. OnUpdate sets fliped once the ball begins to fall, and
 * OnOverlapBegin acts only while it is set, so nothing met on the way up makes it splash.
 */
namespace Pilko.Game;

/// <summary>A spitter's ball. It rises through everything, and splashes on the first thing that it falls on.</summary>
public sealed class SpitterBall : EnemySpike
{
    const float HarmlessSeconds = 0.2f;

    /// <summary>Its gravity scale.</summary>
    public float FallSpeed = 3;

    public Vector2 fallVelocityLimiter;
    public Collider ballcollider = null!;
    public bool colided;

    /// <summary>It is falling, and drawn upside down.</summary>
    public bool fliped;

    [Template]
    static Node Build(Props props)
    {
        var ball = EnemyTemplate.Shot<SpitterBall>(props);
        ball.ballcollider = ball.Node.Require<Collider>();
        return ball.Node;
    }

    protected override void OnEnabled()
    {
        PointDown(false);
        colided = false;
        _rigid.GravityScale = FallSpeed;
        Run(EnableCollider());
    }

    protected override void OnUpdate()
    {
        if (!colided && !fliped && _rigid.VelocityY < 0)
        {
            PointDown(true);
        }
        else if (fliped && _rigid.VelocityY < fallVelocityLimiter.Y)
        {
            // With a limit of (0, -8), a ball falling at -9 is put back to -8, and its sideways
            // speed is replaced as well.
            _rigid.Velocity = fallVelocityLimiter;
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (fliped)
        {
            // While colided is set, OnUpdate cannot turn the splash upside down again.
            colided = true;
            PointDown(false);
            _rigid.GravityScale = 0;
            _rigid.Velocity = Vector2.Zero;
            _anim.Play("SpitterBallSplash");
        }
    }

    IEnumerator<Wait> EnableCollider()
    {
        // Off for the first 0.2 seconds, so the ball touches nothing as it leaves the mouth.
        ballcollider.Enabled = false;
        yield return Wait.Seconds(HarmlessSeconds);
        ballcollider.Enabled = true;
    }

    void PointDown(bool down)
    {
        fliped = down;
        Node.Scale = Node.Scale with { Y = down ? -1 : 1 };
    }
}
