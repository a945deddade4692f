namespace Pilko.Game;

/// <summary>The king at a guardian's totem: a speech before the first try, and a taunt every few defeats.</summary>
public sealed class NightmareBossTotem : NightmareScene, ISpeaker
{
    const string TauntSuffix = "_death";
    const float MarkDistance = 2;

    /// <summary>A player who is hurrying back to the fight should not skip a taunt unread.</summary>
    const float TauntExtraSeconds = 0.5f;

    /// <summary>Returns to a totem since the last taunt.</summary>
    public static int currentDeathInterval;

    /// <summary>The last fight was lost.</summary>
    public bool showDeathDialog;

    /// <summary>The number of guardians beaten.</summary>
    public int bossKeyIndex;
    public BossTotem totem = null!;
    public int deathInterval = 3;

    public string[] keysBase =
    [
        "npc_reidospesadelos_firstboss", "npc_reidospesadelos_secondboss",
        "npc_reidospesadelos_thirdboss", "npc_reidospesadelos_fourthboss",
    ];

    static NightmareBossTotem() => Stage.Booting += () => currentDeathInterval = 0;

    public IEnumerable<string> Lines =>
        keysBase.Concat(keysBase.Select(key => key + TauntSuffix)).Select(LocalizationExtension.FirstKey);

    [Template]
    static Node Build(Props props) => Assemble(new NightmareBossTotem(), props);

    protected override void OnStart() => (showDeathDialog, bossKeyIndex) = (Save.lastBossWin, Save.bossKilledIndex);

    protected override void Begin()
    {
        var phrases = bossKeyIndex >= keysBase.Length ? []
            : showDeathDialog ? NextTaunt()
            : Speech();
        Run(phrases.Length > 0 ? Show(phrases) : totem.LoadBossScene());
    }

    string[] Speech()
    {
        currentDeathInterval = 0;
        return PhrasesOf(keysBase[bossKeyIndex]);
    }

    /// <summary>One phrase, or none while it is not yet time for another.</summary>
    string[] NextTaunt()
    {
        var taunts = PhrasesOf(keysBase[bossKeyIndex] + TauntSuffix);
        if (Save.currentBossDeathIndex >= taunts.Length || ++currentDeathInterval < deathInterval)
        {
            return [];
        }

        currentDeathInterval = 0;
        return [taunts[Save.currentBossDeathIndex++]];
    }

    IEnumerator<Wait> Show(string[] phrases)
    {
        yield return Wait.For(Cutscene.WalkTo(Node.X - MarkDistance, thenFace: Node.X));
        yield return Wait.For(AppearAndSpeak(phrases, AppearSound, showDeathDialog ? TauntExtraSeconds : 0));

        Cutscene.End();
        yield return Wait.For(totem.LoadBossScene());
    }
}
