/*
 * Walks, kills and loads a hero between small rooms drawn as text, and checks where he arrives and
 * what the save then holds. The constructor starts slot 1 and defines west and east, joined by
 * their open sides, and the closed rooms RUreda and totem, to which some deaths lead. Tests enter
 * a room, drive it with simulated buttons or direct calls, and wait with Until or HoldUntil for
 * the scene to change. Save is the progress in memory and OnDisk(1) the slot as written, so
 * comparing them shows when a room change reaches the file.
 */
using static Pilko.Game.God.EnterInSceneWays;

namespace Pilko.Tests;

public sealed class RoomManagerTests : SaveTest
{
    const string West = """
        ############
        #...........
        #...........
        #.@.*..H....
        ############
        """;

    const string East = """
        ############
        ...........#
        ...........#
        ....@..T.N.#
        ############
        """;

    const string Closed = """
        ############
        #..........#
        #.@..N...H.#
        ############
        """;

    public RoomManagerTests()
    {
        Saves.NewGame(1);
        Define("west", West, "\"*\": CollectableCrystal", more: "right: east");
        Define("east", East, more: "left: west");
        Define("RUreda", Closed);
        Define("totem", Closed);
        // A hero who loses his last life in an ordinary room is sent here, which the death cases
        // below rely on.
        Save.checkPointScene = "west";
    }

    [Fact]
    public void A_hero_carried_through_an_exit_during_a_scene_is_free_in_the_next_room()
    {
        Enter("west");
        Cutscene.Begin();
        // The target of 50 lies far beyond the twelve columns of the room, so the walk is still
        // under way when the exit is reached.
        CurrentRoom.Run(Cutscene.WalkTo(50));
        Until(() => Scenes.Current == "east");
        Frames(3);
        Tap("Jump", frames: 10);
        // Leaving the ground shows that the buttons work again although the scene was never ended
        // by the test.
        Assert.True(Hero.Node.Y > 0.5f);
    }

    [Fact]
    public void An_exit_ends_a_replay_that_was_continued_from_the_title()
    {
        Enter("west", NPC);
        WalkEast();
        // This is the doorway. The N mark of the east room would put him at 8.5, so the range also
        // shows that the NPC way of entering west is not used again for the next room.
        Assert.InRange(Hero.Node.X, -1.5f, 1);
    }

    [Fact]
    public void An_exit_banks_the_room_and_leads_to_the_floor_just_inside_the_way_back()
    {
        Enter("west");
        WalkEast();

        Assert.Equal(-1, Hero.Position.X, 0.01);
        var stored = OnDisk(1);
        // The crystal in west lies between the start and the exit, so walking east collects it.
        // That is the one coin expected here and in the region's count.
        Assert.Equal(("east", "west", 1), (stored.currentScene, stored.lastLoadedScene, stored.totalCoins));
        Assert.Equal("west", Assert.Single(stored.levelSequenceItems).levelName);
        Assert.Equal(1, Saves.GetRegionCoinsData(Regions.TDM));
    }

    [Fact]
    public void The_quests_stay_open_for_a_hero_who_stands_in_the_doorway_and_close_when_he_walks_on()
    {
        Define("east", East.Replace('T', '*'), more: "left: west");
        Enter("west");
        WalkEast();
        var quest = Hud.crystalQuestGroup;

        Seconds(5);
        Assert.True(quest.IsOpen);

        Tap("Right", frames: 12);
        // The wait begins when the tap ends, so the panel's minimum time is measured from his
        // walking on and not from the five seconds he stood in the doorway.
        Assert.Equal(CurrentRoom.questPanelMin, Until(() => !quest.IsOpen), 0.3);
    }

    [Fact]
    public void A_death_and_a_later_continue_both_return_to_the_door_that_the_hero_came_by()
    {
        Enter("west");
        WalkEast();
        HoldUntil("Right", () => Hero.Position.X > 5);

        Die();
        Assert.Equal(("east", 2), (Scenes.Current, OnDisk(1).currentLives));
        // The room's own start is at 3.5, so -1 can only be the door he came by.
        Assert.Equal(-1, Hero.Position.X, 0.01);

        Seconds(1);
        Tap("Pause");
        Tap("Up");
        Tap("UIConfirm");
        // The title takes its confirmations only after this wait for its opening animation.
        Until(() => Stage.Find<NewGameScreen>() is { endAniamtion: true });
        Assert.False(Manager.Exists());
        Tap("UIConfirm");
        Tap("UIConfirm");
        Until(() => Scenes.Current == "east");
        // The lives are still 2, so continuing from the title neither refills them nor costs
        // another.
        Assert.Equal((-1, 2), (Hero.Position.X, Save.currentLives));
    }

    /// <summary>
    /// A mark in column c, counted from 0, puts the hero at c - 0.5: T in column 7 gives 6.5, N in
    /// column 9 gives 8.5. East has no H, so Healing falls back to the @ in column 4, at 3.5, as a
    /// direct load does.
    /// </summary>
    [Theory]
    [InlineData(Teleport, 6.5f)]
    [InlineData(NPC, 8.5f)]
    [InlineData(LoadDirectly, 3.5f)]
    [InlineData(Healing, 3.5f)]
    public void The_hero_arrives_on_the_mark_of_his_way_or_else_where_the_room_starts(God.EnterInSceneWays way, float x)
    {
        Enter("east", way);

        Assert.Equal(x, Hero.Position.X, 0.01);
    }

    /// <summary>
    /// With lives to spare an ordinary room restarts and a boss room leads to its totem room, at
    /// the cost of one life. The last life leads to the checkpoint and the count returns to 3. A
    /// boss room or arena entered by way of NPC leads to RUreda instead, even on the last life, and
    /// so does a ghost ship.
    /// </summary>
    [Theory]
    [InlineData("BaseSceneManager", LoadDirectly, 3, "pit", 2)]
    [InlineData("BaseSceneManager", LoadDirectly, 1, "west", 3)]
    [InlineData("BossSceneManager, bossTotemRoomName: totem", LoadDirectly, 3, "totem", 2)]
    [InlineData("BossSceneManager, bossTotemRoomName: totem", LoadDirectly, 1, "west", 3)]
    [InlineData("BossSceneManager, bossTotemRoomName: totem", NPC, 3, "RUreda", 2)]
    [InlineData("BossSceneManager, bossTotemRoomName: totem", NPC, 1, "RUreda", 3)]
    [InlineData("BaseSceneManager, isArena: true", NPC, 3, "RUreda", 2)]
    [InlineData("BaseSceneManager, isGhostShip: true", LoadDirectly, 3, "RUreda", 2)]
    public void A_death_leads_where_the_kind_of_room_and_the_lives_left_say(
        string manager, God.EnterInSceneWays way, int lives, string next, int livesAfter)
    {
        // The doubled braces are literal and the inner pair inserts the value, so the first case
        // reads manager: {BaseSceneManager}.
        Define("pit", Closed, more: $"manager: {{{manager}}}");
        Save.currentLives = lives;
        Enter("pit", way);

        Die();

        Assert.Equal((next, livesAfter), (Scenes.Current, Save.currentLives));
    }

    [Fact]
    public void A_map_opened_as_a_room_ends_does_not_hang_over_the_next()
    {
        Enter("west");
        CurrentRoom.LoadSceneDirectly("east");
        // The load has been asked for but the old room is still current, so the map opens during
        // the change. Neither its canvas nor a changed clock may be carried into the next room.
        CurrentRoom.ShowMap(true);

        Until(() => Scenes.Current == "east");

        Assert.Equal((false, 1), (Hud.mapCanvas.Active, Clock.Scale));
    }

    [Fact]
    public void A_boss_room_does_not_write_the_file()
    {
        Enter("west");
        Room(Closed, more: "manager: {BossSceneManager, bossTotemRoomName: totem}", name: "boss");

        // Memory already names the boss room while the file still names the room before it.
        Assert.Equal(("boss", "west"), (Save.currentScene, OnDisk(1).currentScene));
    }

    [Fact]
    public void A_direct_load_writes_a_completed_room_together_with_its_coin()
    {
        Enter("west");
        HoldUntil("Right", () => CurrentRoom.totalCrystalsCollected == 1);
        Seconds(1);

        // The file is read right after this call, without waiting for totem, so the call itself
        // has to write. Room and coin must go together: a room stored as completed without its
        // coin would lose the coin for good.
        CurrentRoom.LoadSceneDirectly("totem");

        Assert.Contains("\"crystalsStats\":2", OnDisk(1).TDMMapSave);
        Assert.Equal(1, OnDisk(1).totalCoins);
    }

    [Fact]
    public void A_room_that_the_save_lacks_or_remembers_with_other_objects_starts_afresh()
    {
        // A region's rooms are stored as one line each, the name, an equals sign and JSON. The two
        // opened entries match nothing in west, so the list is dropped while wasDiscovered is
        // kept.
        Save.TDMMapSave = """west={"wasDiscovered":true,"openedPinata":[true,true],"interactedObject":null}""";

        Enter("west");
        Assert.False(CurrentRoom.isFirstTime);
        Assert.Empty(RoomState.openedPinata);
        Assert.False(Saves.GetSceneData("east").wasDiscovered);

        WalkEast();
        Assert.True(CurrentRoom.isFirstTime);
        Assert.Contains("\neast=", OnDisk(1).TDMMapSave);
    }

    [Fact]
    public void A_corridor_keeps_its_state_from_either_side_and_a_new_region_brings_its_music()
    {
        Define("tdm_to_flin", Closed);
        var maze = Data.Parse("maze", "map: [0, 0, 1, 1]\ngrid: |\n  ###\n  #@#\n  ###");
        RoomCatalog.Add(new("maze", Regions.LAB, maze));
        Enter("tdm_to_flin");
        RoomState.comboStats = SavedLevelData.Done;
        CurrentRoom.SaveSceneData(false);

        Enter("maze");

        Assert.True(Sound.IsPlaying("event:/Music/ForgottenLabyrinth"));
        // The corridor was saved from the TDM side and is now read from LAB, so its state must not
        // depend on the region the hero is in.
        Assert.Equal(SavedLevelData.Done, Saves.GetSceneData("tdm_to_flin").comboStats);
        Assert.DoesNotContain("west", Save.LABMapSave);
        Assert.DoesNotContain("maze", Save.TDMMapSave);
    }

    [Fact]
    public void A_hero_who_leaves_over_the_top_of_a_side_gap_open_to_the_sky_still_takes_its_exit()
    {
        Define("ridge", """
            ############..
            #...........#.
            #.@.........#.
            ##############
            """, more: "right: east");
        Enter("ridge");
        // At 12.5 he is in the last column, outside the wall, and the upward speed carries him out
        // over the top of the gap instead of through its side.
        Hero.Node.Position = new(12.5f, 3.2f);
        Hero._rigidbody.Velocity = new(8, 7);

        HoldUntil("Right", () => Scenes.Current == "east", within: 3);
    }

    [Fact]
    public void Losing_and_regaining_the_focus_leaves_the_game_paused_once()
    {
        Enter("west");
        Seconds(1);

        Platform.SetFocus(false);
        Platform.SetFocus(true);

        // Regaining the focus must not resume the game by itself.
        Assert.Equal((true, 0), (CurrentRoom.paused, Clock.Scale));
    }

    [Fact]
    public void A_reset_makes_a_new_global_object_and_leaves_the_slot_alone()
    {
        Define(GameSaveData.FirstRoom, Closed);
        Enter("west");
        var old = God._god;

        // Loading this scene replaces the global object, which the old reference kept above
        // proves, while the canvas manager stays the same and slot 1 is not rewritten.
        Scenes.Enter("ResetScene");
        Until(() => Scenes.Current == GameSaveData.FirstRoom);
        HoldUntil("Right", () => Hero.Position.X > 3);

        Assert.NotSame(old, The<God>());
        Assert.Same(Hud, The<CanvasManager>());
        Assert.Equal("west", OnDisk(1).currentScene);
    }

    /// <summary>
    /// Returns as soon as the scene is east, which leaves the hero at the door where he came in.
    /// </summary>
    static void WalkEast() => HoldUntil("Right", () => Scenes.Current == "east");

    static void Die()
    {
        // Taken before the life is lost, because a death may reload the scene of the same name.
        // Only a new room object tells that the change has happened.
        var room = CurrentRoom;
        Manager.LooseLife(2);
        Until(() => CurrentRoom != room);
    }
}
