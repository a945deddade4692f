namespace Pilko.Game;

/// <summary>A walker that halts when it sees the hero ahead, and then rushes at him.</summary>
public abstract class Charger : BaseEnemy
{
    /// <summary>How far it sees.</summary>
    public float minDistance;

    /// <summary>How many times faster than its walk the rush is.</summary>
    public float velFactorMultiplyer;

    public float currentVelFactor = 1;

    protected float Pace => currentVelFactor * vel * dir;

    public override void SetVelocity() => _rigid.VelocityX = Pace;

    protected override void OnStart()
    {
        base.OnStart();
        Run(Sprint());
    }

    protected abstract IEnumerator<Wait> Sprint();

    protected void SetPace(float factor)
    {
        currentVelFactor = factor;
        SetVelocity();
    }
}
