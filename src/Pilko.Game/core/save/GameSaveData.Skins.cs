namespace Pilko.Game;

// The skin that each form wears.
public sealed partial class GameSaveData
{
    const int GoldSkin = 1;
    const int LastBasicSkin = 2;

    public int GetCurrentSkin(God.Pilkos form) => form switch
    {
        God.Pilkos.BasePilko => pilkoBasicSkin,
        God.Pilkos.FirePilko => pilkoFireSkin,
        God.Pilkos.LeafPilko => pilkoLeafSkin,
        God.Pilkos.RockPilko => pilkoRockSkin,
        God.Pilkos.EletricPilko => pilkoEletricSkin,
        God.Pilkos.EvilPilko => pilkoEvilSkin,
        _ => 0,
    };

    public int SetCurrentSkin(God.Pilkos form, int skin) => form switch
    {
        God.Pilkos.BasePilko => pilkoBasicSkin = skin,
        God.Pilkos.FirePilko => pilkoFireSkin = skin,
        God.Pilkos.LeafPilko => pilkoLeafSkin = skin,
        God.Pilkos.RockPilko => pilkoRockSkin = skin,
        God.Pilkos.EletricPilko => pilkoEletricSkin = skin,
        God.Pilkos.EvilPilko => pilkoEvilSkin = skin,
        _ => skin,
    };

    /// <summary>
    /// Puts on a form's next skin. The base form has three, and passes over the gold one until it is won.
    /// </summary>
    public int NextCurrentSkin(God.Pilkos form) => SetCurrentSkin(form, (form, GetCurrentSkin(form)) switch
    {
        (God.Pilkos.BasePilko, 0) => receivedGoldSkin ? GoldSkin : LastBasicSkin,
        (God.Pilkos.BasePilko, GoldSkin) => LastBasicSkin,
        (_, 0) => 1,
        _ => 0,
    });
}
