namespace Pilko.Game;

/// <summary>The king, who jeers from a safe distance and leaves when it is safe no longer.</summary>
public sealed class NightmareDialogSystem : SignDialog
{
    protected override DialogData Dialogs => God._god.nightmareDialogs;

    protected override List<DialogProgress> Progresses => Save.nightmareDialogs;

    protected override DialogProgress? SavedProgress => Save.GetCurrentNightmareDialogProgress(dialogID);

    [Template]
    static Node Build(Props props) => Assemble(new NightmareDialogSystem(), NightmareScene.Figure, props);

    public override void OnPilkoTooClose()
    {
        hided = true;
        figure.anim.Play("Teleporting");
    }
}
