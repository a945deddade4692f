/*
 * Runs the shared sign behaviour on the Tome's own dialogs and progress; the figure stays when the
 * hero comes close, since OnPilkoTooClose is not overridden.
 */
namespace Pilko.Game;

/// <summary>The Tome by the wayside, with a footnote.</summary>
public sealed class TomeDialogSytem : SignDialog
{
    protected override DialogData Dialogs => God._god.tomeDialogs;

    protected override List<DialogProgress> Progresses => Save.tomeDialogs;

    protected override DialogProgress? SavedProgress => Save.GetCurrentTomeDialogProgress(dialogID);

    [Template]
    static Node Build(Props props) => Assemble(new TomeDialogSytem(), "Tome", props);
}
