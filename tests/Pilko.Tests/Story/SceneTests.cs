/*
 * Plays the scenes in which characters talk, both in the catalogue's rooms and in small halls
 * drawn as text, and checks the words, their order, the hero's place and what is remembered. A
 * test opens a room, brings the hero to the scene by placing him or holding a key, and lets
 * HearOut or WalkInto confirm the phrases until he is free again. Save, Hero and Stage are shared
 * state, so the steps of a test build on one another: entering "test_room" again, for instance,
 * shows whether a finished scene stays away.
 */
namespace Pilko.Tests;

public sealed class SceneTests : StoryTest
{
    const string Clearing = "@.........s...........";

    /// <summary>
    /// These are prefixes, matched with StartsWith, so "Lost" covers LostUrsula and its kind
    /// without naming each.
    /// </summary>
    static readonly string[] WalkedInto = ["Lost", nameof(NPCGroup), nameof(HistoryDialogSystem)];

    /// <summary>
    /// Yields a room and a template for each match, not a position. The theory looks the thing up
    /// again with First, so of two alike in one room only the first is played.
    /// </summary>
    public static IEnumerable<object[]> PlacedScenes() =>
        from room in RoomCatalog.Names
        from thing in RoomCatalog.Get(room).Things
        where WalkedInto.Any(thing.Template.StartsWith)
        select new object[] { room, thing.Template };

    [Theory]
    [MemberData(nameof(PlacedScenes))]
    public void A_placed_scene_plays_through_from_either_side(string room, string template)
    {
        var place = RoomCatalog.Get(room).Things.First(thing => thing.Template == template).At;
        // The hero is set down on both sides: for a scene at X 10 he starts at 7.25 and then at
        // 12.75.
        foreach (var side in new[] { -1, 1 })
        {
            // Each side gets its own boot, with the flags set after it, because a scene that has
            // been played from the left would no longer be there to be played from the right.
            PilkoGame.Boot();
            // Rescue scenes need their character still lost, while the others stay away until
            // their speakers are rescued, so the flags are set for the others alone.
            if (!template.StartsWith("Lost"))
            {
                RescueTheKeepers();
            }

            Enter(room);
            MoveHeroTo(place.X + side * 2.75f, place.Y + 0.1f);
            Assert.NotEmpty(HearOut(bubble =>
            {
                Assert.Equal(place.Y, Hero.Node.Y, 0.1f);
                Assert.True(bubble.Node.WorldScale.X >= 0, "The words are mirrored.");
            }));
        }
    }

    /// <summary>
    /// Nobody is rescued beforehand: the rescues along the way have to set the flags that later
    /// scenes wait for. The chain and the groups pick their next dialog by progress and not by
    /// room, so the order of the rooms decides whether the texts match the story.
    /// </summary>
    [Fact]
    public void The_way_to_the_first_guardian_tells_the_story_in_order_and_no_scene_is_a_danger()
    {
        string[] way =
        [
            "tdm_02", "tdm_05", "tdm_r_Crossroads", "tdm_18", "tdm_20", "tdm_r_Ruins",
            "lab_r_Atrium", "lab_r_Workshop", "lab_16", "lab_r_Heart", "lab_TotemRoom",
        ];
        string[] story =
        [
            "chain_chosen_", "rescue_alfredo_", "chain_pillows_", "rescue_ursula_", "chain_blank_", "group_plan_",
            "group_shush_", "rescue_filomena_", "chain_guardians_", "rescue_adamastor_", "chain_losing_",
            "group_sendoff_",
        ];
        var heard = new List<string>();
        foreach (var room in way)
        {
            Enter(room);
            foreach (var scene in RoomCatalog.Get(room).Things.Where(each => WalkedInto.Any(each.Template.StartsWith)))
            {
                MoveHeroTo(scene.At.X, scene.At.Y + 0.1f);
                HearOut(bubble =>
                {
                    heard.Add(bubble.Words.Text);
                    // Three seconds on each phrase give anything harmful nearby the time to reach
                    // him, and his hit points must still be 2.
                    Seconds(3);
                    Assert.Equal(2, Save.currentHP);
                });
            }
        }

        // Each prefix is expanded to its numbered terms and translated, because the words were
        // collected here and not the terms.
        Assert.Equal(story.SelectMany(Lines).Select(Terms.Get), heard);
    }

    [Theory]
    [InlineData(nameof(HistoryDialogSystem))]
    [InlineData(nameof(NPCGroup))]
    public void A_scene_stays_away_while_one_of_its_speakers_is_lost(string template)
    {
        // The first dialog of the chain plays with nobody rescued, so the counter is moved on to
        // one whose speakers are still lost.
        Save.currentNpcDialog = 1;
        Room(Hall(Clearing), $"s: {template}");
        // The scene stands in column 10, so getting beyond X 18 proves that he walked through it
        // without being held.
        HoldUntil("Right", () => Hero.Node.X > 18);
        Assert.Empty(Stage.FindAll<Actor>());

        // The room is not loaded again: the scene has to notice the rescue while the hero is still
        // in the hall, and then play as he walks back.
        RescueTheKeepers();
        Assert.NotEmpty(WalkInto("Left"));
    }

    [Theory]
    [InlineData("tdm_05", 44, 14, true)]
    [InlineData("tdm_18", 51, 14, true)]
    [InlineData("lab_r_Workshop", 6, 12.1f, false)]
    public void A_rescue_stops_a_hero_high_overhead_but_not_one_on_the_floor_above(
        string room, float x, float y, bool begins)
    {
        Enter(room);
        MoveHeroTo(x - 2.5f, y);
        // He starts 2.5 units to the left of the given X and runs for half a second, which is
        // meant to carry him under or over the scene. Losing the controller is the sign that it
        // began.
        Hold("Right");
        Seconds(0.5f);
        Release("Right");

        Assert.Equal(begins, !Hero.canUseController);
        // The short circuit matters: HearOut first waits for the hero to be held and would fail
        // where no scene begins.
        Assert.True(!begins || HearOut().Count > 0);
    }

    [Fact]
    public void A_click_goes_on_to_the_next_phrase_of_a_chain()
    {
        Room(Hall(Clearing), "s: HistoryDialogSystem");
        HoldUntil("Right", () => Bubble != null);
        Pointer.MoveTo(Picture.Size / 2);
        // One frame each of up, down and up makes a single complete click, whatever the button's
        // state was before.
        foreach (var down in new[] { false, true, false })
        {
            Pointer.SetButton(down);
            Frames(1);
        }

        Until(() => Bubble?.Words.Text == Terms.Get("chain_chosen_2"), within: 1);
    }

    /// <summary>
    /// Follows the chain through several rooms. The bubbles of the chain show words without a term,
    /// so HearOut returns the words and the expected keys are translated, here in the fifth
    /// language.
    /// </summary>
    [Fact]
    public void Each_link_of_the_chain_plays_the_next_dialog_to_its_last_phrase_and_only_once()
    {
        Terms.Language = Terms.Languages[4];
        RescueTheKeepers();
        Room(Hall(Clearing), "s: HistoryDialogSystem");
        Assert.Equal(["Tome"], Stage.FindAll<Actor>().Select(figure => figure.Node.Name));
        Assert.Equal(Lines("chain_chosen_").Select(Terms.Get), WalkInto());
        Assert.Equal(9.5f, Hero.Node.X, 0.6f);

        // The chain has dialogs left at this point, so when the scene is missing on the return it
        // is the room that remembers it as played, not the counter that has run out.
        CurrentRoom.SaveSceneData(false);
        Enter("test_room");
        Assert.Empty(Stage.FindAll<HistoryDialogSystem>());

        Room(Hall(Clearing), "s: HistoryDialogSystem", name: "further_on");
        Assert.Equal(Lines("chain_pillows_").Select(Terms.Get), WalkInto());

        // A counter beyond the last dialog must make the scene disappear instead of failing.
        Save.currentNpcDialog = 99;
        Room(Hall(Clearing), "s: HistoryDialogSystem", name: "too_far");
        Assert.Empty(Stage.FindAll<HistoryDialogSystem>());
    }

    /// <summary>
    /// The flag is read by reflection and must be spelled exactly as the field is, "recuredUrsula"
    /// included; GetField returns null for any other name.
    /// </summary>
    [Theory]
    [InlineData("Alfredo", "rescuredAlfredo")]
    [InlineData("Ursula", "recuredUrsula")]
    [InlineData("Filomena", "rescuredFilomena")]
    [InlineData("Adamastor", "rescuredAdamastor")]
    [InlineData("BarbaVelha", "rescuredBarbaVelha")]
    public void A_rescue_brings_the_Tome_for_his_line_and_sends_the_lost_one_home(string who, string flag)
    {
        Room(Hall(Clearing), $"s: Lost{who}");
        var lost = The<LostCharacter>();
        HoldUntil("Right", () => !Hero.canUseController);
        // Latches at the Tome's first phrase. Before it he must be hidden, and from then on he
        // must stay in sight even while the lost one speaks, which is why the value is only ever
        // added to.
        var tomeHasSpoken = false;
        var heard = HearOut(bubble =>
        {
            var byTome = SimpleDialog.Instance.textTitle.Term == TomeFigure.Title;
            tomeHasSpoken |= byTome;
            Assert.Equal((byTome ? lost.tome : lost.figure).dialogPoint.Position, bubble.WorldPoint);
            Assert.Equal(tomeHasSpoken, !lost.tome.isHided);
        });

        Assert.Equal(Lines($"rescue_{who.ToLowerInvariant()}_"), heard);
        Assert.Equal(true, typeof(GameSaveData).GetField(flag)!.GetValue(Save));
        // The name in stuffPouso is what later lets a keeper's first talk start in the village.
        Assert.Equal([who], Save.stuffPouso);
        Enter("test_room");
        Assert.Empty(Stage.FindAll<LostCharacter>());
    }

    [Fact]
    public void Groups_play_in_the_order_in_which_they_are_met_and_each_once()
    {
        RescueTheKeepers();
        Room(Hall(Clearing), "s: {NPCGroup, key: first}");
        Assert.Equal(Lines("group_plan_"), WalkInto());
        Enter("test_room");
        Assert.Empty(Stage.FindAll<NPCGroup>());

        // This hall has the same room name as the one before, and its group differs by its key, so
        // it must not be taken for the group already played. It goes on to the next dialog, whose
        // six phrases are checked by their speakers.
        Room(Hall(Clearing), "s: {NPCGroup, key: second}");
        HoldUntil("Right", () => !Hero.canUseController);
        var titles = new List<string?>();
        HearOut(_ => titles.Add(SimpleDialog.Instance.textTitle.Term));
        Assert.Equal(["alfredo", "tome", "nighmareKing", "alfredo", "nighmareKing", "tome"], titles);
    }

    [Fact]
    public void A_talk_zone_that_the_hero_slides_out_of_cannot_take_the_confirm_key_away()
    {
        Room(Hall("@.....w...s......."), "s: HistoryDialogSystem, w: {PilkoChangeSkinTotem: [1.5, 0]}");
        // The totem's zone lies on the way to the scene. If it took the confirm key with it,
        // HearOut would give up after its limit of tries; three phrases show that the key still
        // works.
        Assert.Equal(3, WalkInto().Count);
    }

    [Fact]
    public void The_finale_keeps_the_hero_by_the_crystal_and_resumes_wherever_it_was_left()
    {
        // The room "Final" has to exist before the finale sends the hero there.
        Define("Final", Hall("@..."));
        Room(Hall(Clearing), "s: Finale");
        Assert.Empty(Stage.FindAll<NPCGroup>());

        Save.EvilPilkoKilled = true;
        Enter("test_room");
        Assert.Equal(Lines("finale_"), HearOut());
        // Two seconds of walking left must not get him away: he stays 3 to 6 units to the left of
        // the centre.
        Tap("Left", frames: 120);
        Assert.InRange(The<NPCGroup>().centerPoint.X - Hero.Node.X, 3, 6);

        // Left after the talk but before the crystal was picked, the finale gives him control at
        // once, so holding Right is enough to reach the end.
        Enter("test_room");
        HoldUntil("Right", () => Scenes.Current == "Final");
        Assert.True(Save.EvilCrystalPicked);

        // With the crystal already picked, the change of scene has to come within a second and
        // without any key.
        Enter("test_room");
        Until(() => Scenes.Current == "Final", within: 1);
    }

    [Fact]
    public void On_a_narrow_screen_the_finale_keeps_each_speaker_in_the_picture()
    {
        (Picture.Aspect, Save.EvilPilkoKilled) = (Picture.NarrowestAspect, true);
        Room(Hall($"{Clearing}.........."), "s: Finale");
        HearOut(bubble =>
        {
            // Two seconds let the picture settle on the speaker before his place in it is
            // measured.
            Seconds(2);
            Assert.InRange(Lens.ToCanvas(bubble.WorldPoint).X, 0, Picture.Size.X);
        });
    }

    [Fact]
    public void Signs_of_one_dialog_go_on_from_room_to_room_until_it_runs_out()
    {
        // Each round uses a new room name, so the sign is fresh while the dialog's progress
        // carries over: room1 shows jeer_trail1 and room2 shows jeer_trail2.
        for (var line = 1; line <= 3; line++)
        {
            Room(Hall(Clearing), "s: NightmareDialogSystem", name: $"room{line}");
            HoldUntil("Right", () => Bubble != null);
            Assert.Equal($"jeer_trail{line}", Bubble!.Words.Term);

            // The bubble closes without a confirm as he walks on, at about X 7.5.
            HoldUntil("Right", () => Bubble == null);
            Assert.Equal(7.5f, Hero.Node.X, 0.4f);
        }

        // All three lines are used up, so the jeering sign must be gone and the Tome's sign is the
        // one that is found.
        Room(Hall("@..s..t"), "s: NightmareDialogSystem, t: TomeDialogSytem", name: "room4");
        Assert.IsType<TomeDialogSytem>(The<SignDialog>());
    }

    [Fact]
    public void The_Tome_s_sign_stays_open_but_does_not_follow_the_hero_and_is_gone_next_time()
    {
        Room(Hall(Clearing), "s: TomeDialogSytem");
        HoldUntil("Right", () => Hero.Node.X > 15);
        Assert.Equal("sign_trail1", Bubble?.Words.Term);
        HoldUntil("Right", () => Hero.Node.X > 21);
        Assert.Null(Bubble);

        CurrentRoom.SaveSceneData(false);
        Enter("test_room");
        Assert.Empty(Stage.FindAll<SignDialog>());
    }

    /// <summary>
    /// Each row is a thing with one mistake and the end of the message expected for it. A key
    /// without lines is reported under its first numbered term, so "nothing" becomes "nothing1". In
    /// play such a key is passed over, as the Tome's tips show, so it would otherwise go unnoticed.
    /// </summary>
    [Theory]
    [InlineData("TomeOnFreeArea, keys: [tome_rest_map, nothing]", "\"nothing1\", which does not exist")]
    [InlineData("NightmareArrive, keysBase: nothing", "\"nothing1\", which does not exist")]
    [InlineData("TomeDialogSytem, dialogID: 99", "\"sign 99\", which does not exist")]
    [InlineData("LostUrsula, script: {rescue_ursula_: [Ursula]}", "has 5 lines and 1 speakers")]
    [InlineData("NPCGroup, points: [1, 2]", "has 3 characters and 2 points")]
    public void The_check_finds_a_scene_that_cannot_be_played(string thing, string message)
    {
        // The tripled braces put literal ones around the inserted text, giving for example "s:
        // {TomeDialogSytem, dialogID: 99}".
        Define("bad", Hall("@.s."), $"s: {{{thing}}}");
        Assert.EndsWith(message, Check.Collect(() => RoomCheck.Faults(RoomCatalog.Get("bad")))[0].Message);
    }
}
