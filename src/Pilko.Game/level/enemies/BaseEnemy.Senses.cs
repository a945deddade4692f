namespace Pilko.Game;

// Seeing the hero, and turning to him.
public partial class BaseEnemy
{
    /// <summary>The pause between two looks for the hero.</summary>
    protected const float LookSeconds = 0.1f;

    protected static readonly Vector2 EyeLevel = new(0, 0.5f);

    /// <summary>What blocks its sight.</summary>
    public LayerSet rayMask = Layers.Walls;

    public bool showAlert = true;
    public Vector2 alertOffset;

    protected Vector2 ToHero => Hero.Position - Position;

    /// <summary>Straight above or below is not ahead.</summary>
    protected bool IsHeroAhead => ToHero.X * dir > 0;

    protected bool IsHeroWithin(float distance) => Hero.Exists() && ToHero.Length() < distance;

    /// <summary>Whether the hero is this near, on either side, with nothing in between.</summary>
    protected bool HasSightOfHero(float distance) =>
        IsHeroWithin(distance) && !Physics.Line(Position + EyeLevel, Hero.Position + EyeLevel, rayMask);

    protected bool SeesHeroAhead(float distance) => Hero.Exists() && IsHeroAhead && HasSightOfHero(distance);

    protected void FaceHero()
    {
        if (Hero.Exists() && ToHero.X * dir < 0)
        {
            Flip();
        }
    }

    /// <summary>Shows the mark that warns of an attack.</summary>
    protected void Alert()
    {
        if (showAlert)
        {
            PilkoManager.Instance.EnemyAlert(this, alertOffset);
        }
    }

    /// <summary>Waits until a test holds, making it after each <see cref="LookSeconds"/>.</summary>
    protected static Wait Watch(Func<bool> test) => Wait.For(Poll(test));

    static IEnumerator<Wait> Poll(Func<bool> test)
    {
        do
        {
            yield return Wait.Seconds(LookSeconds);
        }
        while (!test());
    }
}
