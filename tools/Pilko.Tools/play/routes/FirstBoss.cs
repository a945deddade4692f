/*
 * Plays from the title to the Rock form in legs, each a Travel call that pairs a condition on the
 * game's state with the rooms worth visiting for it. The order matters: crystals are saved up
 * before the purchase, and coins before the totem. Play adds a death count and the proof of
 * resumption, while ToTheRockForm leaves the game running, so that EveryCoin can go on from there.
 */
namespace Pilko.Tools;

/// <summary>The route from a first start to the Rock form.</summary>
public static class FirstBoss
{
    static ItemType CheapestItem => Save.alfredoItemsData.MinBy(item => item.Value.price).Key;

    public static void Play(Player player, int seed)
    {
        ToTheRockForm(player, seed);
        Player.Report($"deaths: {player.Deaths}");
        Resumption.Prove(player);
    }

    /// <summary>From the title to the bull, winning on the way what the base form can.</summary>
    public static void ToTheRockForm(Player player, int seed)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start();
        player.StartFromTheTitle();
        Travel("the lair", () => Scenes.Current == GameSaveData.Hub, room => room.Room.Name == "Lair_Chase");
        Travel("a cage", () => Save.unlockedAnimals.ContainsValue(true), IsNewOnTheTrail);
        Travel("Alfredo's rescue", () => Save.rescuredAlfredo, IsNewOnTheTrail);
        Travel("savings", () => Save.totalCrystals >= Save.alfredoItemsData[CheapestItem].price, IsNewOnTheTrail);
        Travel("an arena", () => Room.isArena && RoomState.clearedArena, room => room.Room.IsArena);

        // Noted before the teleport, since the current scene changes with it and he has to come
        // back here.
        var arena = Scenes.Current;
        player.Teleport(GameSaveData.Hub);
        player.Buy(CheapestItem);
        player.Teleport(arena);

        Travel("the totem's price", () => Save.totalCoins >= BossTotem.Cost, IsNew);
        Travel("the totem", () => Scenes.Current == "lab_TotemRoom", room => room.Room.Name == "lab_TotemRoom");
        player.Beat(() => new BullFighter());
        // No room is wanted any more: the leg lasts only until the hero has changed form.
        Travel("the Rock form", () => Hero is RockPilkoController, _ => false);

        bool IsNew(Survey room) => !player.HasHarvested(room) && room.Room.Home is Regions.TDM or Regions.LAB;

        // Narrows IsNew to the Trail, so the Labyrinth's rooms are wanted only from the totem's
        // price on.
        bool IsNewOnTheTrail(Survey room) => IsNew(room) && room.Room.Home == Regions.TDM;

        void Travel(string what, Func<bool> isDone, Func<Survey, bool> isWanted)
        {
            player.Until(what, isDone, () => player.Journey(isWanted), minutes: 60);
            Player.Report($"done: {what}");
        }
    }
}
