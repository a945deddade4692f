namespace Pilko.Game;

/// <summary>
/// The king's end. He comes apart in the air and leaves nothing behind: no crystal and no new form. The victory goes
/// into the slot, and the hero goes on to meet his double.
/// </summary>
public sealed class NightmareKingBossDying : DyingBoss
{
    [Template]
    static Node Build(Props props) => Assemble<NightmareKingBossDying>(props, "Dying").Node;

    /// <summary>How far above his feet the camera looks while he comes apart.</summary>
    static readonly Vector2 Focus = new(0, 2);

    public void StopBlink() => _renderer.FlashAmount = 0;

    /// <summary>He may fall anywhere in his hall, so the camera goes to him.</summary>
    protected override IEnumerator<Wait> Perish()
    {
        Cutscene.Frame(Position + Focus);
        return base.Perish();
    }

    protected override IEnumerator<Wait> Triumph()
    {
        StopBlink();
        RecordWin();
        Room.LoadSceneDirectly("EvilPilko");
        yield break;
    }
}
