/*
 * Follows the captain's story from her mooring in the hub to the ghost ship and back: the greeting
 * and its gift, the quest board, the lookout who also sends the hero aboard, and the ship in the
 * sky. Most tests set the save first, then call Moor or Open to build a small hub, move the cursor
 * with Steer and press keys as a player would. Expected targets and rewards are read from fresh
 * templates, so retuning the quests does not break them. Stored results are read back after a
 * relaunch.
 */
namespace Pilko.Tests;

public sealed class CaptainTests : ShopTest
{
    const string Mooring = """
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..g...............#
        #.@...m.b.....v....#
        ####################
        """;

    const string Deck = """
        #..........#
        #..........#
        #..........#
        #....s.....#
        ############
        """;

    public CaptainTests()
    {
        // The first meeting counts as past, so a visit leads to the board; tests about that
        // meeting clear the flags before they moor.
        Save.rescuredBarbaVelha = Save.receivedPirateSkin = true;
        // Voyages end on this small deck, which holds a mark to land on and no waves.
        Define(BarbaVelhaCanvas.ShipScene, Deck, "s: GhostShipMark");
    }

    static BarbaVelhaCanvas Board => The<BarbaVelhaCanvas>();

    /// <summary>Where the hero lands back from the ship.</summary>
    static RoomMark ShipMark =>
        Stage.FindAll<RoomMark>().Single(mark => mark.Way == God.EnterInSceneWays.GhostShipArena);

    [Theory]
    [InlineData("Fire")]
    [InlineData("Leaf")]
    public void Whoever_owns_the_Fire_or_Leaf_form_is_greeted_by_the_captain_and_made_a_pirate_once(string form)
    {
        (Save.rescuredBarbaVelha, Save.receivedPirateSkin, Save.bossKilled[form]) = (false, false, true);
        Save.activePilko = Enum.Parse<God.Pilkos>($"{form}Pilko");
        Moor();
        var talk = SimpleDialog.Instance;
        Until(() => talk.IsShowing, within: 0.5f);
        Assert.Equal("Barba Velha", talk.textTitle.Text);
        Seconds(1);
        // A second into the talk nothing has been given yet: the gift belongs to a certain phrase,
        // not to the meeting itself.
        Assert.Equal((false, $"{form}Pilko"), (Save.receivedPirateSkin, $"{Save.activePilko}"));
        // Stops at the phrase with the gift, so the next assertions show that it is given in the
        // middle of the talk and not at its end.
        while (talk.currentPhrase < BarbaVelhaNPC.GiftLine)
        {
            Press(Key.Enter);
        }

        Frames(1);
        Assert.Equal((true, God.Pilkos.BasePilko), (Save.receivedPirateSkin, Save.activePilko));
        HearOut();
        Assert.NotNull(Board);
        Assert.Equal((God.Pilkos.BasePilko, 3), (Save.activePilko, Save.GetCurrentSkin(God.Pilkos.BasePilko)));
        Assert.Equal("BasePilko_Pirate", Manager.anim.Clips.Name);

        Press(Key.Escape);
        // Back in the old form, the hero visits again; the captain must neither repeat the gift
        // nor change him.
        Manager.ChangePilko(Save.activePilko = Enum.Parse<God.Pilkos>($"{form}Pilko"), ignoreIfSame: false);
        Visit<BarbaVelhaNPC, BarbaVelhaCanvas>();
        Assert.Equal((true, $"{form}Pilko"), (Save.receivedPirateSkin, $"{Save.activePilko}"));
        Assert.Empty(Save.stuffPouso);
    }

    [Fact]
    public void Tapping_on_through_her_greeting_opens_the_board_and_leaves_the_hero_ashore()
    {
        Save.stuffPouso.Add(BarbaVelhaNPC.Captain);
        Moor();
        // Twenty taps at 0.15 seconds last longer than the greeting, so the later ones reach the
        // open board. Had one of them chosen the ship, the scene would no longer be the hub.
        for (var taps = 0; taps < 20; taps++)
        {
            Press(Key.Enter);
            Seconds(0.15f);
        }

        Assert.Equal((GameSaveData.Hub, 1), (Scenes.Current, Board.currentSelected));
    }

    [Fact]
    public void Before_the_Fire_or_Leaf_form_the_mooring_is_an_empty_wreck()
    {
        Save.rescuredBarbaVelha = false;
        Moor();
        Seconds(1);
        // The captain's node is still there with its sprite switched off, and no dialogue takes
        // control from the player.
        Assert.True(IsPlaying && !Save.rescuredBarbaVelha);
        Assert.False(The<BarbaVelhaNPC>().Node.Require<SpriteView>().Enabled);
        Assert.Empty(Stage.FindAll<VirgulinoQuestNPC>());
    }

    /// <summary>Each quest, with its counter at the target of its third level: three claims, and then none.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_counter_past_several_targets_pays_each_level_in_turn_and_no_more(int quest)
    {
        var record = Tuned[quest];
        // Counter returns a reference, so this writes the field of the save itself.
        Counter(quest) = record.questLevelValues[2];
        var board = Open();
        var target = record.questLevelValues[0];
        // The counter is already at the third target, yet the card shows progress capped at the
        // first, as that level has to be claimed first.
        Assert.Equal($"{target}/{target}", board.quests[quest].headerText.Text);
        Steer(quest + 1);
        var paid = record.questReward[..3].Sum();
        // Three presses claim the three levels reached; the fourth must add nothing to the sum of
        // the first three rewards.
        PressAndRead(Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal((paid, 3, 3), (Save.totalCrystals, Save.gsQuestCurrentLv[quest], Save.gsQuestHigherLv[quest]));
        // The first word made only of digits is the next target. Empty words are excluded because
        // All is true for them.
        Assert.Equal($"{record.questLevelValues[3]}", board.quests[quest].description.Text.Split(' ')
            .First(word => word.All(char.IsDigit) && word != ""));
        Assert.False(board.quests[quest].chest.Visible);
    }

    [Fact]
    public void The_champion_quest_ends_with_the_fifth_ship_boss_and_a_completed_card_pays_nothing()
    {
        Assert.Equal([1, 2, 3, 4, 5], Tuned[2].questLevelValues[..5]);
        Save.gsHiestMinibossKilled = 5;
        var card = Open().quests[2];
        // Entry 0 is the ship, so the card of quest 2 is entry 3.
        Steer(3);
        PressAndRead(Key.Enter, Key.Enter, Key.Enter, Key.Enter, Key.Enter);
        var paid = Save.totalCrystals;
        Press(Key.Enter);
        // The first pair checks the five rewards, the second that the sixth press left the
        // crystals unchanged.
        Assert.Equal((Tuned[2].questReward[..5].Sum(), paid), (paid, Save.totalCrystals));
        Assert.Equal(("Completed", 1f), (card.headerText.Text, card.progressBar.Fill));
        Assert.True(card.icon.Visible);
        Assert.False(card.description.Visible || card.ribbon.Visible);
    }

    [Theory]
    [InlineData(Picture.NarrowestAspect)]
    [InlineData(Picture.WidestAspect)]
    public void Every_text_of_the_board_fits_in_every_language(float aspect)
    {
        Picture.Aspect = aspect;
        (Save.bestScore, Save.bestWave, Save.gsMiniBossesKilled) = (123456, 99, 7);
        (Save.gsQuestCurrentLv[2], Save.gsQuestHigherLv[2], Save.gsQuestCurrentLv[5]) = (5, 5, 4);
        // The save now holds long numbers, one completed card and one near its end, so the texts
        // are measured in their wide and unusual forms too.
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            Open();
            AssertAllFits();
            AssertBoardHoldsItsPieces();
            Press(Key.Escape);
        }
    }

    /// <summary>
    /// Entries 1 to 3 are the upper row, 4 to 6 the lower and 0 the ship. Rows wrap, as from 3
    /// right to 1; Down from the lower row reaches the ship, and Down from there enters at 3.
    /// </summary>
    [Theory]
    [InlineData(0, "Down", 3)]
    [InlineData(0, "Up", 6)]
    [InlineData(0, "Left", 0)]
    [InlineData(1, "Left", 3)]
    [InlineData(3, "Right", 1)]
    [InlineData(2, "Down", 5)]
    [InlineData(5, "Up", 2)]
    [InlineData(4, "Down", 0)]
    [InlineData(6, "Right", 4)]
    public void The_cursor_goes_round_the_cards_and_up_and_down_to_the_ship(int from, string key, int to)
    {
        var board = Open();
        Steer(from);
        Tap($"HUD{key}");
        Frames(1);
        Assert.Equal(to, board.currentSelected);
    }

    [Fact]
    public void In_its_first_second_the_board_claims_nothing_but_back_closes_it_and_stores_the_slot()
    {
        Save.bestWave = Tuned[1].questLevelValues[0];
        Moor();
        StandBy<BarbaVelhaNPC>();
        Press(Key.Enter);
        // Set directly, because steering by key would use up part of the second in which claims
        // are refused.
        Board.currentSelected = 2;
        Press(Key.Enter);
        // The level reached is noted in gsQuestHigherLv, but gsQuestCurrentLv stays 0 since
        // nothing was claimed.
        Assert.Equal((0, 1), (Save.gsQuestCurrentLv[1], Save.gsQuestHigherLv[1]));

        Press(Key.Escape);
        Assert.True(IsPlaying);
        Relaunch();
        // Only the closing of the board came between the change and the relaunch, so that is what
        // stored it.
        Assert.Equal(1, SaveLoadManager.Instance.LoadSaveDataFile(0)!.gsQuestHigherLv[1]);
    }

    [Fact]
    public void A_claim_and_then_the_voyage_are_stored_and_the_hero_lands_on_the_ship()
    {
        Save.gsTimesPlayed = Tuned[5].questLevelValues[0];
        Open();
        Steer(6);
        PressAndRead(Key.Enter);
        Steer(0);
        PressAndRead(Key.Enter);
        // The scene changes before the hero is placed, so both are awaited.
        Until(() => Scenes.Current == BarbaVelhaCanvas.ShipScene && Hero.Exists(), within: 2);
        Assert.Equal(God.EnterInSceneWays.GhostShipArena, God._god.enterInSceneWay);
        Assert.True(Hud.mainCanvas.Enabled && !Input.IsInMenus);
        Assert.Equal(ShipMark.Position.X, Hero.Node.X, 0.5f);

        Relaunch();
        var stored = SaveLoadManager.Instance.LoadSaveDataFile(0)!;
        // The crystals and the claimed level must have reached the file together, or a relaunch
        // could pay twice or not at all.
        Assert.Equal((1, Tuned[5].questReward[0]), (stored.gsQuestCurrentLv[5], stored.totalCrystals));
    }

    [Fact]
    public void The_pause_menu_aboard_offers_the_way_home_which_lands_by_the_captain_and_costs_no_life()
    {
        Open();
        Steer(0);
        PressAndRead(Key.Enter);
        Until(() => Scenes.Current == BarbaVelhaCanvas.ShipScene && Hero.Exists(), within: 2);
        // The deck defined for these tests is an ordinary room, so it is marked as the ship for
        // the pause menu to offer the way home.
        CurrentRoom.isGhostShip = true;
        (Save.bestWave, Save.bestScore) = (3, 120);
        var lives = Save.currentLives;

        Press(Key.Escape);
        Assert.True(Shows("pause_leaveShip"));
        Press(Key.DownArrow, Key.Enter);
        Until(() => Scenes.Current == GameSaveData.Hub && Hero.Exists(), within: 2);
        Assert.Equal(lives, Save.currentLives);
        Assert.Equal(ShipMark.Position.X, Hero.Node.X, 0.5f);

        var board = Visit<BarbaVelhaNPC, BarbaVelhaCanvas>();
        Assert.Equal(("120", "3"), (board.scoreText.Text, board.waveText.Text));
        // The first Escape closes the board and the second opens the pause menu, which ashore
        // offers the restart again.
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.True(Shows("pause_restart"));
    }

    /// <summary>
    /// One coin short of 50 shows no mark, and 50 does. With the quest counter at 5 even 9999 coins
    /// bring none, and the hail no longer mentions coins.
    /// </summary>
    [Theory]
    [InlineData(49, 0, false, "Squawk! Find 50 coins on yer travels")]
    [InlineData(50, 0, true, "Squawk! 50 coins, as promised")]
    [InlineData(9999, 5, false, "One touch")]
    public void The_lookout_shows_his_mark_once_the_coins_of_his_quest_are_found(
        int coins, int quest, bool shown, string hailStart)
    {
        (Save.totalCoins, Save.currentVirgulinoQuest) = (coins, quest);
        Moor();
        Frames(2);
        var lookout = The<VirgulinoQuestNPC>();
        Assert.Equal(50, lookout.quests[0].coins);
        Assert.Equal(shown, lookout.exclamationGo.Active);
        Assert.StartsWith(hailStart, lookout.hail.Words.Text);
        Assert.EndsWith("aboard the ghost ship!", lookout.hail.Words.Text);
    }

    [Fact]
    public void A_touch_of_the_lookout_pays_what_his_quests_owe_and_sends_the_hero_aboard()
    {
        var quests = Fresh<VirgulinoQuestNPC>().quests;
        // Enough coins for the second quest also cover the first, so one touch must pay both and
        // move the counter to 2.
        Save.totalCoins = quests[1].coins;
        Moor();
        // Placed a hair above his position, the hero touches him without a walk or a key press.
        Hero.Position = The<VirgulinoQuestNPC>().Position + new Vector2(0, 0.02f);
        Until(() => Scenes.Current == BarbaVelhaCanvas.ShipScene, within: 1);
        Assert.Equal((2, quests[0].reward + quests[1].reward), (Save.currentVirgulinoQuest, Save.totalCrystals));
    }

    /// <summary>
    /// In the village, whoever comes up to the captain from the market, or runs on past her, is hailed by the lookout
    /// and stays ashore; a double jump from her ledge onto his rock goes aboard.
    /// </summary>
    [Theory]
    [InlineData(60, 8, 0.6f, false)]
    [InlineData(65, 11, 0, false)]
    [InlineData(69.3f, 11, 0, false)]
    [InlineData(66, 11, 0.1f, true)]
    public void The_lookout_keeps_off_the_ways_to_the_captain_and_hails_whoever_comes(
        float x, float y, float runSeconds, bool doubleJump)
    {
        Enter(GameSaveData.Hub);
        var lookout = The<VirgulinoQuestNPC>();
        Hero.Position = new(x, y + 0.02f);
        Frames(10);
        // Right stays held through the jumps and the wait after them, so the hero keeps drifting
        // towards the rock and only the height of his jump decides.
        Hold("Right");
        Seconds(runSeconds);
        Tap("Jump", frames: 20);
        if (doubleJump)
        {
            Seconds(0.15f);
            Tap("Jump", frames: 20);
        }

        Seconds(1.5f);
        Assert.Equal(doubleJump ? BarbaVelhaCanvas.ShipScene : GameSaveData.Hub, Scenes.Current);
        if (!doubleJump)
        {
            Release("Right");
            // Wherever the run ended, he is set down at the mark by the captain, where the hail
            // must be visible.
            Hero.Position = ShipMark.Position + new Vector2(0, 0.02f);
            Frames(2);
            Assert.True(lookout.hail.Visible);
            Assert.Contains("ghost ship", lookout.hail.Words.Text);
            Assert.Contains($"{lookout.quests[0].coins} coins", lookout.hail.Words.Text);
        }
    }

    [Fact]
    public void The_ship_in_the_sky_drifts_a_step_at_a_time_and_comes_about_after_six_to_ten_seconds()
    {
        Moor();
        Seconds(1);
        var ship = The<GShipPouso>();
        var (from, drift) = (ship.Position.X, ship.vel);
        Seconds(4.9f);
        // The speed is per step, so 4.9 seconds make 4.9 / Clock.Step moves.
        Assert.Equal(from + drift * 4.9f / Clock.Step, ship.Position.X, 0.05f);
        Assert.Equal((drift, 1f), (ship.vel, ship.Node.Scale.X));

        // The checks fall at 5.9 and 10.1 seconds, just outside the range of 6 to 10. A second
        // turn cannot come before 12, so exactly one has happened.
        Seconds(4.2f);
        Assert.Equal((-drift, -1f), (ship.vel, ship.Node.Scale.X));
    }

    /// <summary>The share of a card's width that its frame covers on either side.</summary>
    const float FrameShare = 0.05f;

    /// <summary>
    /// Edges that touch count as inside.
    /// </summary>
    static bool Within(Rect piece, Rect frame) =>
        piece.Min.X >= frame.Min.X && piece.Min.Y >= frame.Min.Y && piece.Max.X <= frame.Max.X
        && piece.Max.Y <= frame.Max.Y;

    /// <summary>
    /// The bests stand clear of the way aboard; the pips and the reward inside each card's frame, side by side; and
    /// the cards on the page.
    /// </summary>
    static void AssertBoardHoldsItsPieces()
    {
        Assert.False(Board.scoreText.Bounds.Overlaps(Board.shipEntry.Bounds), "The best score runs into the ship.");
        foreach (var card in Board.quests)
        {
            // A negative growth shrinks the rectangle: a card 200 wide loses 10 at either side.
            var inside = card.Bounds.Grown(-card.Bounds.Width * FrameShare);
            foreach (var piece in card.slots.Append<Widget>(card.ribbon))
            {
                Assert.True(Within(piece.Bounds, inside), $"A pip or the ribbon sticks out of card {card.questID}.");
            }

            // The last pip is compared with the ribbon, since the pips run from left to right
            // towards it.
            Assert.True(card.slots[^1].Bounds.Max.X < card.ribbon.Bounds.Min.X, "The ribbon hides a pip.");
            Assert.True(Within(card.Bounds, card.Parent!.Parent!.Bounds), "The cards stick out of the page.");
        }
    }

    /// <summary>
    /// Each read builds a new copy, so changes made to the board in the room never reach these
    /// values.
    /// </summary>
    static BarbaVelhaCanvas.GhostShipQuest[] Tuned => Fresh<BarbaVelhaCanvas>().gShipQuests;

    /// <summary>A fresh copy of the template, with its tuning, that never comes to life.</summary>
    static T Fresh<T>() where T : Component => Templates.Build(typeof(T).Name).Require<T>();

    /// <summary>
    /// The cases follow the order of the board's quests, so reordering them there means reordering
    /// them here; quest 5 falls to the default.
    /// </summary>
    static ref int Counter(int quest)
    {
        switch (quest)
        {
            case 0:
                return ref Save.bestScore;
            case 1:
                return ref Save.bestWave;
            case 2:
                return ref Save.gsHiestMinibossKilled;
            case 3:
                return ref Save.gsEnemiesKilledByBasePilko;
            case 4:
                return ref Save.gsMiniBossesKilled;
            default:
                return ref Save.gsTimesPlayed;
        }
    }

    /// <summary>
    /// The room takes the hub's name, because the tests compare the current scene with it and the
    /// way home from the ship leads there.
    /// </summary>
    static void Moor() =>
        Room(
            Mooring,
            "b: BarbaVelhaNPC, m: GhostShipMark, v: VirgulinoQuestNPC, g: GShipPouso",
            "theme: RUREDA",
            GameSaveData.Hub);

    static BarbaVelhaCanvas Open()
    {
        Moor();
        return Visit<BarbaVelhaNPC, BarbaVelhaCanvas>();
    }

    /// <summary>Moves the cursor as a player would: to the ship, down to the top row, along it, and down.</summary>
    static void Steer(int entry)
    {
        // Down leads from the upper row to the lower and from there to the ship, so at most two
        // presses are needed.
        while (Board.currentSelected != 0)
        {
            Press(Key.DownArrow);
        }

        if (entry == 0)
        {
            return;
        }

        Press(Key.DownArrow);
        // For entry 5 the column is (5 - 1) % 3 + 1 = 2. The cursor enters at 3, goes right to 1
        // and then 2, and a last Down reaches 5.
        while (Board.currentSelected != (entry - 1) % 3 + 1)
        {
            Press(Key.RightArrow);
        }

        if (entry > 3)
        {
            Press(Key.DownArrow);
        }
    }
}
