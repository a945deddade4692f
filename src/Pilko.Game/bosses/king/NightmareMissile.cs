namespace Pilko.Game;

/// <summary>
/// The king's big orb. It steers for the hero, more sharply the farther he is, flies through walls and breaks what
/// it meets, and ends only when its time is up or the king calls it off.
/// </summary>
public sealed class NightmareMissile : EnemySpike
{
    const float Tiny = 0.00001f;

    public float velRot = 0.5f;
    public float duration;

    /// <summary>Its heading, in degrees.</summary>
    public float CurrentAngle;

    public float speed;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Shot<NightmareMissile>(props).Node;

    public void SetDirection(Vector2 pos, Vector2 vel, float speed, float angle, float duration)
    {
        (CurrentAngle, this.speed, this.duration) = (angle, speed, duration);
        Position = pos;
        After(duration, DestroyIt);
    }

    public void DestroyIt()
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/BigOrbStop");
        Audio.NightmareKingOrb(false);
        CancelCalls(DestroyIt);
        Node.Destroy();
    }

    protected override void OnStep()
    {
        if (!Hero.Exists())
        {
            return;
        }

        var heading = _rigid.Velocity.Length() > Tiny ? _rigid.Velocity.Normalized() : Vector2.Zero;
        var toHero = Hero.Position - Position;
        heading += (toHero - heading) * Maths.Clamp01(velRot * Clock.Step);
        CurrentAngle = Maths.AngleOf(heading);
        Node.Angle = CurrentAngle;
        _rigid.Velocity = heading.Length() > Tiny ? heading.Normalized() * speed : Vector2.Zero;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.Has<StompBlockDestroyer>() && other.Node.Get<IDestructible>() is { } breakable)
        {
            breakable.DestroyIt();
        }
    }
}
