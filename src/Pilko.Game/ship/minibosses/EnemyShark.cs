/*
 * Drives a shark miniboss with one looping routine, started in OnStart. It patrols around the spot
 * where it began until the hero is in range and its rest is over, then winds up, lunges and
 * chases. A change in its own life ends the chase, and patrolling resumes after a short coast.
 */
namespace Pilko.Game;

/// <summary>Swims about its patch of air, and chases a hero who comes near until he hits it.</summary>
public sealed class EnemyShark : ShipMiniboss
{
    const float WindUpSeconds = 0.5f;
    const float CoastSeconds = 0.5f;
    const float RestSeconds = 2;

    protected override int Rank => 1;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Flier<EnemyShark>(props).Node;

    protected override void OnStart()
    {
        base.OnStart();
        Run(Hunt());
    }

    IEnumerator<Wait> Hunt()
    {
        var home = Position;
        var attackFrom = Clock.Now;
        while (alive)
        {
            _anim.Play("SharkIddle");
            var goal = PatrolPoint(home);
            while (!(IsHeroWithin(distanceToAttack) && Clock.Now >= attackFrom))
            {
                if (Vector2.Distance(Position, goal) < ArrivedWithin)
                {
                    goal = PatrolPoint(home);
                }

                targetVelocity = (goal - Position).Normalized() * velPatrol;
                FaceMovement();
                yield return Wait.Seconds(verifyPositionRate);
            }

            _anim.Play("SharkPreAttack");
            Stop();
            FaceHero();
            WindUp();
            yield return Wait.Seconds(WindUpSeconds);

            Audio.PlayGenericFx("event:/SFX/GhostShip/SharkSnap");
            SteerAtHero(velAttack * LungeShare);
            _rigid.Velocity = targetVelocity;
            var lifeBefore = life;
            // Neither time nor distance ends the chase, only a change of life, so the hero can't
            // shake it off by running.
            while (life == lifeBefore)
            {
                SteerAtHero(velAttack);
                FaceMovement();
                yield return Wait.Frame;
            }

            // The rest includes the coast: of its 2 seconds, 0.5 go to coasting, leaving at least
            // 1.5 of patrol before another attack.
            attackFrom = Clock.Now + RestSeconds;
            yield return Wait.Seconds(CoastSeconds);
        }
    }
}
