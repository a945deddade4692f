/*
 * Drives an owl miniboss that alternates teleports with volleys, in a loop started by OnStart. The
 * routine and the teleport clip work as a pair: the clip's events move the owl and set the
 * teleported flag, and the routine waits on that flag before it winds up and casts. Without the
 * Teleported event the loop would never reach its volley.
 */
namespace Pilko.Game;

/// <summary>Vanishes and comes back somewhere about its perch, then casts a few bolts at the hero.</summary>
public sealed class GhostOwl : ShipMiniboss
{
    const float SettleSeconds = 0.5f;
    const float ShotSeconds = 1;
    const float AfterVolleySeconds = 0.5f;

    /// <summary>Bolts in each volley.</summary>
    public int shots;
    public OwlShooter owlCircle = null!;
    public float timeBeforeAttack;
    public bool teleported;
    public Vector2 initialPosition;

    protected override int Rank => 3;

    protected override bool Eases => false;

    /// <summary>Its rune circle, whence the bolts fly, glows at the middle of its body.</summary>
    [Template]
    static Node Build(Props props)
    {
        var owl = EnemyTemplate.Flier<GhostOwl>(props, isSolid: false);
        var circle = owl.Node.AddChild("OwlCircle", new(0, props.Get<float>("size") / 2));
        circle.Active = false;
        owl.owlCircle = circle.Add(new OwlShooter { _anim = circle.Animate(nameof(OwlShooter), Orders.Shots) });
        return owl.Node;
    }

    /// <summary>Halfway through its vanishing, it moves.</summary>
    [ClipEvent]
    public void ChangePosition() => Position = PatrolPoint(initialPosition);

    [ClipEvent]
    public void Teleported() => teleported = true;

    protected override void OnStart()
    {
        base.OnStart();
        Run(Haunt());
    }

    IEnumerator<Wait> Haunt()
    {
        yield return Wait.Seconds(SettleSeconds);
        // Taken once, before the first teleport, because ChangePosition picks each new spot around
        // it; updating it after every jump would let the owl drift away from its perch.
        initialPosition = Position;
        while (alive)
        {
            _anim.Replay("OwlTeleport");
            Audio.PlayGenericFx("event:/SFX/GhostShip/OwlTeleport");
            teleported = false;
            while (!teleported)
            {
                FaceHero();
                yield return Wait.Frame;
            }

            WindUp();
            yield return Wait.Seconds(timeBeforeAttack);
            // Each shot takes a full second, so 3 shots last 3 seconds. The owl doesn't turn
            // during the volley, only after it.
            for (var shot = 0; shot < shots; shot++)
            {
                _anim.Replay("OwlPreAttack");
                owlCircle.Node.Restart();
                yield return Wait.Seconds(ShotSeconds);
            }

            FaceHero();
            yield return Wait.Seconds(AfterVolleySeconds);
        }
    }
}
