namespace Pilko.Game;

/// <summary>The sprites of every form's skins, in the order in which the save counts them.</summary>
public static class Skins
{
    static readonly string[][] byForm =
    [
        ["BasePilko", "BasePilko_Gold", "BasePilko_King", "BasePilko_Pirate", "BasePilko_Natalino"],
        ["FirePilko", "FirePilko_Grey"],
        ["LeafPilko", "LeafPilko_Pink"],
        ["RockPilko", "RockPilko_Ice"],
        ["EletricPilko", "EletricPilko_Yellow"],
        ["EvilPilko"],
    ];

    public static int Count(God.Pilkos form) => byForm[(int)form].Length;

    public static ClipSet[] Of(God.Pilkos form) => [.. byForm[(int)form].Select(Art.Clips)];

    public static Sprite Portrait(God.Pilkos form, int skin) =>
        Art.Sprite(byForm[(int)form].ElementAtOrDefault(skin) ?? form.ToString(), "Portrait");
}
