/*
 * Translates a form and a skin number into sprites and into fields of the save. The table gives
 * the names and the number of skins, and its row and column positions are the numbers that callers
 * pass. The two ref methods hand out the save's own fields, so assigning to the result changes the
 * save.
 */
using static Pilko.Game.God.Pilkos;

namespace Pilko.Game;

/// <summary>The sprites of every form's skins, in the order in which the save counts them.</summary>
public static class Skins
{
    /// <summary>
    /// Rows are looked up by the form's enum value, so they must keep the enum's order. Inserting a
    /// skin mid-row would shift the saved numbers after it.
    /// </summary>
    static readonly string[][] ByForm =
    [
        ["BasePilko", "BasePilko_Gold", "BasePilko_King", "BasePilko_Pirate", "BasePilko_Natalino"],
        ["FirePilko", "FirePilko_Grey"],
        ["LeafPilko", "LeafPilko_Pink"],
        ["RockPilko", "RockPilko_Ice"],
        ["EletricPilko", "EletricPilko_Yellow"],
        ["EvilPilko"],
    ];

    public static int Count(God.Pilkos form) => ByForm[(int)form].Length;

    public static ClipSet[] Of(God.Pilkos form) => [.. ByForm[(int)form].Select(Art.Clips)];

    public static Sprite Portrait(God.Pilkos form, int skin) => Art.Sprite(NameOf(form, skin), "Portrait");

    public static Sprite Icon(God.Pilkos form, int skin) => Art.Sprite(NameOf(form, skin), "Icon");

    /// <summary>The save's flag for a skin other than the form's first.</summary>
    public static ref bool Received(GameSaveData save, God.Pilkos form, int skin)
    {
        // The first four forms have one extra skin each, so their number is ignored. For the rest
        // the number decides: BasePilko with 2 gives the King flag, and 4 falls to the default.
        // Skin 0 has no flag of its own and would land there too, so callers start at 1.
        switch (form, skin)
        {
            case (FirePilko, _):
                return ref save.receivedFireGreySkin;
            case (LeafPilko, _):
                return ref save.receivedLeafPinkSkin;
            case (RockPilko, _):
                return ref save.receivedRockIceSkin;
            case (EletricPilko, _):
                return ref save.receivedElectricYellowSkin;
            case (_, 1):
                return ref save.receivedGoldSkin;
            case (_, 2):
                return ref save.receivedKingSkin;
            case (_, 3):
                return ref save.receivedPirateSkin;
            default:
                return ref save.receivedNatalinoSkin;
        }
    }

    public static ref int PreviouslyEquipped(GameSaveData save, God.Pilkos form) =>
        ref form == FirePilko ? ref save.previousEquipedFireSkin
        : ref form == LeafPilko ? ref save.previousEquipedLeafSkin
        : ref form == RockPilko ? ref save.previousEquipedRockSkin
        : ref form == EletricPilko ? ref save.previousEquipedEletricSkin
        : ref form == God.Pilkos.EvilPilko ? ref save.previousEquipedEvilSkin
        : ref save.previousEquipedBasicSkin;

    /// <summary>
    /// A number outside the row falls back to the form's own name: EvilPilko with 1 gives
    /// "EvilPilko".
    /// </summary>
    static string NameOf(God.Pilkos form, int skin) => ByForm[(int)form].ElementAtOrDefault(skin) ?? form.ToString();
}
