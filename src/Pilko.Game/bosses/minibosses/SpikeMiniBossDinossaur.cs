namespace Pilko.Game;

/// <summary>
/// A spike of a miniboss's volley. The dinosaur's wilt when their time is up; the skeleton's stay in the room until
/// something has touched them.
/// </summary>
public sealed class SpikeMiniBossDinossaur : EnemySpike
{
    public float timeToLive = 2;
    public float fadeTime = 1;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White.WithAlpha(0);
    public Collider _collider = null!;
    public bool isSkeleton;

    /// <summary>Something touched it since its launch.</summary>
    public bool hit;

    [Template(nameof(SpikeMiniBossDinossaur))]
    [Template("SpikeMiniBossEskeleton")]
    static Node Build(Props props)
    {
        var spike = EnemyTemplate.Shot<SpikeMiniBossDinossaur>(props);
        spike._collider = spike.Node.Require<Collider>();
        return spike.Node;
    }

    /// <param name="angle">Degrees from straight up, towards the right.</param>
    public void SetDirection(float angle, float vel, Vector2 pos, float radius, float timeToLive, float fadeTime)
    {
        (this.timeToLive, this.fadeTime) = (timeToLive, fadeTime);
        _renderer.Tint = activeColor;
        Node.Active = true;
        _collider.Enabled = true;
        StopRoutines();

        var heading = new Vector2(MathF.Sin(angle * MathF.PI / 180), MathF.Cos(angle * MathF.PI / 180));
        Position = pos + heading * radius;

        // It is drawn pointing left.
        Node.Angle = -90 - angle;
        _rigid.Velocity = heading * vel;
        Run(Live());
    }

    public void Hit() => hit = true;

    protected override void OnOverlapBegin(Collider other) => Hit();

    protected override void OnContactBegin(Contact contact) => Hit();

    IEnumerator<Wait> Live()
    {
        hit = false;
        yield return Wait.Seconds(timeToLive - fadeTime);
        if (isSkeleton)
        {
            yield return Wait.Until(() => hit);
        }
        else
        {
            yield return Wait.For(Wilt());
        }

        Node.Active = false;
    }

    /// <summary>It stops hurting as soon as it begins to fade.</summary>
    IEnumerator<Wait> Wilt()
    {
        _collider.Enabled = false;
        var share = 0f;
        while (share < 1)
        {
            share = Math.Clamp(share + Clock.Delta / fadeTime, 0, 1);
            _renderer.Tint = Color.Lerp(activeColor, inactiveColor, share);
            yield return Wait.Frame;
        }
    }
}
