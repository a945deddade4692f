namespace Pilko.Game;

/// <summary>The old champion, locked in a duel with a training dummy.</summary>
public sealed class LostAdamastor() : LostCharacter("Adamastor")
{
    public HistoryDialogSystem.DialogPhrase[] adamastorKeys = [];

    protected override ref HistoryDialogSystem.DialogPhrase[] Phrases => ref adamastorKeys;

    protected override ref bool Rescued => ref Save.rescuredAdamastor;

    [Template]
    static Node Build(Props props) => Assemble(new LostAdamastor(), props);
}
