namespace Pilko.Game;

/// <summary>The smith, beside the smoking remains of her way home.</summary>
public sealed class LostFilomena() : LostCharacter("Filomena")
{
    public HistoryDialogSystem.DialogPhrase[] filomenaKeys = [];

    protected override ref HistoryDialogSystem.DialogPhrase[] Phrases => ref filomenaKeys;

    protected override ref bool Rescued => ref Save.rescuredFilomena;

    [Template]
    static Node Build(Props props) => Assemble(new LostFilomena(), props);
}
