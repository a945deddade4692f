namespace Pilko.Game;

/// <summary>
/// Lies under the sand until it sees the hero, then rears up and spits grit at him until he is out of its reach.
/// It never moves from its hole, and cannot be touched while it is down.
/// </summary>
public sealed class DesertWorm : BaseEnemy
{
    const float WakeSeconds = 0.75f;
    const float HidingReach = 1;

    /// <summary>How far it sees; it sinks again once the hero is a cell farther.</summary>
    public float minDistance;

    public float bulletVel;
    public Node spawnPoint = null!;

    /// <summary>Its grit, used again and again in turn.</summary>
    public DesertWormBullet[] bullets = [];

    public int currentBullet;

    /// <summary>The hole that it lies in, which stays when it is gone.</summary>
    public Node hole = null!;

    public ClipPlayer holeAnimator = null!;

    /// <summary>It is up, and spitting.</summary>
    public bool isOnRange;

    Collider body = null!;

    [Template]
    static Node Build(Props props)
    {
        var worm = EnemyTemplate.Rooted<DesertWorm>(props);
        var node = worm.Node;
        worm.body = node.Require<Collider>();
        worm.body.Enabled = false;
        worm.spawnPoint = node.AddChild("Mouth", props.Get<Vector2>("mouth"));
        worm.hole = node.AddChild("Hole");
        worm.holeAnimator = worm.hole.Animate("DesertWormHole", Orders.Enemies - 1);
        worm.holeAnimator.Enabled = false;
        var grit = props.Get<Func<Node>>("bullet");
        worm.bullets = [.. Enumerable.Range(0, props.Get("poolSize", 3)).Select(_ => Pooled(node, grit))];
        return node;

        static DesertWormBullet Pooled(Node worm, Func<Node> grit)
        {
            var bullet = worm.AddChild(grit()).Require<DesertWormBullet>();
            bullet.Node.Active = false;
            return bullet;
        }
    }

    [ClipEvent]
    public void SpawnBullet()
    {
        bullets[currentBullet].ShootBullet(new(bulletVel * dir, 0), spawnPoint.Position, dir);
        Audio.PlayGenericFx("event:/SFX/Enemies/Desert/Worm");
        currentBullet = (currentBullet + 1) % bullets.Length;
    }

    [ClipEvent]
    public void FinishAtack() => VerifyPosition();

    /// <summary>Turns to the hero, and sinks once he has gone out of its reach.</summary>
    public void VerifyPosition()
    {
        if (!Hero.Exists())
        {
            return;
        }

        if (ToHero.X * dir < 0)
        {
            Flip();
        }

        if (ToHero.Length() > minDistance + HidingReach)
        {
            isOnRange = false;
            body.Enabled = false;
            _anim.Play("DesertWormHiding");
        }
    }

    public override void Damage(int amount)
    {
        holeAnimator.Enabled = true;
        base.Damage(amount);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Atack());
        foreach (var bullet in bullets)
        {
            bullet.Node.SetParent(null);
        }

        hole.SetParent(null);
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Seconds(WakeSeconds);
    }

    IEnumerator<Wait> Atack()
    {
        yield return Wait.Seconds(WakeSeconds);
        isOnRange = false;
        while (alive)
        {
            yield return Watch(() => HasSightOfHero(minDistance));
            isOnRange = body.Enabled = true;
            Alert();
            VerifyPosition();
            _anim.Play("DesertWormPrepareToAtack");
            yield return Watch(() => !isOnRange);
        }
    }
}
