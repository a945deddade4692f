namespace Pilko.Game;

/// <summary>A spike that begins to hurt a moment after it appears, and may stop again.</summary>
public class ProjectileSpike : EnemySpike
{
    public float timeToStartDamage = 0.1f;

    /// <summary>Counted from its appearing; 0 is never.</summary>
    public float timeToEndDamage;

    public void EnableDamage() => _damageType = DamageType.Spike;

    public void DisableDamage() => _damageType = DamageType.Ignore;

    protected override void OnEnabled()
    {
        Disarm();
        After(timeToStartDamage, EnableDamage);
        if (timeToEndDamage > 0)
        {
            After(timeToEndDamage, DisableDamage);
        }
    }

    protected override void OnDisabled() => Disarm();

    void Disarm()
    {
        // A pooled spike must not be switched by the calls of its last outing.
        CancelCalls();
        if (timeToStartDamage > 0)
        {
            DisableDamage();
        }
    }
}
