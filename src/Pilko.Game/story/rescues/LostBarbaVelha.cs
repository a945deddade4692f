namespace Pilko.Game;

/// <summary>The ghost captain, run aground far from any sea.</summary>
public sealed class LostBarbaVelha() : LostCharacter("BarbaVelha")
{
    public HistoryDialogSystem.DialogPhrase[] barbaVelhaKeys = [];

    protected override ref HistoryDialogSystem.DialogPhrase[] Phrases => ref barbaVelhaKeys;

    protected override ref bool Rescued => ref Save.rescuredBarbaVelha;

    [Template]
    static Node Build(Props props) => Assemble(new LostBarbaVelha(), props);

    // The achievement is for the four shopkeepers.
    protected override void CheckAchievements() { }
}
