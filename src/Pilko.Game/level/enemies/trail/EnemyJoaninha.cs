namespace Pilko.Game;

/// <summary>A ladybird that goes straight up and down between two marks, resting at each.</summary>
public sealed class EnemyJoaninha : BaseEnemy
{
    const float ShortestClimb = 0.1f;
    const float TurnsBelowTop = 0.5f;
    const float TurnsBelowBottom = 0.1f;

    /// <summary>The marks, in units above its place.</summary>
    public float topTarget;

    public float bottonTarget;
    public float waitTime;

    float homeY;

    bool IsAtMark =>
        dir > 0 ? Node.Y > homeY + topTarget - TurnsBelowTop : Node.Y < homeY + bottonTarget - TurnsBelowBottom;

    [Template]
    static Node Build(Props props)
    {
        var ladybird = EnemyTemplate.Flier<EnemyJoaninha>(props, isSolid: false);

        // Its direction is up or down, and says nothing of the way it faces.
        ladybird.Node.ScaleX = -1;
        return ladybird.Node;
    }

    public override void SetVelocity() => _rigid.Velocity = new(0, vel * dir);

    public override void Flip() => dir = -dir;

    protected override void OnCreate()
    {
        homeY = Node.Y;
        Room.AddEnemyInScene(life);
    }

    protected override IEnumerator<Wait> WallCheck()
    {
        while (alive && topTarget - bottonTarget > ShortestClimb)
        {
            SetVelocity();
            while (!IsAtMark)
            {
                yield return Wait.Seconds(verifyPositionRate);
            }

            Flip();
            _rigid.Velocity = Vector2.Zero;
            yield return Wait.Seconds(waitTime);
        }
    }
}
