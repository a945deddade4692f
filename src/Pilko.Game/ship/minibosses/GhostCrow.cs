namespace Pilko.Game;

/// <summary>Flies straight at the hero, and by him halts and beats up a gust of feathers about itself.</summary>
public sealed class GhostCrow : ShipMiniboss
{
    const float AimSeconds = 0.5f;
    const float RecoverSeconds = 1;

    /// <summary>How long its gust blows.</summary>
    public float attackDuration;

    protected override int Rank => 5;

    /// <summary>The gust is a hazard of the settings' <c>gustRadius</c>, which its clips arm.</summary>
    [Template]
    static Node Build(Props props)
    {
        var crow = EnemyTemplate.Flier<GhostCrow>(props);
        var gust = crow.Node.AddChild("Gust", new(0, props.Get<float>("size") / 2));
        gust.Layer = Layers.Hazard;
        gust.Add(new Disc(props.Get<float>("gustRadius")) { IsTrigger = true }).Enabled = false;
        gust.Add(new EnemySpike { _damageType = DamageType.Spike, damage = 1 });
        return crow.Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Harry());
    }

    IEnumerator<Wait> Harry()
    {
        while (alive)
        {
            SteerAtHero(velAttack * LungeShare);
            _rigid.Velocity = targetVelocity;
            while (!IsHeroWithin(distanceToAttack))
            {
                SteerAtHero(velAttack);
                FaceMovement();
                yield return Wait.Frame;
            }

            Stop();
            FaceHero();
            WindUp();
            yield return Wait.Seconds(AimSeconds);
            _anim.Play("GhostCrowpPreAttack");
            Audio.PlayGenericFx("event:/SFX/GhostShip/CrowGust");
            yield return Wait.Seconds(attackDuration);
            _anim.Play("GhostCrowPosAttack");
            yield return Wait.Seconds(RecoverSeconds);
        }
    }
}
