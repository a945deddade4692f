/*
 * Supplies Alfredo's name, phrases and rescue flag to LostCharacter, which runs the meeting, and
 * replaces its closing step.
 */
namespace Pilko.Game;

/// <summary>The pedlar, among his spilt wares.</summary>
public sealed class LostAlfredo() : LostCharacter("Alfredo")
{
    public HistoryDialogSystem.DialogPhrase[] alfredoKeys = [];

    protected override ref HistoryDialogSystem.DialogPhrase[] Phrases => ref alfredoKeys;

    protected override ref bool Rescued => ref Save.rescuredAlfredo;

    [Template]
    static Node Build(Props props) => Assemble(new LostAlfredo(), props);

    protected override IEnumerator<Wait> GiveTheGameBack()
    {
        Hud.FlashWithSound();
        Hud.ShowMainCanvas();
        CameraFolow._camera.ReturnToFollowPilko();
        // The HUD and camera are switched back as the flash starts, and the cutscene ends only
        // when the flash is over.
        yield return Wait.Seconds(Cutscene.FlashSeconds);

        Cutscene.End();
    }
}
