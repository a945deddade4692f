namespace Pilko.Game;

/// <summary>An owl's bolt: it flies at the hero's middle as he was when it was cast, and fades after a while.</summary>
public sealed class GhostOwlBullet : BulletBase
{
    const float LifeSeconds = 3;

    /// <summary>Degrees added to its heading, for a drawing that does not point up.</summary>
    public float offsetAngle;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<GhostOwlBullet>(props).Node;

    protected override void OnStart()
    {
        After(LifeSeconds, Node.Destroy);

        // Cast while the hero is gone, it hangs where it is until it fades.
        if (Hero.Exists())
        {
            var aim = Hero.Position + EyeLevel - Position;
            Node.Angle = Maths.AngleOf(aim) + offsetAngle - 90;
            _rigid.Velocity = aim.Normalized() * vel;
        }
    }
}
