namespace Pilko.Game;

/// <summary>Opens its jaws while the hero stands before it. It can be stomped only while they are shut.</summary>
public sealed class EnemyPlant : BaseEnemy
{
    const float SleepSeconds = 0.75f;
    const float OpeningSeconds = 0.6f;
    const float ShortestOpenSeconds = 0.4f;
    const float ClosingSeconds = 0.1f;
    const float ExtraSightWhileOpen = 0.5f;

    /// <summary>How far it sees.</summary>
    public float minDistance;

    /// <summary>A hero nearer than this, sideways, does not wake it.</summary>
    public float minFrontDistance = 0.5f;

    [Template]
    static Node Build(Props props) => EnemyTemplate.Rooted<EnemyPlant>(props).Node;

    protected override IEnumerator<Wait> WallCheck()
    {
        yield return Wait.Seconds(SleepSeconds);
        while (alive)
        {
            yield return Watch(() => SeesHeroAhead(minDistance) && MathF.Abs(ToHero.X) > minFrontDistance);
            _anim.Replay("PlantOpening");
            yield return Wait.Seconds(OpeningSeconds);

            _damageType = DamageType.SpikeTemp;
            yield return Wait.Seconds(ShortestOpenSeconds);
            yield return Watch(() =>
                Hero.Exists() && !(IsHeroAhead && IsHeroWithin(minDistance + ExtraSightWhileOpen)));

            _anim.Replay("PlantClosing");
            yield return Wait.Seconds(ClosingSeconds);
            _damageType = DamageType.Simple;
        }
    }
}
