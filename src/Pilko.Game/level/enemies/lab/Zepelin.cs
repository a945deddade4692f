/*
 * Alternates between Drift, which wanders about the spot until the hero is seen, and CloseIn,
 * which hovers on his side of the spot until sight of him is lost. CloseIn runs Volley once
 * nextVolley has passed and he is in the field of fire. Volley then waits on the attack clip: its
 * events call GunShot, which fires one gun and schedules GunShot2 for the other, and
 * EndGunShootAnimation, which ends the wait. Both shots aim by posiPilkoToAttack, which Volley
 * keeps up to date until the first is fired.
 */
namespace Pilko.Game;

/// <summary>A little airship that drifts about its spot, and fires two shots at a hero who is level with it.</summary>
public sealed class Zepelin : Sentry
{
    const float DriftShare = 0.5f;
    const float CloseEnough = 0.2f;
    const int DriftCells = 2;

    /// <summary>How far from its spot it sees.</summary>
    public float sightDistance;

    /// <summary>How far from its spot it closes in.</summary>
    public float circleRange;

    public Node spawnBulletTransform = null!;
    public Node spawnBulletTransform2 = null!;
    public Vector2 targetPoint;
    public float offsetAngle;
    public float bulletVel;
    public float secondShotDelay;
    public float delayBetweenShots;
    public Func<Node> bullet = null!;

    /// <summary>The opening of its field of fire, about the level on either side.</summary>
    public float angleVision;

    public float velAttack = 4;
    public Vector2 posiPilkoToAttack;
    public bool firstShootFired;
    public bool waitingGunShootAnimation;

    float nextVolley;

    bool SeesHero => HeroDistanceFromSpot < sightDistance && IsSightClear(ToHero.Length());

    /// <summary>
    /// Abs folds every direction into one quarter, so left, right, up and down count alike. With
    /// angleVision at 60, a hero at (-4, 2) from it is about 27 degrees off the level, under the
    /// limit of 30.
    /// </summary>
    bool IsHeroInFieldOfFire => MathF.Abs(Maths.AngleOf(Vector2.Abs(ToHero))) < angleVision / 2;

    [Template]
    static Node Build(Props props)
    {
        var airship = EnemyTemplate.Flier<Zepelin>(props, isSolid: false);
        airship.spawnBulletTransform = airship.Node.AddChild("ForeGun", new(0.5f, 0.125f));
        airship.spawnBulletTransform2 = airship.Node.AddChild("AftGun", new(0.19f, 0.06f));
        return airship.Node;
    }

    [ClipEvent]
    public void GunShot()
    {
        firstShootFired = true;
        Audio.PlayGenericFx("event:/SFX/Enemies/ForgottenLabyrinth/Zepellin");
        Fire(spawnBulletTransform);
        After(secondShotDelay, GunShot2);
    }

    public void GunShot2() => Fire(spawnBulletTransform2);

    [ClipEvent]
    public void EndGunShootAnimation() => waitingGunShootAnimation = false;

    protected override void OnStart()
    {
        base.OnStart();
        Run(ZepelinBehaviour());
    }

    IEnumerator<Wait> ZepelinBehaviour()
    {
        while (alive)
        {
            yield return Wait.For(Drift());
            Alert();
            yield return Wait.For(CloseIn());
        }
    }

    IEnumerator<Wait> Drift()
    {
        _anim.Play("Zepelin");
        HeadFor(new(Dice.Range(-circleRange, circleRange), Dice.Range(-circleRange, circleRange)));
        // The body runs at least once, so each round of ZepelinBehaviour yields a step even if the
        // hero is in sight already.
        do
        {
            yield return Wait.Step;
            FlyTowards(targetPoint, vel * DriftShare);
            if (Vector2.Distance(Position, targetPoint) < CloseEnough)
            {
                // The first target was drawn within circleRange of the spot on each axis; later
                // ones are drawn within DriftCells.
                HeadFor(new(Dice.Range(-DriftCells, DriftCells), Dice.Range(-DriftCells, DriftCells)));
            }
        }
        while (!SeesHero);
    }

    IEnumerator<Wait> CloseIn()
    {
        while (SeesHero)
        {
            // The target is measured from the spot, not from the airship, so a chase goes no
            // further than circleRange from home. With 3 and a hero straight to the right, it is 3
            // to the right of the spot.
            targetPoint = initialPostion + ToHero.Normalized() * circleRange;
            FlyTowards(targetPoint, velAttack);
            FaceHero();
            if (Clock.Now >= nextVolley && IsHeroInFieldOfFire)
            {
                yield return Wait.For(Volley());
            }

            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Volley()
    {
        // Counted from the start of the volley, so the clip's own length uses up part of the
        // delay.
        nextVolley = Clock.Now + delayBetweenShots;
        // Both flags are set before the clip starts, because its events change them.
        waitingGunShootAnimation = true;
        firstShootFired = false;
        _anim.Replay("ZepelinAttack");
        while (waitingGunShootAnimation)
        {
            // Both shots go to where he was at the first.
            if (!firstShootFired && Hero.Exists())
            {
                posiPilkoToAttack = Hero.Position;
            }

            yield return Wait.Frame;
        }
    }

    void HeadFor(Vector2 offset)
    {
        targetPoint = initialPostion + offset;
        FLipCheckByTarget();
    }

    void FLipCheckByTarget()
    {
        // The product is negative when the target lies behind: at X 5, facing right with dir 1, a
        // target at X 3 gives -2 and a turn. Zero, straight above or below, keeps the facing.
        if ((targetPoint.X - Node.X) * dir < 0)
        {
            Flip();
        }
    }

    void Fire(Node gun)
    {
        var aim = (posiPilkoToAttack + EyeLevel - gun.Position).Normalized();
        var shot = bullet().Require<ZepelinBullet>();
        shot.SetDirection(gun.Position, aim * bulletVel, Maths.AngleOf(aim) + offsetAngle);
        Stage.Spawn(shot.Node);
    }
}
