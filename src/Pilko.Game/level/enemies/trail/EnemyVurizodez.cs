/*
 * Adds a dive to the patrol inherited from MarkedFlier. OnCreate notes the patrol height and
 * starts Sprint, which waits for a hero below, pauses, drives the body down, rests at the bottom
 * and hands over to ClimbBack. isAttacking stays true from the sighting to the end of the rest.
 * The next watch begins only when the climb is over.
 */
namespace Pilko.Game;

/// <summary>Patrols on high, drops like a stone on a hero who passes under it, and climbs back.</summary>
public sealed class EnemyVurizodez : MarkedFlier
{
    const float LowestDive = 0.5f;
    const float SidewaysShareOfSight = 0.3f;
    const float ClearanceBehind = 0.25f;
    const float Clearance = 0.5f;
    const float GroundReach = 0.1f;
    const float WallMargin = 0.5f;
    const float HomeMargin = 0.1f;

    public float distanceOfSight;
    public float preparingAtack;
    public float atackingVel;

    /// <summary>The deepest dive.</summary>
    public float atackDistance;

    public float rearmTime;
    public float returningVel;
    public LayerSet onlyWall = Layers.Walls;

    float startPositionY;

    protected override bool IsAtEndOfBeat =>
        base.IsAtEndOfBeat || Physics.Ray(Position + EyeLevel, new(dir, 0), WallMargin, onlyWall);

    /// <summary>
    /// With distanceOfSight at 10, the hero has to be ahead, more than 0.5 below and less than 3 to
    /// the side.
    /// </summary>
    bool IsOverHero =>
        IsHeroWithin(distanceOfSight) && IsHeroAhead
        && -ToHero.Y > LowestDive && MathF.Abs(ToHero.X) < SidewaysShareOfSight * distanceOfSight;

    /// <summary>
    /// The ray starts 0.25 behind the ground checker, so a ledge that it has only just passed still
    /// forbids the dive.
    /// </summary>
    bool HasRoomToDive =>
        !Physics.Ray(groundChecker.Position - new Vector2(ClearanceBehind * dir, 0), Down, Clearance, whatIsWall);

    /// <summary>
    /// Depth is counted from the patrol height, not from where this dive began: from 6 with an
    /// atackDistance of 4, it stops at 2 or lower.
    /// </summary>
    bool HasReachedBottom =>
        startPositionY - Node.Y >= atackDistance
        || Physics.Ray(groundChecker.Position, Down, GroundReach, whatIsGround);

    static Vector2 Down => -Vector2.UnitY;

    [Template]
    static Node Build(Props props)
    {
        var diver = EnemyTemplate.Flier<EnemyVurizodez>(props);
        diver.groundChecker.LocalPosition = Vector2.Zero;
        return diver.Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startPositionY = Node.Y;
        Run(Sprint());
    }

    IEnumerator<Wait> Sprint()
    {
        while (alive)
        {
            yield return Watch(() => IsOverHero && HasRoomToDive && HasSightOfHero(distanceOfSight));
            isAttacking = true;
            Alert();
            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("VurizodezPreparing");
            yield return Wait.Seconds(preparingAtack);

            _rigid.Velocity = Down * atackingVel;
            _anim.Replay("VurizodezAtacking");
            Audio.PlayGenericFx("event:/SFX/Enemies/MonstersTrail/VurizoDez");

            // A ledge can stop its box while its ground checker still hangs over the edge.
            yield return Wait.Until(() => HasReachedBottom || _rigid.VelocityY > -atackingVel / 2);

            _rigid.Velocity = Vector2.Zero;
            _anim.Replay("VurizodezRunning");
            yield return Wait.Seconds(rearmTime);

            isAttacking = false;
            yield return Wait.For(ClimbBack());
        }
    }

    IEnumerator<Wait> ClimbBack()
    {
        // A climb to 6 ends once it is at 5.9. The velocity is set anew in every frame, so a
        // change of dir on the way is taken up.
        while (Node.Y < startPositionY - HomeMargin)
        {
            _rigid.Velocity = new(vel * dir, returningVel);
            yield return Wait.Frame;
        }

        _rigid.Velocity = new(vel * dir, 0);
    }
}
