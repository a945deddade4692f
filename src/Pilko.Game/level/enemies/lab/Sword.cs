namespace Pilko.Game;

/// <summary>A floating sword that lunges at whoever comes near its spot, and flies back.</summary>
public sealed class Sword : Sentry
{
    const float TurnSeconds = 0.15f;
    const float WindUpSeconds = 0.3f;
    const float AwayDistance = 0.5f;
    const float CloseEnough = 0.05f;

    /// <summary>How far from its spot it sees.</summary>
    public float minDistance;

    public float distanceToReturn = 3.5f;

    /// <summary>Keep it below <c>vel</c>: a flight home can begin during a lunge, and must not cancel it.</summary>
    public float velReturn = 4;

    public float atackdurantion;
    public float delayBetweenAtack;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Flier<Sword>(props, isSolid: false).Node;

    protected override void OnStart()
    {
        base.OnStart();
        Run(SwordBehaviour());
        Run(CheckDirection());
    }

    IEnumerator<Wait> CheckDirection()
    {
        while (alive)
        {
            if (!isAttacking)
            {
                FaceHero();
            }

            yield return Wait.Seconds(TurnSeconds);
        }
    }

    IEnumerator<Wait> SwordBehaviour()
    {
        while (alive)
        {
            var distance = HeroDistanceFromSpot;
            if (distance < minDistance && IsSightClear(distance))
            {
                yield return Wait.For(Attack());
            }
            else if (distance >= distanceToReturn && Vector2.Distance(Position, initialPostion) > AwayDistance)
            {
                yield return Wait.For(LerpPosition(towardsHero: false));
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Attack()
    {
        Alert();
        isAttacking = true;
        Audio.PlayGenericFx("event:/SFX/Enemies/ForgottenLabyrinth/Sword");
        _anim.Play("SwordAtacking");
        Run(LerpPosition(towardsHero: true));
        yield return Wait.Seconds(atackdurantion);

        _anim.Play("SwordBackFlip");
        isAttacking = false;
        yield return Wait.Seconds(delayBetweenAtack);
        yield return Wait.For(LerpPosition(towardsHero: false));
    }

    IEnumerator<Wait> LerpPosition(bool towardsHero)
    {
        if (!Hero.Exists())
        {
            yield break;
        }

        // Aimed before the wind-up, so that the player can dodge it.
        var (target, speed) = towardsHero ? (Hero.Position, vel) : (initialPostion, velReturn);
        yield return Wait.Seconds(WindUpSeconds);
        while (Vector2.Distance(Position, target) > CloseEnough)
        {
            yield return Wait.Step;
            FlyTowards(target, speed);
        }
    }
}
