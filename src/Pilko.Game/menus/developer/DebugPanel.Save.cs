using static Pilko.Game.Regions;

namespace Pilko.Game;

// The cheats that change the save.
public sealed partial class DebugPanel
{
    static readonly Regions[] MappedRegions = [AP, ATVC, DSI, EVIL, FLIN, LAB, RUREDA, TDM, TEMP];

    static readonly string[] BossRooms =
        ["temp_Boss", "lab_Boss", "FinalBoss", "EvilPilko", "ap_Boss", "atvc_Boss", "tdm_to_flin", "dsi_to_RUreda"];

    public readonly string[] items =
    [
        "Empty", "Relógio Antigo", "Armadura de Platina", "Amuleto do Recomeço", "Pedra da Vida", "Cofre de Cristais",
        "Cinturão da Longevidade", "Ímã Mágico", "Anel da Vingança", "Escudo dos Guardiões", "Cueca da Sorte",
        "Cristal Ancestral", "Moeda Magica",
    ];

    public readonly ItemType[] itemsType =
    [
        ItemType.NONE, ItemType.OldClock, ItemType.medalhaoPlatina, ItemType.amuletoRecomeco, ItemType.coracaoVivaz,
        ItemType.abundaciaCristalina, ItemType.turtleLife, ItemType.Magnet, ItemType.EvilRing,
        ItemType.escudoProvidencial, ItemType.shortDeGatuno, ItemType.ManiacCrystal, ItemType.moedaMagica,
    ];

    public Dropdown item1 = null!;
    public Dropdown item2 = null!;
    public Dropdown item3 = null!;

    public void ReceiveCoins(int amount)
    {
        Save.totalCoins += amount;
        Hud.UpdateScrenInfo();
        SteamController.Instance.GetComboCoin();
        XboxController.Instance.GetComboCoin();
    }

    public void UnlockArena(string arenaName)
    {
        if (!Save.playedArenas.ContainsKey(arenaName))
        {
            Save.AddPlayedArenaData(arenaName, new()
            {
                levelName = arenaName,
                clearedArena = true,
                wasDiscovered = true,
                comboStats = SavedLevelData.Open,
                crystalsStats = SavedLevelData.Open,
                pilkoCoinStats = SavedLevelData.Open,
            });
        }
    }

    public void UnlockBosses()
    {
        foreach (var room in BossRooms.Where(room => !Save.playedBossRooms.ContainsKey(room)))
        {
            Save.AddBossaData(room, new() { levelName = room });
        }
    }

    public void UnlokNPC_Adamastor(bool isOn) => Rescue(ref Save.rescuredAdamastor, "Adamastor", isOn);

    public void UnlokNPC_Alfredo(bool isOn) => Rescue(ref Save.rescuredAlfredo, "Alfredo", isOn);

    public void UnlokNPC_Filomena(bool isOn) => Rescue(ref Save.rescuredFilomena, "Filomena", isOn);

    public void UnlokNPC_Ursula(bool isOn) => Rescue(ref Save.recuredUrsula, "Ursula", isOn);

    public void UnlokNPC_BarbaVelha(bool isOn) => Rescue(ref Save.rescuredBarbaVelha, BarbaVelhaNPC.Captain, isOn);

    public void UnlokNPC_PilkoFire(bool isOn) => SetBossKilled("Fire", isOn);

    public void UnlokNPC_PilkoLeaf(bool isOn) => SetBossKilled("Leaf", isOn);

    public void UnlokNPC_PilkoEletric(bool isOn) => SetBossKilled("Eletric", isOn);

    public void UnlokNPC_PilkoRock(bool isOn) => SetBossKilled("Rock", isOn);

    public void UnlokNPC_PilkoEvil(bool isOn) => Save.finalHistoryShowed = isOn;

    public void UnlockAllAnimals() => Free(Save.unlockedAnimals.Keys);

    /// <summary>Every second animal, from the third on.</summary>
    public void UnlockAlgunsAnimals() => Free(Save.unlockedAnimals.Keys.Where((_, i) => i > 0 && i % 2 == 0));

    /// <summary>Discovers every room, and forgets all else about it.</summary>
    public void ClearAllMap()
    {
        foreach (var region in MappedRegions)
        {
            var rooms = KeyedText.ParseRooms(MapManager.Instance.GetRegionMap(region)).Keys
                .Select(room => new SavedLevelData { levelName = room, wasDiscovered = true }).ToList();
            Save.SetRegionString(region, string.Join('\n', rooms.Select(room => $"{room.levelName}={room.ToJson()}")));
            if (region == Save.currentRegion)
            {
                rooms.ForEach(room => SaveLoadManager.Instance.SaveSceneData(room.levelName, room));
            }
        }
    }

    public void PrintSaveData()
    {
        Log.Info("Map saves");
        Array.ForEach(MappedRegions, region => Log.Info(Save.GetRegionString(region) ?? ""));
        Log.Info(" ");
        Log.Info("Boss saves");
        foreach (var (room, record) in Save.playedBossRooms)
        {
            Log.Info($"Key:  {room}   || Value:  {record.ToJson()}");
        }
    }

    /// <summary>Puts one of <see cref="itemsType"/> in a slot. Emptying a slot moves the later items up.</summary>
    public void ChangeItem(int slot, int choice)
    {
        var (equipped, item) = (Save.equipedItems, itemsType[choice]);
        if (item == ItemType.NONE || !equipped.Contains(item))
        {
            if (slot < equipped.Count)
            {
                equipped.RemoveAt(slot);
            }

            if (item != ItemType.NONE)
            {
                equipped.Insert(Math.Min(slot, equipped.Count), item);
            }
        }

        RefreshItems();
    }

    static void Rescue(ref bool rescued, string name, bool isOn)
    {
        if (!isOn)
        {
            Save.stuffPouso.Remove(name);
        }
        else if (!rescued)
        {
            Save.stuffPouso.Add(name);
        }

        rescued = isOn;
    }

    static void Free(IEnumerable<string> animals)
    {
        animals.ToList().ForEach(name => Save.unlockedAnimals[name] = true);
        Save.UpdateSavedAnimals();
    }

    static void SetBossKilled(string boss, bool killed)
    {
        Save.bossKilled[boss] = killed;
        Save.UpdateSavedBosses();
    }

    void RefreshItems()
    {
        foreach (var (slot, list) in new[] { item1, item2, item3 }.Index())
        {
            var item = slot < Save.equipedItems.Count ? Save.equipedItems[slot] : ItemType.NONE;
            list.Value = Math.Max(0, Array.IndexOf(itemsType, item));
        }
    }
}
