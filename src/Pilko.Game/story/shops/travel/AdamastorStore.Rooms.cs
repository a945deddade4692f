/*
 * Holds the tables of rooms that can be replayed, one for arenas and one for bosses. The shop
 * looks up each played room here by name to get its region, medal and price, and loads the chosen
 * room by the same name. A played room without an entry is left out of the list.
 */
namespace Pilko.Game;

// The rooms that he can take the hero to.
public sealed partial class AdamastorStore
{
    /// <summary>
    /// What a room costs when its entry gives no price of its own.
    /// </summary>
    const int ReplayPrice = 100;

    public static readonly Dictionary<string, Item> arenaRoomArea = new()
    {
        ["tdm_a_FirstArena"] = new(Regions.TDM),
        ["tdm_a_GuilloSpit"] = new(Regions.TDM),
        ["tdm_a_HornArena"] = new(Regions.TDM),
        ["flin_a_AbelhaPlantaEspinho"] = new(Regions.FLIN),
        ["flin_a_SapoPlanta"] = new(Regions.FLIN),
        ["ap_a_AranhaSalamandra"] = new(Regions.AP),
        ["ap_a_SalamandraCelula"] = new(Regions.AP),
        ["ap_a_LagartaGelatina"] = new(Regions.AP),
        ["dsi_a_BocaTartaruga"] = new(Regions.DSI),
        ["dsi_a_UrubuLagarto"] = new(Regions.DSI),
        ["atvc_a_MegazordVulcao"] = new(Regions.ATVC),
        ["atvc_a_RodaBombalon"] = new(Regions.ATVC),
        ["lab_a_BumerangueVoaReto"] = new(Regions.LAB),
        ["lab_a_ZepelimEspada"] = new(Regions.LAB),
        ["temp_a_EscaravelhoMumia"] = new(Regions.TEMP),
        ["evil_a_6_FlinTdmAp"] = new(Regions.EVIL),
        ["evil_a_12_ApAtvcDsi"] = new(Regions.EVIL),
        ["evil_a_18_LabTempDsi"] = new(Regions.EVIL),
    };

    /// <summary>
    /// The region is given by hand and need not follow the room's name: "dsi_to_RUreda" counts as
    /// RUREDA.
    /// </summary>
    public static readonly Dictionary<string, Item> bossRoomArea = new()
    {
        ["ap_Boss"] = new(Regions.AP, "Boss_Leaf"),
        ["atvc_Boss"] = new(Regions.ATVC, "Boss_Fire"),
        ["lab_Boss"] = new(Regions.LAB, "Boss_Rock"),
        ["temp_Boss"] = new(Regions.TEMP, "Boss_Eletric"),
        ["dsi_to_RUreda"] = new(Regions.RUREDA, "Boss_Skeleton"),
        ["tdm_to_flin"] = new(Regions.TDM, "Boss_Dinosaur"),
        ["FinalBoss"] = new(Regions.EVIL, "Boss_King"),
        ["EvilPilko"] = new(Regions.EVIL, "Boss_Evil"),
    };

    /// <summary>A room that can be replayed. An arena has no medal of its own, and shows its region's.</summary>
    public readonly record struct Item(Regions region, string? medal = null, int price = ReplayPrice)
    {
        /// <summary>
        /// "tdm_a_FirstArena" has no medal, so it shows the "TDM" look of "ArenaMedal"; "ap_Boss"
        /// shows "Boss_Leaf".
        /// </summary>
        public Sprite Medal => medal == null ? Art.Sprite("ArenaMedal", $"{region}") : Art.Sprite(medal);
    }
}
