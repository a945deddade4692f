namespace Pilko.Game;

/// <summary>
/// The king's end. He comes apart in the air and leaves nothing behind: no crystal and no new form. The victory goes
/// into the slot, and the hero goes on to meet his double.
/// </summary>
public sealed class NightmareKingBossDying : DyingBoss
{
    [Template]
    static Node Build(Props props) => Assemble<NightmareKingBossDying>(props, "Dying").Node;

    public void StopBlink() => _renderer.FlashAmount = 0;

    protected override IEnumerator<Wait> Triumph()
    {
        StopBlink();
        RecordWin();
        Room.LoadSceneDirectly("EvilPilko");
        yield break;
    }
}
