/*
 * Keeps what the hero owns and wears. Upgrade levels sit in upgradeLevels, indexed by UpgradeTye,
 * and the level of ItemSlot limits how many entries EquipItem lets into equipedItems. NewItemFlags
 * and NewItemTable supply the starting flags and prices, both to a fresh record and to
 * LoadDictionaryStrings, which fills the gaps of a stored one from them.
 */
namespace Pilko.Game;

// Upgrades and items: what is owned, and what is worn.
public sealed partial class GameSaveData
{
    /// <summary>The kinds of upgrade; each is an index into <see cref="upgradeLevels"/>.</summary>
    public enum UpgradeTye
    {
        /// <summary>
        /// The order decides which stored level belongs to which upgrade, so a new kind goes at the
        /// end; one put in between would shift the levels after it.
        /// </summary>
        ExtraLife,
        ItemSlot,
        CrystallineHunger_MBasic,
        ComboFallsSlower_MLeaf,
        UpBeforeFall_MLeaf,
        StompExplosion_MFire,
        DashInvulnerable_MFire,
        Shield_MRock,
        InvunerabilityUppercut_MRock,
        EnergyRange_MEletric,
        Invulnerability_MEletric,
        NoKnockBack,
        TripleJump_MBasic,
        Uppercut_MRock,
        DashFireRound_MFire,
        ViewMapExits,
        ViewSecretAreas,
        /// <summary>
        /// Index 17, the last of the 18 that UpgradeCount allows for. A further kind needs a higher
        /// count, or GetUpgrade would index past the array.
        /// </summary>
        ViewMapFreeAreasAndArenas,
    }

    /// <summary>
    /// One slot is there from the start: ItemSlot at level 0 gives 1, at level 2 gives 3.
    /// </summary>
    public int maxItemSlots => GetUpgrade(UpgradeTye.ItemSlot) + 1;

    public bool hasEmptyItemSlot => equipedItems.Count < maxItemSlots;

    public int GetUpgrade(UpgradeTye upgrade) => upgradeLevels[(int)upgrade];

    public bool Owns(UpgradeTye upgrade) => GetUpgrade(upgrade) > 0;

    public bool itemIsEquiped(ItemType item) => equipedItems.Contains(item);

    public void EquipItem(ItemType item)
    {
        // With all slots taken the call does nothing and reports nothing, so a caller that must
        // know checks hasEmptyItemSlot first.
        if (hasEmptyItemSlot)
        {
            equipedItems.Add(item);
        }
    }

    public void UnequipItem(ItemType item)
    {
        // LastIndexOf gives -1 for an item that is not worn, and the list then stays as it is. Of
        // several equal entries only the latest goes.
        if (equipedItems.LastIndexOf(item) is >= 0 and var index)
        {
            equipedItems.RemoveAt(index);
        }
    }

    static Dictionary<ItemType, bool> NewItemFlags()
    {
        // Places item 11, ExtraCoin, straight after OldClock, in the same order as NewItemTable.
        // The enum cannot be reordered for this, because its numbers are stored.
        int[] shelfOrder = [0, 1, 2, 3, 11, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15];
        return shelfOrder.ToDictionary(item => (ItemType)item, _ => false);
    }

    static Dictionary<ItemType, Item> NewItemTable() => new()
    {
        [ItemType.escudoProvidencial] = new() { price = 1400, effectorVariable = 1 },
        [ItemType.abundaciaCristalina] = new() { price = 2100, effectorVariable = 1.5f },
        [ItemType.ManiacCrystal] = new() { price = 3000, effectorVariable = 1.5f, extraValue = 0.35f },
        [ItemType.OldClock] = new() { price = 1400, effectorVariable = 0.35f, extraValue = 0.25f },
        [ItemType.ExtraCoin] = new() { price = 2100, effectorVariable = 1 },
        [ItemType.EvilRing] = new() { price = 3500, effectorVariable = 1 },
        [ItemType.Magnet] = new() { price = 3500, effectorVariable = 1 },
        [ItemType.coracaoVivaz] = new() { price = 3000, effectorVariable = 1 },
        [ItemType.amuletoRecomeco] = new() { price = 1400, effectorVariable = 1 },
        [ItemType.medalhaoPlatina] = new() { price = 2100, effectorVariable = 1 },
        [ItemType.shortDeGatuno] = new() { price = 3500, effectorVariable = 35 },
        [ItemType.turtleLife] = new() { price = 3000, effectorVariable = 5, extraValue = 1.25f },
        [ItemType.MagicFeather] = new() { price = 5000, effectorVariable = 1.2f },
        [ItemType.VampiricAmulet] = new() { price = 5000, effectorVariable = 1 },
        [ItemType.MagicShield] = new() { price = 1750, effectorVariable = 3 },
        [ItemType.moedaMagica] = new() { price = 2100, effectorVariable = 1 },
    };
}
