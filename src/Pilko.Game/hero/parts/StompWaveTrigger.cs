/*
 * Damages enemies that its trigger touches, remembering colliders so that each counts once per
 * activation. A wave also runs along the floor through FloorRun each physics step, and goes
 * inactive when that reports a wall or no ground; the ring stays where it is. Hits on enemies that
 * feed the combo add to its count and timer.
 */
namespace Pilko.Game;

/// <summary>A burst that hits each enemy once: the wave of a Fire stomp, or the still blast of the Evil Ring.</summary>
public sealed class StompWaveTrigger : Component
{
    const float LowMeter = 0.25f;
    const int RingHitsOnBosses = 3;

    public LayerSet groundMask = Layers.Floors;
    public float vel = 3;
    public float rayDistance = 0.75f;
    public bool isEvilRing;
    public ClipPlayer? animator;
    public ClipSet[] animatorControllers = [];

    readonly List<Collider> collideds = [];
    float dir = 1;

    protected override void OnEnabled()
    {
        collideds.Clear();
        if (!isEvilRing)
        {
            var skin = Save.GetCurrentSkin(God.Pilkos.FirePilko);
            animator?.Clips = animatorControllers[skin];
            // Starts again from the parent's position, since the last run has moved the node.
            Node.LocalPosition = Vector2.Zero;
            dir = Node.ScaleX;
        }
    }

    protected override void OnStep()
    {
        if (isEvilRing)
        {
            return;
        }

        Node.Active = FloorRun.Step(Node, dir, vel, rayDistance, groundMask);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (collideds.Contains(other))
        {
            return;
        }

        // Recorded before the checks below, so a collider refused now is not tried again until the
        // next activation.
        collideds.Add(other);
        if (other.Get<BaseEnemy>() is { alive: true } enemy && !enemy.WaitingDelayHit()
            && (enemy.YieldsToBlasts || enemy._damageType == BaseEnemy.DamageType.SpikeTemp))
        {
            Hit(enemy);
        }
    }

    void Hit(BaseEnemy enemy)
    {
        enemy.Damage(1);
        if (!enemy.FeedsCombo)
        {
            return;
        }

        var hitsHarder = isEvilRing && Room.bossScene;
        // In a boss room the ring refills the timer only when it is below a quarter; other hits
        // refill it regardless.
        if (!hitsHarder || PilkoManager.Instance.GetNormalizedComboTimer() < LowMeter)
        {
            PilkoManager.Instance.AddComboTimer(PilkoManager.Instance.Combo.enemyHitTimeAmount, true);
        }

        PilkoManager.Instance.AddHit();
        // Counts from 1 because the first hit is already dealt, making three at most. Each round
        // looks again, as the hit before may have killed the enemy or put its node to sleep.
        for (var hits = 1; hitsHarder && hits < RingHitsOnBosses && enemy.alive && enemy.Node.IsAwake; hits++)
        {
            enemy.Damage(1);
            PilkoManager.Instance.AddHit();
        }
    }
}
