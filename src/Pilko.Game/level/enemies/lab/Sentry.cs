namespace Pilko.Game;

/// <summary>Floats about its spot, through walls if need be, and minds a hero who comes near that spot.</summary>
public abstract class Sentry : BaseEnemy
{
    /// <summary>Its spot.</summary>
    public Vector2 initialPostion;

    protected float HeroDistanceFromSpot =>
        Hero.Exists() ? Vector2.Distance(Hero.Position, initialPostion) : float.PositiveInfinity;

    public override void SetVelocity() { }

    protected override void OnStart() => initialPostion = Position;

    /// <summary>One physics step's worth.</summary>
    protected void FlyTowards(Vector2 target, float speed) =>
        Position = Maths.Approach(Position, target, speed * Clock.Step);

    protected bool IsSightClear(float length) =>
        !Physics.Ray(Position + EyeLevel, ToHero.Normalized(), length, rayMask);
}
