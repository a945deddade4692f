/*
 * Decides whether the Tome appears in an arena, and which tip he gives. Initialize checks the
 * saved state of the room and shows or hides the whole node, while entering and leaving the
 * trigger opens and closes the remark. The tip is drawn from those whose condition holds at the
 * first showing and is then kept in currentKey. Opening the teleport screen also closes the
 * remark.
 */
using static Pilko.Game.GameSaveData.UpgradeTye;

namespace Pilko.Game;

/// <summary>The Tome in a cleared arena, with one piece of advice on what the hero lacks.</summary>
public sealed class TomeAfterArena : Component, ISpeaker
{
    const int FewLives = 3;

    /// <summary>
    /// Owning any one of these is enough to silence the tip about missing upgrades.
    /// </summary>
    static readonly GameSaveData.UpgradeTye[] FormUpgrades =
    [
        ComboFallsSlower_MLeaf, DashInvulnerable_MFire, EnergyRange_MEletric, Invulnerability_MEletric, Shield_MRock,
        StompExplosion_MFire, UpBeforeFall_MLeaf, Uppercut_MRock, NoKnockBack,
    ];

    public static TomeAfterArena Instance = null!;

    public TomeFigure tome = null!;

    /// <summary>The tip of this visit.</summary>
    public string currentKey = "";

    // The tips, most pressing first. An empty one is never given.
    public string muchCrystalKey = "";
    /// <summary>
    /// The tip about crystals applies from exactly this amount upwards.
    /// </summary>
    public int crystalCount = 5000;
    public string dontHasItemKey = "";
    public string hasFormButNoUpgradeKey = "";
    public string only3LifesKey = "";

    public bool arenaCleared;

    /// <summary>Which of the tips that apply is taken.</summary>
    public int currentIndex;
    /// <summary>
    /// Set once the tip has been chosen, so that returning to the Tome repeats it even if the
    /// hero's state has changed since.
    /// </summary>
    public bool initialized;

    public IEnumerable<string> Lines =>
        new[] { muchCrystalKey, dontHasItemKey, hasFormButNoUpgradeKey, only3LifesKey }.Where(key => key != "");

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(TomeAfterArena)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(3, 2.5f));
        return node.Add(new TomeAfterArena { tome = TomeFigure.AddTo(node) }).Node;
    }

    /// <summary>
    /// Set on creation, before OnStart, and replaced by whichever Tome is created last.
    /// </summary>
    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ((Arena)Room)._teleporte.OnOpennedCanvas += CloseDialog;
        Initialize();
    }

    protected override void OnOverlapBegin(Collider other) => ShowDialog();

    protected override void OnOverlapEnd(Collider other) => CloseDialog();

    /// <summary>Comes or stays away, as the room stands now.</summary>
    public void Initialize()
    {
        // An arena without an entry in the save gives null, which does not match the pattern and
        // so counts as not cleared.
        arenaCleared = Save.playedArenas.GetValueOrDefault(Scenes.Current) is { clearedArena: true };
        // He appears in a cleared arena, outside a replay, and with at least one tip to give.
        Node.Active = arenaCleared && !Arena.IsReplay && HasKeyList();
        if (Node.Active)
        {
            tome.Show();
        }
    }

    public bool HasKeyList() => Tips().Count > 0;

    public void ShowDialog()
    {
        if (!initialized)
        {
            var tips = Tips();
            // The remainder keeps the index inside the list: with three tips, index 4 takes the
            // second. An empty list gives an empty key, and ShowDialog then shows nothing.
            currentKey = tips.Count > 0 ? tips[currentIndex % tips.Count] : "";
            initialized = true;
        }

        if (currentKey != "")
        {
            SimpleDialog.Instance.SimpleShow(currentKey, tome.dialogPoint.Position);
        }
    }

    public void CloseDialog() => SimpleDialog.CloseAnyRemark();

    /// <summary>
    /// Tests the conditions against the save as it is now and keeps the order of the array, so
    /// index 0 is the most pressing tip that applies. The item tip needs that no item is owned, and
    /// the upgrade tip that a boss is beaten but none of FormUpgrades is owned. For the lives, a
    /// sum of 3 still applies and 4 does not.
    /// </summary>
    List<string> Tips()
    {
        (string Key, bool Applies)[] tips =
        [
            (muchCrystalKey, Save.totalCrystals >= crystalCount),
            (dontHasItemKey, !Save.alfredoItemsBool.ContainsValue(true)),
            (hasFormButNoUpgradeKey, Save.bossKilled.ContainsValue(true) && !FormUpgrades.Any(Save.Owns)),
            (only3LifesKey, God._god.baseLifeAmount + Save.GetUpgrade(ExtraLife) <= FewLives),
        ];
        return [.. tips.Where(tip => tip.Applies && tip.Key != "").Select(tip => tip.Key)];
    }
}
