/*
 * Checks the fight against NightmareKingBoss in the room FinalBoss: its spoken intro, the order of
 * its attack cycle, the draw of its layouts, its bounce window and what its end leaves in the
 * save. Play confirms the dialogue and then hands the keys to an IdurFighter, while
 * SitThroughIntro reads the words and leaves the test to act on the king directly. Both go through
 * Confirm, which gathers the lines shown and tells when there is nothing left to read. UnhurtUntil
 * lets the king run through his states with a hero who cannot be hurt, so that long stretches of
 * the cycle can be watched.
 */
using static Pilko.Game.NightmareKingBoss;

namespace Pilko.Tests;

public sealed class IdurTests : LevelTest
{
    const string Arena = "FinalBoss";
    const string DoubleRoom = "EvilPilko";
    const string BigOrbStop = "event:/SFX/Bosses/NightmareKing/BigOrbStop";

    static NightmareKingBoss King => The<NightmareKingBoss>();

    public IdurTests() => Define(DoubleRoom, Hall("..@..N.."));

    [Fact]
    public void The_king_is_beaten_by_input_alone_and_his_end_leads_to_his_double_with_no_prize()
    {
        // The three values differ from the ones expected at the end, so each change shows: the
        // index goes from 2 to 3, the flag is cleared and the death index falls from 3 to 0.
        Save.bossKilledIndex = 2;
        Save.lastBossWin = true;
        Save.currentBossDeathIndex = 3;
        Enter(Arena);
        var (king, fighter, lines) = (King, new IdurFighter(), new List<string>());
        Play(fighter, () => !king.Exists(), lines);
        Assert.False(king.alive);
        Assert.Equal(3, lines.Count);

        Play(fighter, () => Scenes.Current == DoubleRoom);
        Assert.Equal((3, false, 0), (Save.bossKilledIndex, Save.lastBossWin, Save.currentBossDeathIndex));
        Assert.DoesNotContain(Save.bossKilled, beaten => beaten.Value);
        Assert.Equal(God.Pilkos.BasePilko, Save.activePilko);
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
        Assert.Equal(GameSaveData.Hub, Save.checkPointScene);
    }

    [Fact]
    public void A_player_with_human_reflexes_wins_most_tries()
    {
        var wins = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            Enter(Arena);
            var (king, fighter) = (King, new IdurFighter(Reflexes.Human(seed)));
            // This time runs from the entry and so includes the intro. The list of lines is thrown
            // away.
            var seconds = Play(fighter, () => !king.Exists(), []);
            // A fight of 30 seconds or less is not counted as a win, so a king who falls too
            // easily fails the test as well as one who is too hard.
            wins += !king.alive && seconds is > 30 and < 150 ? 1 : 0;
        }

        Assert.InRange(wins, 4, 6);
    }

    [Fact]
    public void A_replay_ends_in_the_hub_and_counts_nothing()
    {
        Save.bossKilledIndex = 4;
        Save.lastBossWin = true;
        Enter(Arena, God.EnterInSceneWays.NPC);
        SitThroughIntro();
        King.Damage(King.life);
        Until(() => Scenes.Current == GameSaveData.Hub, within: 6);
        Assert.Equal((4, true), (Save.bossKilledIndex, Save.lastBossWin));
        Assert.Contains(Arena, Save.playedBossRooms.Keys);
    }

    [Fact]
    public void The_retry_clock_starts_as_the_intro_ends_and_a_prompt_retry_skips_his_words()
    {
        Enter(Arena);
        var lines = new List<string>();
        Until(() => SimpleDialog.Instance.IsShowing);
        // While he is still speaking the timer lies in the past, so the time spent reading is not
        // taken from the two minutes.
        Assert.True(God._god.bossTimer < Clock.Now);

        Until(() => Read(lines) && King.state != BossState.Waiting, within: 30);
        // The timer is set 120 seconds ahead as the king leaves Waiting; the second of slack
        // covers the frames until the test sees it.
        Assert.InRange(God._god.bossTimer - Clock.Now, 119, 120);

        Enter(Arena);
        var hasSpoken = false;
        Until(
            () =>
            {
                // Gathered over each frame of the wait, because a single look at the end would
                // miss words that had come and gone.
                hasSpoken |= SimpleDialog.Instance.IsShowing;
                return King.state != BossState.Waiting;
            },
            within: 30);
        Assert.False(hasSpoken);
    }

    [Fact]
    public void Each_cycle_changes_the_layout_shoots_dashes_three_times_fires_the_big_orb_and_dashes_again()
    {
        Enter(Arena);
        SitThroughIntro();
        var king = King;
        var phases = new List<string>();
        var layouts = new List<SceneContent>();
        // The extremes start inverted, so the first frame sets both; had the king not been
        // sampled, the range checks below would fail.
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        UnhurtUntil(() =>
            {
                (leftmost, rightmost) = (MathF.Min(leftmost, king.Node.X), MathF.Max(rightmost, king.Node.X));
                // The order of the cases matters: the orb and the volley are both told apart
                // within Shooting. What matches neither falls through to the plain state name,
                // which is why "Shooting" stands before and after "Volley" and "BigOrb" in the
                // expected list.
                var phase = king.state switch
                {
                    BossState.Shooting when king.missile.Exists() => "BigOrb",
                    BossState.Shooting when king._anim.IsPlaying("Shotting") => "Volley",
                    BossState.Moving when king._anim.IsPlaying("Dashing") => "Dash",
                    var state => state.ToString(),
                };
                if (phases.Count == 0 || phases[^1] != phase)
                {
                    phases.Add(phase);
                }

                if (king.sceneContent is { } layout && (layouts.Count == 0 || layouts[^1] != layout))
                {
                    layouts.Add(layout);
                }

                // A new layout comes with each ChangingScene, so the third one appears as the
                // third cycle opens. The record then holds two full cycles of 21 phases and one
                // more "ChangingScene".
                return layouts.Count == 3;
            });

        string[] cycle = ["ChangingScene", "Shooting", "Volley", "Shooting", "Moving", "Dash", "Moving", "Dash",
            "Moving", "Dash", "Moving", "Shooting", "BigOrb", "Shooting", "Moving", "Dash", "Moving", "Dash",
            "Moving", "Dash", "Moving"];
        Assert.Equal([.. cycle, .. cycle, "ChangingScene"], phases.Where(phase => phase != "Waiting"));

        // Not even a wind-up takes him into the walls of his hall.
        Assert.InRange(leftmost, 3.55f, 21.45f);
        Assert.InRange(rightmost, 3.55f, 21.45f);
    }

    [Fact]
    public void Every_layout_is_shown_once_before_any_comes_again_and_the_opening_one_never_first()
    {
        Enter(Arena);
        var king = King;
        var (opening, all) = (king.firstSceneContent, king.contentsTemplates);
        // ToList is needed because NextContent changes the king's memory of used layouts: a lazy
        // query would draw anew for each assertion. The first round is one short, since the
        // opening layout is left out of it.
        var first = Enumerable.Range(0, all.Count - 1).Select(_ => all[king.NextContent()]).ToList();
        Assert.Equal(all.Count - 1, first.Distinct().Count());
        Assert.DoesNotContain(opening, first);
        for (var round = 0; round < 20; round++)
        {
            var drawn = Enumerable.Range(0, all.Count).Select(_ => all[king.NextContent()]).ToList();
            Assert.Equal(all.Count, drawn.Distinct().Count());
        }

        // With nothing but the opening layout to choose from, leaving it out would leave no
        // choice; the draw must still return a valid index. The used indexes are cleared because
        // they belong to the former list.
        king.contentsTemplates = [opening, opening];
        king.usedContents.Clear();
        Assert.All(Enumerable.Range(0, 6), _ => Assert.InRange(king.NextContent(), 0, 1));
    }

    [Fact]
    public void At_a_later_layout_change_the_hero_is_held_unhurt_under_the_flash_and_put_back_where_he_began()
    {
        Enter(Arena);
        SitThroughIntro();
        var king = King;
        var start = king.initialPilkoPosition;
        // The first change of layout belongs to the start of the fight, so the wait goes on to one
        // in a later cycle.
        UnhurtUntil(() => !king.isFirstCicle && king.state == BossState.ChangingScene);
        Until(() => king.isFlshing);
        var (life, seconds) = (Save.currentHP, 0f);
        // The hold is checked on each frame of the flash, and the steps are added up to measure
        // its length of 0.75 seconds.
        while (king.isFlshing)
        {
            Assert.True(Hero.invulnerable && !Hero.canUseController);
            Frames(1);
            seconds += Clock.Step;
        }

        Assert.Equal(0.75f, seconds, 0.05f);
        Assert.Equal(start.X, Hero.Node.X, 0.1f);
        Frames(1);
        Assert.True(Hero.canUseController && !Hero.invulnerable);
        Assert.Equal(life, Save.currentHP);
        Assert.True(king.Node.Y >= 0.25f && king.Node.Y >= king.shadow.Y + 2);
        // He may come back on either side of the hero, so the distance of 5 is compared without
        // its sign.
        Assert.Equal(5, MathF.Abs(king.Node.X - Hero.Node.X), 0.1f);
    }

    [Fact]
    public void Hits_within_three_quarters_of_a_second_only_bounce_and_one_hit_ends_a_volley()
    {
        Enter(Arena);
        SitThroughIntro();
        var king = King;
        Until(() => king._anim.IsPlaying("Shotting"), within: 20);
        var life = king.life;
        // Forty frames stay inside the bounce window, so the first hit wounds and the other 39 are
        // turned away.
        for (var frame = 0; frame < 40; frame++)
        {
            king.PilkoHit(1, stompState: true);
            Frames(1);
        }

        Assert.Equal(life - 1, king.life);
        Assert.Equal(king.life / king.initalLife, king.lifeBar.Fill);
        // Two sounds for 39 refused hits: the bounce sound is held back too and does not play on
        // each frame.
        Assert.Equal(2, Sound.TimesPlayed("event:/SFX/Bosses/NoDamageHit"));
        Until(() => king.state == BossState.Moving, within: 3);
        Assert.InRange(king.countShooted, 0, 2);
    }

    [Fact]
    public void His_crown_gleams_only_while_a_landing_on_his_head_would_wound_him()
    {
        Enter(Arena);
        SitThroughIntro();
        var (king, glint) = (King, The<OpeningGlint>());
        Until(() => king._anim.IsPlaying("Shotting"), within: 20);
        Assert.True(glint.IsShining);

        king.PilkoHit(1, stompState: true);
        Frames(1);
        Assert.False(glint.IsShining);
        // Until returns the time waited, which here measures how long the gleam stays dark after a
        // wound: the same three quarters of a second in which hits bounce.
        Assert.InRange(Until(() => glint.IsShining, within: 2), 0.7f, 0.8f);

        Until(() => king._anim.IsPlaying("NightmareKingBossHide"), within: 5);
        Frames(1);
        Assert.False(glint.IsShining);
        Until(() => glint.IsShining, within: 3);
        // The sound goes with each lighting up: at the volley, after the wound and after the
        // hiding.
        Assert.True(Sound.TimesPlayed("event:/SFX/Bosses/NightmareKing/CrownGleam") >= 3);
    }

    [Fact]
    public void The_picture_holds_him_and_his_gleam_on_every_mark_of_every_layout_wherever_the_hero_stands()
    {
        Enter(Arena);
        SitThroughIntro();
        var (king, camera) = (King, CameraFolow._camera);
        var gleam = The<OpeningGlint>().Node.Require<SpriteView>();
        var marks = king.contentsTemplates.SelectMany(layout =>
            new[] { layout.spawnPoint, layout.pointToAttack, layout.spawnPoint2, layout.pointToAttack2 });
        // The two places lie near opposite ends of the hall, where a camera that follows the hero
        // is pulled furthest aside; the two seconds let it settle.
        foreach (var x in new[] { 4f, 21f })
        {
            MoveHeroTo(x, king.sceneDownLeft.Y);
            Seconds(2);
            var (half, centre) = (new Vector2(camera.lens.HalfWidth, camera.lens.HalfHeight), camera.Node.Position);
            var picture = new Rect(centre - half, centre + half);
            Assert.True(picture.Contains(king.sceneDownLeft) && picture.Contains(king.sceneDownLeft with
            {
                X = king.sceneUpRight.X,
            }));
            foreach (var mark in marks)
            {
                // The bounds are read with no frame in between, so the king's own movement cannot
                // carry him off the mark.
                king.Position = mark.Position;
                Assert.True(picture.Contains(gleam.Bounds.Max) && picture.Contains(king.Position), mark.Name);
            }
        }
    }

    [Fact]
    public void Two_hits_end_the_big_orb_and_his_death_clears_every_orb()
    {
        Enter(Arena);
        SitThroughIntro();
        var king = King;
        UnhurtUntil(() => king.missile.Exists());
        var stops = Sound.TimesPlayed(BigOrbStop);
        king.Damage(1);
        // The pause outlasts the bounce window of 0.75 seconds, so that the second hit falls on a
        // king who can be wounded again.
        Seconds(0.8f);
        king.Damage(1);
        Frames(2);
        Assert.Empty(Stage.FindAll<NightmareMissile>());
        Assert.True(Sound.TimesPlayed(BigOrbStop) > stops);

        UnhurtUntil(() => king._anim.IsPlaying("Shotting") && Stage.FindAll<NightmareBullet>().Count > 0);
        // Kept before the blow, so that this very layout can be asked for afterwards.
        var layout = king.currentContent;
        king.Damage(king.life);
        Frames(2);
        Assert.Empty(Stage.FindAll<NightmareBullet>());
        Assert.False(layout.Exists());
        Assert.Equal(king.initialShadowPosition, king.shadow.Position);
    }

    [Fact]
    public void Beside_the_hero_he_takes_no_side_three_times_running_and_never_one_outside_his_box()
    {
        Enter(Arena);
        var king = King;
        MoveHeroTo(12.5f, 3);
        // At 12.5 the hero has room on both sides, and the sign of the difference tells which was
        // taken: 17.5 gives 1 and 7.5 gives -1.
        var sides = Enumerable.Range(0, 60).Select(_ => MathF.Sign(
            king.ReturnPositionRelative(new(5, 0), changeSide: true, clampPosi: true).X - Hero.Node.X)).ToList();
        Assert.Contains(1, sides);
        Assert.Contains(-1, sides);
        for (var i = 2; i < sides.Count; i++)
        {
            Assert.False(sides[i] == sides[i - 1] && sides[i] == sides[i - 2], $"three times on one side at {i}");
        }

        // From 20 the right side would be 23, outside the box, so 17 comes back ten times running:
        // staying inside outranks the rule against a third time on one side.
        MoveHeroTo(20, 3);
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(
            Hero.Node.X - 3,
            king.ReturnPositionRelative(new(3, 3), changeSide: true, clampPosi: true).X,
            0.001f));
    }

    /// <summary>Lets the fight run with a hero whom nothing hurts.</summary>
    static void UnhurtUntil(Func<bool> condition) => Until(
        () =>
        {
            // The timer is pushed a second ahead on each pass, so the protection also outlasts the
            // condition by up to a second.
            Hero.danoTimer = Clock.Now + 1;
            return condition();
        },
        within: 240);

    /// <summary>Reads through the intro's words with a confirm, and lets the fight begin.</summary>
    static void SitThroughIntro()
    {
        var lines = new List<string>();
        // The state is asked once Read reports that nothing is left to confirm; with a page still
        // open the wait goes on.
        Until(() => Read(lines) && King.state != BossState.Waiting, within: 30);
    }

    static bool Read(List<string> lines)
    {
        var isDone = Confirm(lines);
        if (isDone)
        {
            // Lets go of the key when the reading is done, so that it is not still held as the
            // fight begins.
            Release("UIConfirm");
        }

        return isDone;
    }

    static float Play(IdurFighter fighter, Func<bool> until, List<string>? lines = null) => Until(
        () =>
        {
            // The fighter gets the keys on frames with no page to confirm, so the two do not press
            // at once; the condition is asked either way. Without a list from the caller the lines
            // are dropped.
            if (Confirm(lines ?? []))
            {
                fighter.Decide().Hold();
            }


            return until();
        },
        within: 300);
}
