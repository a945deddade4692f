/*
 * Checks the meetings with MiniBossDinossaur and MiniBossEskeleton, from the king's words through
 * the shutting walls and the fight to the reopened room or, on a replay, the hub. Meet enters a
 * room and passes to Listen, which confirms the dialogue until a miniboss is on the stage and the
 * hero has his controls back; the longer fights are played by fighters through Play. Several tests
 * move God._god.bossTimer first, because it decides how much the king says: ahead of the clock it
 * means a quick return, behind it a full greeting.
 */
namespace Pilko.Tests;

public sealed class MinibossTests : LevelTest
{
    const string Doorway = "tdm_to_flin";
    const string DesertWay = "dsi_to_RUreda";
    const string ForestEdge = "tdm_r_ForestEdge";
    const string Gate = "desert_gate";
    const string Clearing = "far_clearing";
    const string Meeting = "npc_reidospesadelos_miniboss";
    const string SkeletonMeeting = "npc_reidospesadelos_secondminiboss";

    /// <summary>
    /// Hidden nodes are included because the dinosaur is in its room, inactive, before the fight
    /// starts; null means that the current room has none.
    /// </summary>
    static MiniBossDinossaur? Dinosaur => Stage.Find<MiniBossDinossaur>(includeInactive: true);

    static MiniBossEskeleton Skeleton => Stage.Find<MiniBossEskeleton>(includeInactive: true)!;

    /// <summary>
    /// A wall that is still hidden is not found without includeInactive, so a count above zero
    /// means that the room is shut.
    /// </summary>
    static bool WallsAreUp => Stage.FindAll<EvilBlock>().Count > 0;

    public MinibossTests()
    {
        Define(GameSaveData.Hub, Hall("..@..N.."));
        // The skeleton is laid out at 7 facing right, while the test of its facing expects it at
        // 15 facing left: the staging moves and turns it when the hero comes from the left.
        Define(
            Gate,
            Hall("@....................."),
            "",
            """
            things:
              - {MiniBossEskeletonSceneController: [11, 0], id: staging, miniBoss: bones, wallBlocks: [wall]}
              - {MiniBossEskeleton: [7, 0], id: bones, on: staging, dir: 1, hidden: true}
              - {EvilBlock: [21, 0], id: wall, hidden: true, height: 3}
            """);
        // A long hall with the staging far from the entrance, so the hero can stand in the room
        // without starting the meeting.
        Define(
            Clearing,
            Hall("@......................................."),
            "",
            """
            things:
              - {MiniBossSceneController: [30, 0], miniBoss: dino}
              - {MiniBossDinossaur: [34, 0], id: dino, hidden: true}
            """);
    }

    [Fact]
    public void The_dinosaur_is_beaten_from_the_trail_by_input_alone_and_the_tome_has_his_word()
    {
        Enter(ForestEdge);
        Hold("Right");
        // Jump is pressed for 15 frames and let go for 15, because holding it down would not give
        // one jump after another.
        Until(
            () =>
            {
                // Up the steps, and then a walk under the overhang.
                Controls.Simulate("Jump", Clock.Frame % 30 < 15 && Hero.Node.X < 35);
                return Scenes.Current == Doorway;
            },
            within: 30);
        Release("Right", "Jump");

        var fighter = new DinosaurFighter();
        var dinosaur = Dinosaur!;
        var lines = new List<string>();
        // Control returning with the dinosaur on the stage marks the end of the talk; the seconds
        // measured afterwards are those of the fight alone.
        Play(fighter, () => dinosaur.Node.Active && Hero.canUseController, lines);
        Assert.True(WallsAreUp && Hero.canUseController);
        Assert.Equal(LocalizationExtension.GetKeys(Meeting), lines);

        var seconds = Play(fighter, () => !dinosaur.alive);
        Assert.InRange(seconds, 20, 90);
        Assert.Equal(God._god.MaxLives, Save.currentLives);
        Play(fighter, () => Save.DialogUsed("tome_AfterFirstMiniboss") && Hero.canUseController);

        Assert.True(Save.bossKilled["MiniBoss"]);
        Assert.False(dinosaur.Node.Active || WallsAreUp);
        Assert.Contains(Doorway, Save.playedBossRooms.Keys);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
        // A beaten miniboss leaves the totem at its base price of 60, where a guardian such as
        // Leaf raises it to 100.
        Assert.Equal(60, BossTotem.Cost);
    }

    [Fact]
    public void The_walls_rise_in_sight_and_the_shut_clearing_stays_whole_in_the_picture_until_the_victory()
    {
        Enter(Doorway);
        var (fighter, dinosaur) = (new DinosaurFighter(), Dinosaur!);
        Play(fighter, () => WallsAreUp);
        var walls = Stage.FindAll<EvilBlock>();
        Assert.Equal(2, walls.Count);
        Assert.All(walls, wall => Assert.True(InSight(wall.Node)));

        Play(fighter, () => dinosaur.Node.Active && Hero.canUseController);
        var handedOver = Clock.Now;
        // The wait also ends if the dinosaur falls early, so the next assertion makes sure that
        // the camera is judged in a running fight.
        Play(fighter, () => Clock.Now > handedOver + 5 || !dinosaur.alive);
        Assert.True(dinosaur.alive);
        Assert.All(walls, wall => Assert.True(InSight(wall.Node)));
        Assert.InRange(Vector2.Distance(new(11, 3.5f), CameraFolow._camera.Position), 0, 0.2f);

        Play(fighter, () => !WallsAreUp);
        var opened = Clock.Now;
        // The lens gets a second after the walls are gone to ease back to its default size.
        Until(() => Clock.Now > opened + 1);
        Assert.Equal(CameraFolow.DefaultSize, CameraFolow._camera.lens.HalfHeight, 0.01f);
    }

    /// <summary>The wall's whole face, from the floor to its top, is on the screen.</summary>
    static bool InSight(Node wall)
    {
        // A mirrored wall reaches to the left of its node: at X 5 it covers 4 to 5, an unmirrored
        // one 5 to 6. Two opposite corners are then enough to place the whole upright face inside
        // the view.
        var left = wall.ScaleX < 0 ? wall.X - 1 : wall.X;
        var height = wall.Require<EvilBlock>().height;
        return Lens.View.Contains(new(left, wall.Y)) && Lens.View.Contains(new(left + 1, wall.Y + height));
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            // Set again for each try, so that the king's full greeting is not due and the attempts
            // start alike.
            God._god.bossTimer = Clock.Now + 120;
            Enter(Doorway, God.EnterInSceneWays.NPC);
            var (dinosaur, fighter) = (Dinosaur!, new DinosaurFighter(Reflexes.Human(seed)));
            Play(fighter, () => dinosaur.lifeCanvas.Active);
            // A lost try ends when the dinosaur goes with its room while still alive; a win needs
            // it dead after 20 to 90 seconds, counted from the moment its life canvas shows.
            var seconds = Play(fighter, () => !dinosaur.alive || !dinosaur.Exists());
            wins += !dinosaur.alive && seconds is > 20 and < 90 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void A_player_with_human_reflexes_beats_the_skeleton_in_most_tries()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            God._god.bossTimer = Clock.Now + 120;
            Enter(DesertWay, God.EnterInSceneWays.NPC);
            // Read after Enter, since the lookup searches the room that is current.
            var (skeleton, fighter) = (Skeleton, new SkeletonFighter(Reflexes.Human(seed)));
            Play(fighter, () => skeleton.lifeCanvas.Active);
            var seconds = Play(fighter, () => !skeleton.alive || !skeleton.Exists());
            wins += !skeleton.alive && seconds is > 20 and < 90 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void Quick_returns_hear_one_line_each_until_the_king_gives_up_and_a_long_absence_brings_him_back()
    {
        var retries = LocalizationExtension.GetKeys($"{Meeting}_death");
        Assert.Equal(LocalizationExtension.GetKeys(Meeting), Meet());
        // Each return inside the two minutes uses up one line of the retry keys, in their order;
        // once they are spent the king says nothing and does not appear.
        foreach (var line in retries)
        {
            Assert.Equal([line], Meet());
        }

        Assert.Empty(Meet());
        Assert.False(Stage.Find<MinibossStaging>()!.nightmareKingAnimator.Node.Active);

        God._god.bossTimer = Clock.Now - 1;
        Assert.Equal(LocalizationExtension.GetKeys(Meeting), Meet());

        Save.EvilPilkoKilled = true;
        // The timer has run out again, which alone would bring the full greeting, so the silence
        // here comes from EvilPilkoKilled.
        God._god.bossTimer = Clock.Now - 1;
        Assert.Empty(Meet());
    }

    [Fact]
    public void A_hero_who_keeps_away_until_two_minutes_have_passed_is_greeted_in_full_again()
    {
        // The last meeting began a little less than two minutes ago.
        God._god.bossTimer = Clock.Now + 3;
        Enter(Clearing);
        // Five seconds outlast the three left on the timer. The full greeting that follows shows
        // that the timer is judged when the hero comes near, not when he enters the room.
        Seconds(5);
        Assert.False(SimpleDialog.Instance.IsShowing);

        MoveHeroTo(20);
        Assert.Equal(LocalizationExtension.GetKeys(Meeting), Listen());
    }

    [Fact]
    public void A_replay_skips_the_words_and_ends_in_the_hub()
    {
        // The miniboss is marked as beaten, which on an ordinary entry leaves the room empty; the
        // NPC entry brings the fight back all the same.
        Save.bossKilled["MiniBoss"] = true;
        Enter(Doorway, God.EnterInSceneWays.NPC);
        Assert.True(WallsAreUp);
        var dinosaur = Dinosaur!;
        Until(() => dinosaur.lifeCanvas.Active, within: 10);
        Assert.False(SimpleDialog.Instance.IsShowing);

        dinosaur.Damage(dinosaur.life);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 8);
        Assert.Equal(GameInputManager.ControllerMapType.Default, InputMap);
    }

    [Fact]
    public void A_victory_banks_the_coin_of_a_full_combo()
    {
        Meet(Doorway);
        Manager.collectedPilkoComboCoinInThisLevel = true;
        var (coins, dinosaur) = (Save.totalCoins, Dinosaur!);
        dinosaur.Damage(dinosaur.life);
        // The kill is recorded at once, while the coin is looked for after sceneChanging has
        // cleared again.
        Assert.True(CurrentRoom.sceneChanging && Save.bossKilled["MiniBoss"]);

        Until(() => !CurrentRoom.sceneChanging, within: 8);
        Assert.Equal(coins + 1, Save.totalCoins);
        // The flag is lowered with the payment, so the same coin cannot be paid out a second time.
        Assert.False(Manager.collectedPilkoComboCoinInThisLevel);
    }

    [Fact]
    public void A_beaten_dinosaur_is_not_met_again_and_still_counts_in_the_combo()
    {
        Save.bossKilled["MiniBoss"] = true;
        Enter(Doorway);
        MoveHeroTo(12);
        Seconds(3);
        Assert.False(Dinosaur!.Node.Active || WallsAreUp || Stage.Find<Actor>() != null);
        // The hidden dinosaur's life still makes up the room's highest combo, although it can no
        // longer be hit.
        Assert.Equal(Dinosaur.life, CurrentRoom.maxSceneCombo);
        Assert.True(Hero.canUseController);
    }

    [Fact]
    public void Its_leaps_carry_it_to_the_far_wall_and_its_volley_leaves_from_the_side_with_room()
    {
        Enter(Doorway, God.EnterInSceneWays.NPC);
        var dinosaur = Dinosaur!;
        // Keeps a hit on the idle hero from ending the fight while the leaps are awaited.
        Hero.invulnerable = true;
        Until(() => dinosaur.state == Miniboss.BossState.Jumping, within: 15);
        var start = dinosaur.Node.X;
        Until(() => dinosaur.state == Miniboss.BossState.stopped, within: 15);
        Assert.InRange(start - dinosaur.Node.X, 10, 14);

        // Turned to the room after its leaps, and so facing away from the wall that they ended at.
        Until(() => dinosaur.atack, within: 10);
        Assert.Equal(1, dinosaur.dir);
        Frames(2);
        Assert.All(dinosaur.spikes, spike => Assert.True(spike.Node.Active));
        // Heading swaps the usual arguments of Atan2, so up is 0, right is 90 and left is -90. The
        // angles are not sorted: the order of the spikes from left to right is part of the check.
        var angles = dinosaur.spikes.Select(spike => MathF.Round(float.RadiansToDegrees(Heading(spike._rigid))));
        Assert.Equal([-90f, -60, -30, 0, 30, 60, 90], angles);
    }

    [Theory]
    [InlineData("SpikeMiniBossDinossaur", false)]
    [InlineData("SpikeMiniBossEskeleton", true)]
    public void A_dinosaur_spike_wilts_harmless_and_a_skeleton_spike_waits_to_be_touched(string template, bool stays)
    {
        Room(Hall("@................."));
        var spike = Stage.Spawn(Templates.Build(template)).Require<SpikeMiniBossDinossaur>();
        // With a speed of 0 the spike hangs where it is put. Its fade begins at timeToLive less
        // fadeTime, 2 - 1 = 1 second, so the looks at 0.9 and 1.1 seconds fall on either side of
        // it.
        spike.SetDirection(0, 0, new(9, 2), 0, timeToLive: 2, fadeTime: 1);
        Seconds(0.9f);
        Assert.True(spike._collider.Enabled);

        Seconds(0.2f);
        Assert.Equal(stays, spike._collider.Enabled);
        Seconds(5);
        Assert.Equal(stays, spike.Node.Active);

        // For the skeleton's spike the touch is what removes it; the dinosaur's is already gone
        // and must simply stay so.
        spike.Hit();
        Frames(1);
        Assert.False(spike.Node.Active);
    }

    [Fact]
    public void With_one_phrase_the_skeleton_still_shows_itself_and_the_room_shuts_on_the_fight()
    {
        Terms.Add(Data.Parse("gate.yaml", $"{{{SkeletonMeeting}2: = @note, {SkeletonMeeting}3: = @note}}"));
        Assert.Equal([$"{SkeletonMeeting}1"], Meet(Gate));

        Assert.True(Skeleton.Node.Active && Skeleton.started && WallsAreUp);
        Assert.False(Skeleton._anim.IsPlaying("Disguised"));
    }

    [Fact]
    public void The_skeleton_faces_a_hero_who_comes_from_its_left_and_pushes_him_back_that_way()
    {
        Meet(Gate);
        Assert.Equal((-1, 15f), (Skeleton.dir, Skeleton.Node.X));
        Assert.True(Skeleton.Node.WorldScale.X < 0 && Hero.Node.X < 6);
    }

    /// <summary>In degrees from straight up, towards the right.</summary>
    static float Heading(Body body) => MathF.Atan2(body.VelocityX, body.VelocityY);

    /// <summary>Enters a room of a miniboss, and says what the king said there before the fight.</summary>
    static List<string> Meet(string room = Doorway)
    {
        Enter(room);
        return Listen();
    }

    /// <summary>Says what the king says until the fight begins.</summary>
    static List<string> Listen()
    {
        var lines = new List<string>();
        // Control alone would not do as the end, since the hero also has it before the meeting
        // starts; an active miniboss has to be there too.
        Until(
            () =>
            {
                Confirm(lines);
                return Stage.FindAll<Miniboss>().Count > 0 && Hero.canUseController;
            },
            within: 30);
        return lines;
    }
}
