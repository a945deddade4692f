namespace Pilko.Game;

/// <summary>A hedgehog's quill: it flies its own way each volley, and its clip puts it away for the next.</summary>
public sealed class SpikedHeadhogBullet : BulletBase
{
    /// <summary>Degrees added to its heading, for a drawing that does not point up.</summary>
    public float offsetAngle;
    public Vector2 bulletDir;

    [Template]
    static Node Build(Props props)
    {
        var quill = EnemyTemplate.Shot<SpikedHeadhogBullet>(props);
        quill.destroyOnCollide = false;
        return quill.Node;
    }

    [ClipEvent]
    public void DisableIt() => Node.Active = false;

    protected override void OnEnabled()
    {
        if (Hero.Exists())
        {
            Node.Angle = Maths.AngleOf(bulletDir) + offsetAngle - 90;
            _rigid.Velocity = bulletDir.Normalized() * vel;
        }
    }
}
