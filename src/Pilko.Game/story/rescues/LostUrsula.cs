/*
 * Supplies Ursula's name, phrases and rescue flag to LostCharacter, which runs the meeting and
 * writes both fields through the ref properties.
 */
namespace Pilko.Game;

/// <summary>The mapmaker, who is not lost at all.</summary>
public sealed class LostUrsula() : LostCharacter("Ursula")
{
    public HistoryDialogSystem.DialogPhrase[] keys = [];

    protected override ref HistoryDialogSystem.DialogPhrase[] Phrases => ref keys;

    protected override ref bool Rescued => ref Save.recuredUrsula;

    [Template]
    static Node Build(Props props) => Assemble(new LostUrsula(), props);
}
