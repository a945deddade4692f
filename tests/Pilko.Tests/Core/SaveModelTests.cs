/*
 * Checks the rules inside a save: how its dictionaries are rebuilt from the strings that mirror
 * them, and how records, skins, items and renamed rooms are handled. The mirrors are lists such as
 * "Rock:True,Leaf:False," and they decide on loading. A dictionary entry changed without updating
 * its mirror is therefore lost.
 */
namespace Pilko.Tests;

public sealed class SaveModelTests : SaveTest
{
    [Fact]
    public void On_loading_a_mirror_wins_over_its_map()
    {
        Saves.NewGame(1);
        Save.bossKilled["Fire"] = true;
        Save.UpdateSavedBosses();
        // Set after the mirror was written, so loading turns it back to false, while Fire was
        // written and stays.
        Save.bossKilled["Leaf"] = true;

        Saves.LoadSavedData(1, clear: false);

        Assert.True(Save.firePilkoUnlocked);
        Assert.False(Save.leafPilkoUnlocked);
        Assert.StartsWith("RUreda:True,tdm_a_FirstArena:False,", Save.savedTelepordBool);
        Assert.StartsWith("0:False,1:False,2:False,3:False,11:False,4:False,", Save.alfredoItemsSaveString);
    }

    [Fact]
    public void Malformed_mirrors_keep_what_can_be_read_and_fill_in_the_rest()
    {
        var save = new GameSaveData
        {
            savedBossBool = "Rock:True,,nonsense,Leaf:true",
            alfredoItemsSaveString = "x:True,5:True,99:True",
            playedArenaString = "a={\"comboStats\":2}~b=broken~c~",
            upgradeLevels = [1],
        };

        save.LoadDictionaryStrings();

        // Empty and unknown entries are skipped, and "true" in lower case does not count, so only
        // Rock is left.
        Assert.Equal(["Rock"], save.bossKilled.Where(boss => boss.Value).Select(boss => boss.Key));
        // The counts are those of a full set: missing keys are filled in, and the entries x and 99
        // add no item.
        Assert.Equal((6, 16, 19), (save.bossKilled.Count, save.alfredoItemsBool.Count, save.unlockedTeleport.Count));
        Assert.True(save.alfredoItemsBool[ItemType.Magnet]);
        // Arena a is read with its 2, the broken b becomes an empty record with 0, and c, which
        // has no equals sign, is left out.
        Assert.Equal([2, 0], save.playedArenas.Values.Select(arena => arena.comboStats));
        // The stored array has a single level, and an upgrade beyond its end counts as 0.
        Assert.Equal(0, save.GetUpgrade(GameSaveData.UpgradeTye.ViewMapExits));
    }

    [Theory]
    [InlineData(1, 2, "second")]
    [InlineData(2, 2, "first")]
    [InlineData(2, 1, "first")]
    public void An_arena_keeps_its_best_record(int first, int second, string kept)
    {
        Save.AddPlayedArenaData("arena", new() { levelName = "first", comboStats = first });
        Save.AddPlayedArenaData("arena", new() { levelName = "second", comboStats = second });
        // Rebuilds the records from their string, so the better one must have been kept there too.
        // On a tie the first stays.
        Save.LoadSavedArenaString();

        Assert.Equal(kept, Save.playedArenas["arena"].levelName);
    }

    [Theory]
    [InlineData(God.Pilkos.BasePilko, false, "2020")]
    [InlineData(God.Pilkos.BasePilko, true, "1201")]
    [InlineData(God.Pilkos.LeafPilko, true, "1010")]
    public void Skins_go_round_and_gold_must_be_won(God.Pilkos form, bool hasGold, string steps)
    {
        Save.receivedGoldSkin = hasGold;

        // The expected text also sets the number of calls, one for each digit. Skin 1 turns up for
        // the base form only with gold, which gives 1, 2, 0 and then 1 again.
        Assert.Equal(steps, string.Concat(steps.Select(_ => Save.NextCurrentSkin(form))));
    }

    [Fact]
    public void Items_need_a_free_slot_and_the_turtle_adds_lives()
    {
        Save.EquipItem(ItemType.Magnet);
        Save.EquipItem(ItemType.turtleLife);
        // Beside OldClock and Magnet the turtle finds no free slot. With both taken off it fits,
        // and the limit rises from 3 to 8.
        Assert.Equal(3, God._god.MaxLives);

        Save.UnequipItem(ItemType.OldClock);
        Save.UnequipItem(ItemType.Magnet);
        Save.EquipItem(ItemType.turtleLife);
        Assert.Equal(8, God._god.MaxLives);
    }

    [Fact]
    public void An_old_spelling_of_the_temple_boss_room_is_brought_up_to_date()
    {
        Saves.NewGame(1);
        Save.AddBossaData("temp_boss", new() { levelName = "temp_boss" });
        Save.TEMPMapSave = "temp_boss={}";

        Saves.LoadSavedData(1, clear: false);

        Assert.Equal("temp_Boss", Save.playedBossRooms["temp_Boss"].levelName);
        // Searching the whole save as JSON catches the old spelling in keys, names and map strings
        // alike.
        Assert.DoesNotContain("temp_boss", Json.Write(Save));
    }
}
