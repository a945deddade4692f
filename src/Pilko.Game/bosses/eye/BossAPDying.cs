namespace Pilko.Game;

/// <summary>
/// The eye's end: it screams, drifts to the middle of its arena and bursts, and leaves the crystal of the Leaf form.
/// </summary>
public sealed class BossAPDying : GuardianDying
{
    const float DieSeconds = 3;
    const float CloseEnough = 0.1f;

    /// <summary>Where the dead eye drifts to.</summary>
    public Vector2 targetPoint = new(8, 2.9f);

    /// <summary>Shown as it bursts: it breaks the thorns that are still in the air.</summary>
    public Node blockSpikes = null!;

    [Template]
    static Node Build(Props props)
    {
        var dying = Assemble<BossAPDying>(props);
        dying.blockSpikes = dying.Node.AddChild(new Node("BlockSpikes") { Active = false });
        dying.blockSpikes.Add<ThornBreaker>();
        return dying.Node;
    }

    protected override void OnStart()
    {
        Audio.PlayGenericFx("event:/SFX/Bosses/EyeBoss/DeathScream");
        base.OnStart();
    }

    protected override IEnumerator<Wait> Perish()
    {
        Cutscene.Begin(cameraPoint);
        var dieTime = Clock.Now + DieSeconds;
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeath");
        while (Vector2.Distance(Position, targetPoint) > CloseEnough)
        {
            Position = Maths.Approach(Position, targetPoint, 2 * Clock.Step);
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => Clock.Now >= dieTime);
        blockSpikes.Active = true;
        Hud.ShowMainCanvas();
        yield return Cutscene.Flash();
        Audio.PlayGenericFx("event:/SFX/Bosses/BossDeathOff");
    }

    /// <summary>Splinters every thorn of the eye's that is still flying.</summary>
    sealed class ThornBreaker : Component
    {
        protected override void OnEnabled() => Stage.FindAll<SpikeAPBoss>().ForEach(thorn => thorn.Break());
    }
}
