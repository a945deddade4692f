/*
 * Patrols by easing towards random points, and stops at each to wind up and attack. Build makes
 * the quills once, inactive, and each volley reuses them; OnCreate detaches them and OnDestroyed
 * removes them. Roam only replays the attack clip: the quills leave when a clip event calls Shoot.
 */
namespace Pilko.Game;

/// <summary>Drifts from spot to spot about its start, and at each bristles and fires its quills all round.</summary>
public sealed class SpikedHeadhog : ShipMiniboss
{
    const float TurnSeconds = 1;

    /// <summary>Its quills, one for each direction of a volley.</summary>
    public SpikedHeadhogBullet[] bulletDir = [];
    public Node bulletSpawnPosition = null!;

    protected override int Rank => 4;

    /// <summary>The settings' <c>quills</c> are the directions of its volley.</summary>
    [Template]
    static Node Build(Props props)
    {
        var hedgehog = EnemyTemplate.Flier<SpikedHeadhog>(props);
        hedgehog.bulletSpawnPosition = hedgehog.Node.AddChild("Quills", new(0, props.Get<float>("size") / 2));
        hedgehog.bulletDir = [.. props.Get<Vector2[]>("quills").Select(direction =>
        {
            var quill = Templates.Build(nameof(SpikedHeadhogBullet)).Require<SpikedHeadhogBullet>();
            // Set while the quill is still inactive, because its OnEnabled turns this into angle
            // and velocity.
            quill.bulletDir = direction;
            quill.Node.Active = false;
            hedgehog.Node.AddChild(quill.Node);
            return quill;
        })];
        return hedgehog.Node;
    }

    [ClipEvent]
    public void Shoot()
    {
        Audio.PlayGenericFx("event:/SFX/GhostShip/Quills");
        Array.ForEach(bulletDir, quill => quill.Node.RestartAt(bulletSpawnPosition.Position));
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Fired quills fly on as it moves.
        Array.ForEach(bulletDir, quill => quill.Node.SetParent(null));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Roam());
    }

    /// <summary>
    /// Detached quills are no longer children of its node, so they are destroyed by hand.
    /// </summary>
    protected override void OnDestroyed() => Array.ForEach(bulletDir, quill => quill.Node.Destroy());

    IEnumerator<Wait> Roam()
    {
        var home = Position;
        while (alive)
        {
            // With the default radius of 3, the goal lies within 6 across and 3 up or down of
            // home.
            var goal = PatrolPoint(home, breadth: 2);
            while (Vector2.Distance(Position, goal) > ArrivedWithin)
            {
                // Aimed afresh at each check, since the eased velocity lags behind and bends the
                // path.
                targetVelocity = (goal - Position).Normalized() * velPatrol;
                FaceMovement();
                yield return Wait.Seconds(verifyPositionRate);
            }

            // Clears the target too, or easing would set it moving again during the pause.
            Stop();
            FaceHero();
            WindUp();
            yield return Wait.Seconds(TurnSeconds);
            _anim.Replay("SpikeHeadhogAttack");
            FaceHero();
            yield return Wait.Seconds(TurnSeconds);
        }
    }
}
