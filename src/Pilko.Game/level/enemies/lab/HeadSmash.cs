/*
 * Waits in HeadSmashBehaviour until a sight zone holds the hero and nothing blocks the line to
 * him, then strikes in that zone's direction. The detectors fill cols and dirs, which run in
 * parallel, and the first entry decides the strike. TakeAim has to come before Strike, because it
 * sets the targetMax that Strike measures against. Strike raises sprint, without which SetVelocity
 * does nothing, and an impact sensor can end it through CollideWithWall.
 */
namespace Pilko.Game;

/// <summary>A crusher. It shoots along the row or column in which it sees the hero, and stays where it hits.</summary>
public sealed partial class HeadSmash : BaseEnemy
{
    const float SightRadius = 0.15f;
    const float LongestStrike = 1000;
    const float ShortestStrike = 1;
    const float CloseEnough = 0.25f;

    public float timeToWaitAfterAtack;
    public bool collided;
    public bool sprint;
    public SpriteView laser = null!;
    public float initialLaserAlpha = 0.5f;
    public float fadeDuration = 0.25f;
    public Vector2 targetMax;

    /// <summary>The zones that hold the hero, in the order that he entered them, and their directions.</summary>
    public List<Collider> cols = [];

    public List<Vector2> dirs = [];

    float laserShownAt;

    /// <summary>
    /// Being in a zone is not enough, since a zone can reach past a wall: the cast to the hero must
    /// also meet nothing in rayMask.
    /// </summary>
    bool SeesHero =>
        cols.Count > 0 && Hero.Exists()
        && !Physics.CircleCast(Position + EyeLevel, SightRadius, ToHero.Normalized(), ToHero.Length(), rayMask);

    public void PilkoEnterArea(Vector2 direction, Collider zone)
    {
        cols.Add(zone);
        dirs.Add(direction);
    }

    public void PilkoExitArea(Collider zone)
    {
        // A zone that is not listed gives -1 and is passed over. Both lists lose the same index,
        // which keeps them in step.
        if (cols.IndexOf(zone) is >= 0 and var index)
        {
            cols.RemoveAt(index);
            dirs.RemoveAt(index);
        }
    }

    public void CollideWithWall() => collided = true;

    /// <summary>It moves only to strike.</summary>
    public override void SetVelocity()
    {
        if (!sprint || dirs is not [var way, ..])
        {
            return;
        }

        // The sensor on the leading face is the one woken, so the other faces cannot end the
        // strike by what they slide along. Strike puts all four to sleep again.
        var (clip, sensors) = way switch
        {
            { X: < 0 } => ("HeadsmashLeft", triggerGroupXPositive),
            { X: > 0 } => ("HeadSmashRight", triggerGroupXNegative),
            { Y: > 0 } => ("HeadSmashUp", triggerGroupYNegative),
            _ => ("HeadSmashDown", triggerGroupYPositive),
        };
        _anim.Replay(clip);
        _rigid.Velocity = way * vel;
        sensors.Active = true;
        Log.Info($"Setting velocity: {_rigid.Velocity}");
    }

    protected override void OnCreate()
    {
        SetSize();
        base.OnCreate();
    }

    protected override void OnStart() => Run(HeadSmashBehaviour());

    IEnumerator<Wait> HeadSmashBehaviour()
    {
        while (alive)
        {
            // Without this wait the loop would never yield while there is no hero to strike at.
            yield return Wait.Step;
            if (SeesHero && TakeAim(dirs[0]))
            {
                yield return Wait.For(Strike());
                yield return Wait.Seconds(timeToWaitAfterAtack);
            }
        }
    }

    /// <summary>Returns whether there is room for a strike.</summary>
    bool TakeAim(Vector2 way)
    {
        var wall = Physics.CircleCast(Centre, size / 3, way, LongestStrike, rayMask);
        // The aim lies half a block past the wall: with size 2, a strike to the right and a wall
        // at X 10, it is X 11.
        var beyond = wall.Point + way * size / 2;
        targetMax = way.X != 0 ? beyond with { Y = Centre.Y } : beyond with { X = Node.X };
        return wall && wall.Distance > ShortestStrike;
    }

    IEnumerator<Wait> Strike()
    {
        sprint = true;
        // Cleared before SetVelocity wakes a sensor, or the last impact would end this strike at
        // once.
        collided = false;
        Alert();
        SetVelocity();

        // A one-way platform or an enemies' wall stops it with no word from the sensors.
        while (!collided && Vector2.Distance(Position, targetMax) > CloseEnough && _rigid.Velocity.Length() > vel / 2)
        {
            SetLaserSize(_rigid.Velocity.Normalized());
            yield return Wait.Step;
        }

        laser.Node.Active = false;
        triggerGroupXPositive.Active = triggerGroupXNegative.Active = false;
        triggerGroupYPositive.Active = triggerGroupYNegative.Active = false;
        _rigid.Velocity = Vector2.Zero;
        _anim.Replay("EnemyHeadSmash");
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/Crush");
        sprint = false;
    }

    void SetLaserSize(Vector2 way)
    {
        var wall = Physics.Ray(laser.Position, way, LongestStrike, rayMask);
        // Read before Active is set below, so the time restarts only when the laser comes on. With
        // the defaults, 0.125 seconds later the alpha is 0.25, half of its full value.
        laserShownAt = laser.Node.Active ? laserShownAt : Clock.Now;
        laser.Node.Active = wall;
        laser.Node.Angle = Maths.AngleOf(way) - 90;
        laser.Size = laser.Sprite!.Bounds.Size with { Y = wall.Distance };
        laser.Tint = laser.Tint.WithAlpha(Maths.Lerp(0, initialLaserAlpha, (Clock.Now - laserShownAt) / fadeDuration));
    }
}
