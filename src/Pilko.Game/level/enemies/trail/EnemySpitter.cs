/*
 * Runs a walker that halts to shoot, in a loop that OnStart sets going. SpawnFireBallCicle sets
 * atacking and starts the clip; the clip's events then launch the ball and clear atacking, which
 * lets the loop walk on. One ball is built with the spitter and used again for every shot.
 */
namespace Pilko.Game;

/// <summary>Stops now and then to spit its one ball straight up, at whoever is thinking of landing on it.</summary>
public sealed class EnemySpitter : BaseEnemy
{
    const float NearDistance = 7;
    const float LevelDistance = 3.5f;

    public float shotDelay;
    public float spiterBallForce;
    public bool atacking;
    public SpitterBall spitterBall = null!;
    public Node ballSpawnPoint = null!;

    /// <summary>
    /// Both distances must be exceeded: a hero 20 across and 2 up still counts as in range. With no
    /// hero it is false, so the spitting goes on.
    /// </summary>
    bool IsHeroOutOfRange => Hero.Exists() && ToHero.Length() > NearDistance && MathF.Abs(ToHero.Y) > LevelDistance;

    [Template]
    static Node Build(Props props)
    {
        var spitter = EnemyTemplate.Walker<EnemySpitter>(props);
        spitter.ballSpawnPoint = spitter.Node.AddChild("Mouth", new(0, props.Get<float>("size")));
        spitter.spitterBall = spitter.Node.AddChild(Templates.Build(nameof(SpitterBall))).Require<SpitterBall>();
        spitter.spitterBall.Node.Active = false;
        return spitter.Node;
    }

    [ClipEvent]
    public void ShotFireBall()
    {
        spitterBall.Node.RestartAt(ballSpawnPoint.Position);
        spitterBall._rigid.Velocity = new(0, spiterBallForce);
    }

    [ClipEvent]
    public void AtackingSetToFalse() => atacking = false;

    protected override void OnStart()
    {
        // Freed from its parent, the ball flies on its own and is not carried along by the
        // spitter's walk.
        spitterBall.Node.SetParent(null);
        base.OnStart();
        Run(SpawnFireBallCicle());
    }

    protected override IEnumerator<Wait> WallCheck() => WalkLedgeUnless(() => atacking);

    IEnumerator<Wait> SpawnFireBallCicle()
    {
        // The random waits keep a row of spitters out of step.
        yield return Wait.Seconds(Dice.Range(0.05f, 0.3f));
        while (alive)
        {
            while (IsHeroOutOfRange)
            {
                yield return Wait.Seconds(LookSeconds);
            }

            yield return Wait.Seconds(Dice.Range(0, LookSeconds));
            atacking = true;
            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("SpitterAttacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/MonstersTrail/Spitter");
            // The loop stays here until the clip raises AtackingSetToFalse, so a changed clip has
            // to keep that event.
            yield return Wait.Until(() => !atacking);

            SetVelocity();
            TurnUnless(atacking);
            yield return Wait.Seconds(shotDelay);
        }
    }
}
