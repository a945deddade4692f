/*
 * Turns the save's maps of flags into text and back, and readies a record for play.
 * DictionaryToString and the Update methods write a map to its text; LoadDictionaryStrings goes
 * the other way and builds each map anew from its text. Completed then adds the keys that the text
 * lacked, taken from the methods that hold a new game's flags. Those methods also fill the fields
 * of a fresh record, so a key added there reaches new and stored saves alike.
 */
using System.Globalization;

namespace Pilko.Game;

// Each map of flags has a text mirror, and on loading the mirror wins: whoever changes a map updates its mirror too.
public sealed partial class GameSaveData
{
    /// <summary>
    /// Gives text such as "Fire:True,Leaf:False". A boolean prints that way in any culture, and
    /// StringToBool relies on the spelling. A key must contain neither separator.
    /// </summary>
    public static string DictionaryToString(Dictionary<string, bool> flags) =>
        string.Join(',', flags.Select(flag => $"{flag.Key}:{flag.Value}"));

    public static Dictionary<string, bool> StringToDictionary(string? text) =>
        KeyedText.Parse(text, ',', ':').ToDictionary(flag => flag.Key, flag => StringToBool(flag.Value));

    /// <summary>
    /// Case counts: "true" and "1" both give false.
    /// </summary>
    public static bool StringToBool(string text) => text == "True";

    /// <summary>
    /// Writes the enum's number, so a bought OldClock is "3:True". A renamed member still finds its
    /// flag; a renumbered one would not.
    /// </summary>
    public static string ItemDictionaryToString(Dictionary<ItemType, bool> flags) =>
        string.Join(',', flags.Select(flag => $"{(int)flag.Key}:{flag.Value}"));

    public static Dictionary<ItemType, bool> ItemStringToDictionary(string? text)
    {
        var flags = new Dictionary<ItemType, bool>();
        foreach (var (key, bought) in StringToDictionary(text))
        {
            // Drops keys that are not numbers or lie outside 0 to 15, as NONE is 16: "16:True"
            // leaves no entry. Completed later sets a missing item to false.
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var item) && item is >= 0 and < (int)ItemType.NONE)
            {
                // The indexer lets the last entry win where two keys read as the same number, as
                // "3" and "03" do; Add would throw.
                flags[(ItemType)item] = bought;
            }
        }

        return flags;
    }

    /// <summary>"frogHouse" is the home of every animal whose name begins with "frog_".</summary>
    public static string[] AnimalsOf(string house) =>
        [.. NewAnimalFlags().Keys.Where(animal => house == $"{animal.Split('_')[0]}House")];

    public void UpdateSavedTeleport() => savedTelepordBool = DictionaryToString(unlockedTeleport);

    public void UpdateSavedAnimals() => savedUnlockeAnimalsBool = DictionaryToString(unlockedAnimals);

    public void UpdatedSavedItems() => alfredoItemsSaveString = ItemDictionaryToString(alfredoItemsBool);

    public void UpdateSavedBosses() => savedBossBool = DictionaryToString(bossKilled);

    public void UpdateHouses() => houseQuests = DictionaryToString(animalHouseQuest);

    /// <summary>
    /// Makes a new or stored record ready for play. Whatever a damaged one lacks is as in a new game.
    /// </summary>
    public void LoadDictionaryStrings()
    {
        // The boss text stands for all five. While it is empty the texts are written from the maps
        // first, or flags held only in the maps would be lost when the maps are rebuilt below.
        if (string.IsNullOrEmpty(savedBossBool))
        {
            UpdateSavedTeleport();
            UpdateSavedAnimals();
            UpdatedSavedItems();
            UpdateSavedBosses();
            UpdateHouses();
        }

        bossKilled = Completed(StringToDictionary(savedBossBool), NewBossFlags());
        unlockedTeleport = Completed(StringToDictionary(savedTelepordBool), NewTeleportFlags());
        unlockedAnimals = Completed(StringToDictionary(savedUnlockeAnimalsBool), NewAnimalFlags());
        alfredoItemsBool = Completed(ItemStringToDictionary(alfredoItemsSaveString), NewItemFlags());
        animalHouseQuest = Completed(StringToDictionary(houseQuests), NewHouseFlags());
        // This table has no text mirror. Entries already in the record win, so a price changed in
        // NewItemTable reaches only records that lack the item.
        alfredoItemsData = Completed(alfredoItemsData, NewItemTable());
        // Resize keeps the levels present, pads a short array with zeros, creates one for null and
        // cuts a long one, so that every upgrade has its index.
        Array.Resize(ref upgradeLevels, UpgradeCount);
        Array.Resize(ref gsQuestHigherLv, GhostShipQuestCount);
        Array.Resize(ref gsQuestCurrentLv, GhostShipQuestCount);
        LoadSavedArenaString();
        CheckVersion();
    }

    /// <summary>
    /// Overwrites the stored version, so code that needs to know which version wrote the save must
    /// read it before loading ends here.
    /// </summary>
    public void CheckVersion() => gameVersion = God.ApplicationVersion;

    /// <summary>
    /// Changes and returns the stored map itself. TryAdd leaves present keys alone, so a stored
    /// true survives a default of false, and stored keys unknown to the defaults stay.
    /// </summary>
    static Dictionary<TKey, TValue> Completed<TKey, TValue>(
        Dictionary<TKey, TValue> stored, Dictionary<TKey, TValue> defaults)
        where TKey : notnull
    {
        foreach (var (key, value) in defaults)
        {
            stored.TryAdd(key, value);
        }

        return stored;
    }

    static Dictionary<string, bool> Unset(params string[] keys) => keys.ToDictionary(key => key, _ => false);

    /// <summary>
    /// PilkoIsUnlocked looks up four of these keys by the same literals; a key spelt differently
    /// there would read as false without an error.
    /// </summary>
    static Dictionary<string, bool> NewBossFlags() => Unset("Fire", "Leaf", "Eletric", "Rock", "MiniBoss", "MiniBoss2");

    /// <summary>
    /// The hub goes in first as true, and Completed then adds the others as false.
    /// </summary>
    static Dictionary<string, bool> NewTeleportFlags() => Completed(
        new() { [Hub] = true },
        Unset(
            "tdm_a_FirstArena", "tdm_a_GuilloSpit", "tdm_a_HornArena",
            "ap_a_AranhaSalamandra", "ap_a_SalamandraCelula", "ap_a_LagartaGelatina",
            "flin_a_SapoPlanta", "flin_a_AbelhaPlantaEspinho",
            "atvc_a_RodaBombalon", "atvc_a_MegazordVulcao",
            "dsi_a_UrubuLagarto", "dsi_a_BocaTartaruga",
            "lab_a_ZepelimEspada", "lab_a_BumerangueVoaReto",
            "temp_a_EscaravelhoMumia",
            "evil_a_6_FlinTdmAp", "evil_a_12_ApAtvcDsi", "evil_a_18_LabTempDsi"));

    /// <summary>
    /// The part before the underscore ties an animal to its house: "wolf_kid" belongs to
    /// "wolfHouse", which must be a key of NewHouseFlags.
    /// </summary>
    static Dictionary<string, bool> NewAnimalFlags() => Unset(
        "armadillo_hat", "armadillo_miner", "armadillo_pink", "armadillo_purpple",
        "frog_old", "frog_redcloak", "frog_cloak", "frog_redhat",
        "tiger_male", "tiger_female", "tiger_cloak",
        "lizard_male", "lizard_female", "lizard_ancient",
        "vulture_male", "vulture_female", "vulture_general", "vulture_purple",
        "wolf_male", "wolf_female", "wolf_kid",
        "turtle_old", "turtle_female", "turtle_male");

    static Dictionary<string, bool> NewHouseFlags() => Unset(
        "armadilloHouse", "frogHouse", "lizardHouse", "tigerHouse", "vultureHouse", "wolfHouse", "turtleHouse");
}
