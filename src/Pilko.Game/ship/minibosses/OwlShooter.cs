namespace Pilko.Game;

/// <summary>The owl's rune circle: each time it is lit, its clip looses one bolt and puts it out again.</summary>
public sealed class OwlShooter : Component
{
    public Func<Node> bullet = null!;
    public ClipPlayer _anim = null!;

    protected override void OnEnabled() => _anim.Replay("OwlShooterFire");

    [ClipEvent]
    public void ShotBullet()
    {
        Audio.PlayGenericFx("event:/SFX/GhostShip/OwlBolt");
        Stage.Spawn(bullet(), Position);
    }

    [ClipEvent]
    public void SetActiveFalse() => Node.Active = false;
}
