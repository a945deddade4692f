namespace Pilko.Game;

/// <summary>
/// A pirate pig who walks at the hero. Near, he charges in time with his clip; farther off, he fires his hand cannon.
/// Unlike the others he keeps to his deck, turning at walls and ledges, and is counted, and scores by his life.
/// </summary>
public sealed class GhostPig : ShipMiniboss
{
    const float EaseRate = 10;

    public Node bulletSpawnPoint = null!;
    public Func<Node> bullet = null!;

    /// <summary>How far he sees.</summary>
    public float minDistance;
    public float atackDelay;

    /// <summary>Beyond this he shoots rather than charges.</summary>
    public float distanceToAirAttack;

    /// <summary>How many times faster than his walk the charge is.</summary>
    public float velFactorMultiplyer;
    public float currentVelFactor = 1;
    public bool lerpVelocity;
    public bool atacking;

    protected override int Rank => 2;

    protected override bool Registers => true;

    protected override bool Eases => false;

    /// <summary>The settings' <c>muzzle</c> is where his cannon fires from.</summary>
    [Template]
    static Node Build(Props props)
    {
        var pig = EnemyTemplate.Walker<GhostPig>(props);
        pig.bulletSpawnPoint = pig.Node.AddChild("Muzzle", props.Get<Vector2>("muzzle"));
        return pig.Node;
    }

    /// <summary>Fired twice in a charge, as it begins and as it ends, and once at the end of a shot.</summary>
    [ClipEvent]
    public void AtackInstance() => atacking = !atacking;

    [ClipEvent]
    public void ShotBullet()
    {
        Audio.PlayGenericFx("event:/SFX/GhostShip/PigCannon");
        var shot = Stage.Spawn(bullet(), bulletSpawnPoint.Position).Require<GhostPigBullet>();
        shot.Launch(dir);
    }

    public override void SetVelocity() =>
        _rigid.Velocity = targetVelocity = new(currentVelFactor * vel * dir, _rigid.VelocityY);

    protected override IEnumerator<Wait> WallCheck() => WalkLedge();

    protected override void OnStart()
    {
        base.OnStart();
        Run(Hunt());
    }

    IEnumerator<Wait> Hunt()
    {
        // He comes aboard with a roar, standing still for it, so that nobody takes him for one more of the crew.
        currentVelFactor = 0;
        SetVelocity();
        _anim.Replay("GhostPigEnter");
        yield return Wait.Until(() => !_anim.IsPlaying("GhostPigEnter"));
        currentVelFactor = 1;

        while (alive)
        {
            yield return Wait.Seconds(LookSeconds);

            // Turning round also sets him walking towards the hero.
            FaceHero();
            if (!SeesHeroAhead(minDistance))
            {
                continue;
            }

            WindUp();
            currentVelFactor = 0;
            SetVelocity();
            Audio.PlayGenericFx("event:/SFX/Enemies/InfestedForest/WarMushroom");
            if (ToHero.Length() > distanceToAirAttack)
            {
                _anim.Replay("GhostPigAirAttack");
                atacking = true;
                yield return Wait.Until(() => !atacking);
            }
            else
            {
                _anim.Replay("GhostPigAttack");
                lerpVelocity = true;
                Run(Ease());
                atacking = false;
                yield return Wait.Until(() => atacking);
                currentVelFactor = velFactorMultiplyer;
                yield return Wait.Until(() => !atacking);
            }

            _anim.Play("GhostPig");
            currentVelFactor = 1;
            SetVelocity();
            yield return Wait.Seconds(atackDelay);
            lerpVelocity = false;
        }
    }

    IEnumerator<Wait> Ease()
    {
        while (lerpVelocity)
        {
            targetVelocity = new(currentVelFactor * vel * dir, _rigid.VelocityY);
            _rigid.Velocity += (targetVelocity - _rigid.Velocity) * Math.Clamp(EaseRate * Clock.Delta, 0, 1);
            yield return Wait.Frame;
        }

        SetVelocity();
    }
}
