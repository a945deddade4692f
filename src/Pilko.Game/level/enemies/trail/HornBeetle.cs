/*
 * Watches for the hero, winds up, then charges at a raised pace. Sprint and Flip work together
 * through that pace: Flip puts it back to 1, and the charge lasts only while currentVelFactor is
 * above 1, so a turn at a wall or ledge ends the run early. The running sound is one instance,
 * switched by a parameter as the run starts and ends.
 */
namespace Pilko.Game;

/// <summary>Paws the ground when it sees the hero, then charges until a wall, a ledge or its breath stops it.</summary>
public sealed class HornBeetle : Charger
{
    const float WindUpSeconds = 0.5f;
    const float FootReach = 0.01f;

    public float maxDistY = 5;
    public float sprintDuration;
    public float sprintDelay;

    SoundInstance? hornBeetle;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Walker<HornBeetle>(props).Node;

    public override void Flip()
    {
        base.Flip();
        SetPace(1);
    }

    public override void Damage(int amount)
    {
        // A hit ends the running sound even in mid-charge. Before OnStart there is no sound yet,
        // and the null check passes over it.
        BeetleRunEnd();
        base.Damage(amount);
    }

    protected override void OnStart()
    {
        hornBeetle = Sound.Create("event:/SFX/Enemies/MonstersTrail/HornBeetle");
        base.OnStart();
    }

    protected override void OnDestroyed() => hornBeetle?.Cut();

    protected override IEnumerator<Wait> WallCheck() => WalkLedge(FootReach);

    protected override IEnumerator<Wait> Sprint()
    {
        while (alive)
        {
            yield return Watch(() => SeesHeroAhead(minDistance) && MathF.Abs(ToHero.Y) < maxDistY);
            SetPace(0);
            Alert();
            _anim.Play("HornedBeetleStoped");
            yield return Wait.Seconds(WindUpSeconds);

            // velFactorMultiplyer has to be above 1, or the loop below ends before its first step.
            SetPace(velFactorMultiplyer);
            _anim.Play("HornedBeetleSprint");
            BeetleRunStart();
            var end = Clock.Now + sprintDuration;
            while (Clock.Now < end && currentVelFactor > 1)
            {
                // In every frame: at this speed the usual check would come too late at a ledge.
                TurnAtWallOrLedge(FootReach);
                yield return Wait.Frame;
            }

            BeetleRunEnd();
            _anim.Play("HornedBeetleWalking");
            SetPace(1);
            yield return Wait.Seconds(sprintDelay);
        }
    }

    void BeetleRunStart()
    {
        hornBeetle?.Set("BettleRunning", 1);
        hornBeetle?.Start();
    }

    void BeetleRunEnd() => hornBeetle?.Set("BettleRunning", 0);
}
