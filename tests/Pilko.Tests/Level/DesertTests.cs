/*
 * Checks the creatures and hazards of the desert, and plays its village door and skeleton fight
 * from start to end. Most tests lay out a room with Dunes or Pit, fetch the one object under test
 * with The, place the hero with PutHero and wait with Until for a state, whose time limit is part
 * of the check. Objects are described in the room's text, where vel: 0 keeps a creature in place
 * so that distances stay known. The last test uses input alone once it has entered the village,
 * and its steps depend on each other in order.
 */
namespace Pilko.Tests;

public sealed class DesertTests : LevelTest
{
    /// <summary>A room 24 wide and 10 high, its floor at y = 0 and its walls at x = -1 and 24.</summary>
    static void Dunes(string things, string row = "@.......................")
    {
        // The row is the lowest one above the floor, and its character at index i covers x = i to
        // i + 1. The two added columns are the side walls.
        var air = $"#{new string('.', row.Length)}#";
        string[] rows = [.. Enumerable.Repeat(air, 9), $"#{row}#", new string('#', row.Length + 2)];
        Room(string.Join('\n', rows), more: $"things: [{things}]");
    }

    /// <summary>The same, with the floor at y = 1 and a pit in it from x = 10 to 13.</summary>
    static void Pit(string things)
    {
        var air = $"#{new string('.', 24)}#";
        string[] rows = [.. Enumerable.Repeat(air, 8), "#@" + new string('.', 23) + "#", "##########...#############",
            new string('#', 26)];
        Room(string.Join('\n', rows), more: $"things: [{things}]");
    }

    /// <summary>
    /// The default height is just above a floor at y = 0. In a Pit the floor is at 1, so tests
    /// there pass 1.02.
    /// </summary>
    static void PutHero(float x, float y = 0.02f) => MoveHeroTo(x, y);

    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(12.5f, 0, false)]   // within 1 aside, straight below
    [InlineData(7, 4.8f, false)]    // level with it
    [InlineData(5, 3, false)]       // below, but outside the cone
    public void A_vulture_dives_only_at_a_hero_below_it_inside_its_cone(float x, float y, bool dives)
    {
        Dunes("{VultureFlying: [12, 5], vel: 0}");
        var vulture = The<VultureFlying>();
        // Without gravity he stays at the heights of 3 and 4.8 for the whole wait; otherwise he
        // would fall to the floor and change the angle.
        Hero._rigidbody.GravityScale = 0;
        PutHero(x, y);

        Seconds(1.5f);

        Assert.Equal(dives, vulture.sprint);
    }

    [Fact]
    public void A_vulture_dives_to_the_ground_and_climbs_back_to_its_height()
    {
        Dunes("{VultureFlying: [12, 5], vel: 0}");
        var vulture = The<VultureFlying>();
        PutHero(8);

        Until(() => vulture._rigid.Velocity.Y < -1, within: 2);
        // A speed of exactly zero marks the bottom of the dive, before the climb. Waiting first
        // for a downward speed keeps the hover at the start from passing for it.
        Until(() => vulture._rigid.Velocity == Vector2.Zero, within: 2);
        Assert.InRange(vulture.Node.Y, 0, 1.5f);
        Until(() => vulture.Node.Y >= 4.9f, within: 5);
        Assert.False(vulture.sprint);
    }

    [Fact]
    public void A_vulture_finds_its_bounds_in_the_walls_and_takes_a_missing_one_as_x_0()
    {
        // The block at index 4 has its right face at x = 5, which becomes minX. The right wall is
        // at 41, 31 away from the vulture, and counts as missing, so maxX is 0. The height of 0.3
        // puts the vulture level with the block.
        Dunes("{VultureFlying: [10, 0.3], vel: 0}", "@...#" + new string('.', 36));
        var vulture = The<VultureFlying>();
        Frames(2);

        Assert.Equal((5, 0), (vulture.minX, vulture.maxX));
    }

    [Fact]
    public void A_vulture_with_marks_turns_at_them()
    {
        // The marks are offsets from where it starts: 12 - 3 = 9 and 12 + 2 = 14.
        Dunes("{VultureFlying: [12, 8], leftTarget: -3, rightTarget: 2}");
        var vulture = The<VultureFlying>();
        PutHero(22);

        Until(() => vulture.dir == 1, within: 5);
        Assert.Equal(9, vulture.Node.X, 0.3f);
        Until(() => vulture.dir == -1, within: 5);
        Assert.Equal(14, vulture.Node.X, 0.3f);
    }

    [Fact]
    public void A_lizards_flame_hurts_only_once_it_has_caught()
    {
        Dunes("{FireLizzard: [6, 0], dir: -1}");
        var lizard = The<FireLizzard>();
        PutHero(4.5f);

        Until(() => lizard.flame.Node.Active, within: 2);
        // The flame is visible before it can hurt, which gives the player time to step back; 0.3
        // seconds later its collider is on.
        Assert.False(lizard.flameCollider.Enabled);
        Seconds(0.3f);
        Assert.True(lizard.flameCollider.Enabled);
        Until(() => Save.currentHP == 1, within: 0.5f);
        Until(() => !lizard.flame.Node.Active, within: 3);
        Assert.False(lizard.flameCollider.Enabled);
    }

    [Fact]
    public void A_lizard_walks_its_ledge_to_the_end_and_turns_back_without_falling()
    {
        Pit("{FireLizzard: [6, 1], dir: 1, vel: 2}");
        var lizard = The<FireLizzard>();
        PutHero(22, 1.02f);

        Until(() => lizard.dir == -1, within: 3);

        // The ledge ends at x = 9. The lizard must turn before its centre passes that, and its
        // height shows that it has not dropped into the pit.
        Assert.InRange(lizard.Node.X, 7.5f, 9);
        Assert.Equal(1, lizard.Node.Y, 0.1f);
    }

    [Fact]
    public void A_lizard_that_sees_the_hero_turns_to_him_and_stands_its_ground()
    {
        Dunes("{FireLizzard: [6, 0], dir: -1}");
        var lizard = The<FireLizzard>();
        // It faces left and he stands to its right, so seeing him has to turn it round as well as
        // stop it.
        PutHero(8);

        Until(() => lizard.pilkoIsOnSight, within: 1);
        Assert.Equal((1, 0f), (lizard.dir, lizard._rigid.VelocityX));
    }

    [Fact]
    public void A_worm_rises_spits_at_the_hero_and_sinks_once_he_is_out_of_reach()
    {
        Dunes("{DesertWorm: [10, 0]}");
        var worm = The<DesertWorm>();
        PutHero(6);

        Until(() => worm.isOnRange, within: 1.5f);
        Until(() => Save.currentHP == 1, within: 3);
        Assert.Equal(-1, worm.dir);

        // He is now 12 away instead of 4, which is out of its reach.
        PutHero(22);
        Until(() => !worm.isOnRange, within: 3);
        Until(() => worm._anim.IsPlaying("DesertWormHidden"), within: 1);
    }

    [Fact]
    public void A_worm_stays_down_while_a_wall_hides_the_hero()
    {
        // The block covers x = 8 to 9, between him at 6 and the worm at 10. The distance is the
        // same 4 at which the worm rises in the open.
        Dunes("{DesertWorm: [10, 0]}", "@.......#...............");
        var worm = The<DesertWorm>();
        PutHero(6);

        Seconds(2);

        Assert.False(worm.isOnRange);
    }

    [Fact]
    public void A_worms_grit_turns_the_way_it_flies_and_is_spat_again_in_turn()
    {
        Dunes("{DesertWorm: [10, 0], dir: 1}");
        var worm = The<DesertWorm>();
        PutHero(14);
        // The spits would otherwise kill him and restart the room before the second one is out.
        Hero.invulnerable = true;

        Until(() => worm.currentBullet == 2, within: 3);

        // The bullets are kept in a list and taken in turn, so currentBullet at 2 means that the
        // first two have been fired. Both must face and fly right, towards x = 14.
        Assert.All(worm.bullets[..2], grit => Assert.Equal((1, true), (grit.Node.ScaleX, grit._rigid.VelocityX > 0)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_turtle_hides_from_a_hero_behind_a_wall_only_if_it_does_not_mind_walls(bool checkWalls, bool hides)
    {
        // ToString gives True or False with a capital, so it is lowered for the room's text. The
        // doubled braces stand for single ones.
        Dunes($"{{SpikeTurtle: [10, 0], vel: 0, checkWalls: {checkWalls.ToString().ToLowerInvariant()}}}",
            "@.......#...............");
        var turtle = The<SpikeTurtle>();
        PutHero(8.2f);

        Seconds(1);

        Assert.Equal(hides, turtle._anim.IsPlaying("SpikeTurtleHidden"));
    }

    [Fact]
    public void A_hidden_turtle_cannot_be_stomped_and_comes_out_when_the_hero_leaves()
    {
        Dunes("{SpikeTurtle: [10, 0], vel: 0}");
        var turtle = The<SpikeTurtle>();
        PutHero(8);
        Until(() => turtle._anim.IsPlaying("SpikeTurtleHidden"), within: 1);

        StompFrom(10, 1.5f);
        Assert.True(turtle.alive);
        // The stomp has cost him one of his two hit points and left the turtle alive.
        Assert.Equal(1, Save.currentHP);

        PutHero(20);
        Until(() => turtle._anim.IsPlaying("SpikeTurtleWalking"), within: 1);
        Seconds(1);
        Assert.Equal(turtle.vel * turtle.dir, turtle._rigid.VelocityX, 0.01f);
    }

    [Fact]
    public void A_walking_turtle_is_stomped()
    {
        Dunes("{SpikeTurtle: [16, 0], vel: 0}");
        var turtle = The<SpikeTurtle>();

        // He has stayed far from it until now, so the turtle has had no reason to hide and the
        // stomp finds it in the open.
        StompFrom(16, 1);

        Assert.False(turtle.Exists());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Quicksand_counts_its_depth_once_and_throws_the_hero_out(float depth)
    {
        Pit($"{{QuickSand: [10, 1], currentSize: 3, depth: {depth}}}");
        var sand = The<QuickSand>();
        // The collider is 0.8 high plus the depth, so 0.8 for a depth of 0 and 2.8 for 2; adding
        // the depth twice would give 4.8. The sprite for the deep part shows only when there is a
        // depth.
        Assert.Equal((0.8f + depth, depth > 0), (sand.quicksandCollider.Size.Y, sand.depthSprite.Node.Active));

        PutHero(11.5f, 1.3f);
        Until(() => Hero._pilkoState == PlatformerBody.PilkoState.QuickSand, within: 0.5f);
        // While he is in the sand he is drawn at another order, and leaving has to restore it
        // along with his state.
        Assert.Equal(BasePilko.SubmergedOrder, Hero._renderer.Order);
        PutHero(5, 1.02f);
        Assert.Equal((PlatformerBody.PilkoState.Moving, Orders.Hero), (Hero._pilkoState, Hero._renderer.Order));
    }

    [Fact]
    public void Quicksand_lets_creatures_walk_over_it()
    {
        Pit("{QuickSand: [10, 1], currentSize: 3, depth: 1}, {SpikeTurtle: [15, 1], vel: 2}");
        var turtle = The<SpikeTurtle>();
        // He is put far away, so that the turtle goes on walking instead of hiding.
        Hero.Position = new(22, 1);
        Frames(1);

        Until(() => turtle.Node.X < 12, within: 2);
        // The extra time would let it sink visibly if nothing held it up over the sand.
        Seconds(0.3f);

        Assert.Equal(1, turtle.Node.Y, 0.1f);
    }

    [Fact]
    public void A_storm_pushes_harder_in_the_air_and_lets_go_when_he_leaves()
    {
        Dunes("{SandsStormNew: [8, 0], direction: -1, windWidth: 9, windHeight: 5}");
        var storm = The<SandsStormNew>();
        PutHero(12);
        Frames(2);
        // The wind is the storm's speed times its direction of -1. He stands at 12, inside the 9
        // that it covers from x = 8; at 3 he is outside and the push must return to 0.
        Assert.Equal(-storm.velGrounded, Hero.velAditive);

        Tap("Jump", frames: 10);
        Frames(5);
        Assert.Equal(-storm.velInTheAir, Hero.velAditive);

        PutHero(3);
        Assert.Equal(0, Hero.velAditive);
    }

    [Fact]
    public void Debris_throws_up_a_hero_who_lands_on_it_and_adds_nothing_to_the_rooms_combo()
    {
        Dunes("{StormSkull: [12, 2]}");
        var skull = The<SandstormObject>();
        // A direction of 0 keeps the skull still beneath him, so that he falls straight onto it.
        skull.SetObeject(0, new(12, 2), -125);
        // Taken while the skull still exists: it must not have been counted, and its end must not
        // change the figure.
        var fullCombo = CurrentRoom.maxSceneCombo;
        PutHero(12, 3.5f);

        Until(() => !skull.Exists(), within: 1);

        Assert.Equal(fullCombo, CurrentRoom.maxSceneCombo);
        Assert.True(Hero._rigidbody.VelocityY > 5);
    }

    [Theory]
    [InlineData("SandsStorm")]
    [InlineData("SandsStormNew")]
    public void Debris_flies_in_front_of_the_storms_haze(string storm)
    {
        Dunes($"{{{storm}: [8, 0], windWidth: 9, windHeight: 5}}, {{StormTumbleweed: [12, 2]}}");
        var haze = Stage.FindAll<SpriteView>()
            .Where(view => view.Node.GetAbove<SandsStorm>() != null || view.Node.GetAbove<SandsStormNew>() != null);
        // Assert.All passes on an empty list, so this makes sure that there is haze to compare
        // with.
        Assert.NotEmpty(haze);

        var debris = The<SandstormObject>()._renderer.Order;
        Assert.All(haze, piece => Assert.True(debris > piece.Order, $"{piece.Node} draws over the debris"));
    }

    /// <summary>
    /// Going right, it lives on at 30, beyond the room's wall at 24, and is gone at 126, past the
    /// 125 given to it. Going left, it lives at -2 and is gone at -3.5, so that limit is close to
    /// the wall and not at -125.
    /// </summary>
    [Theory]
    [InlineData(1, 30, false)]
    [InlineData(1, 126, true)]
    [InlineData(-1, -2, false)]
    [InlineData(-1, -3.5f, true)]
    public void Debris_dies_once_it_has_crossed_the_room(int way, float x, bool isGone)
    {
        Dunes("{StormRock: [12, 5]}");
        var rock = The<SandstormObject>();
        rock.SetObeject(way, new(x, 5), way * 125);
        Frames(2);

        Assert.Equal(isGone, !rock.Exists());
    }

    [Fact]
    public void A_storm_fills_the_room_away_from_the_hero_even_when_every_height_is_his()
    {
        var lines = new List<string>();
        // The listener is added before the room is built, because the storm fills the room during
        // the building.
        Log.Written += lines.Add;
        // Heights of 0.5 give or take 0.5 are all level with the hero, so the search for one away
        // from him cannot succeed and has to give up, which it logs. The delay of 100 keeps later
        // spawns out of the count.
        Dunes("{SandstormObjectSpawner: [0, 0.5], heightVariation: 0.5, baseVel: 1, initialDelay: 100}");
        Log.Written -= lines.Add;

        var debris = Stage.FindAll<SandstormObject>();
        Assert.NotEmpty(debris);
        Assert.All(debris, piece => Assert.True(Vector2.Distance(piece.Position, Hero.Position) > 15));
        Assert.Contains(lines, line => line.Contains("Loop quebrado"));
    }

    [Fact]
    public void Stopping_a_storm_sweeps_away_its_debris_and_its_spawns_wait()
    {
        Dunes("{SandstormObjectSpawner: [0, 6], delayBetweenSpwns: 0.1, initialDelay: 0}");
        var storm = The<SandstormObjectSpawner>();
        Seconds(0.5f);
        Assert.NotEmpty(Stage.FindAll<SandstormObject>());

        storm.CanSpawn(false);
        // At one spawn each 0.1 seconds, half a second would bring several new pieces if spawning
        // had not stopped.
        Seconds(0.5f);
        Assert.Empty(Stage.FindAll<SandstormObject>());

        storm.CanSpawn(true);
        Seconds(0.3f);
        Assert.NotEmpty(Stage.FindAll<SandstormObject>());
    }

    [Fact]
    public void A_storm_holds_still_while_a_freed_animal_thanks_the_hero()
    {
        // The room's left exit leads to this one, so it is defined first.
        Define("other", Hall("@.."));
        Room("#.........#\n..........#\n..........#\n..@....J..#\n###########", "J: {Jail, animal: armadillo_pink}",
            "left: other\nthings: [{SandstormObjectSpawner: [0, 2], delayBetweenSpwns: 0.1, initialDelay: 0}]");
        var (jail, storm) = (The<Jail>(), The<SandstormObjectSpawner>());
        jail.OpenIt();
        Until(() => jail.spechBox.Active);

        // The storm is already stopped and swept when the speech box opens, and starts again only
        // once the hero has control back.
        Assert.False(storm.canSpawn);
        Assert.Empty(Stage.FindAll<SandstormObject>());
        Seconds(2);
        Tap("UIConfirm");
        Until(() => Hero.canUseController);
        Assert.True(storm.canSpawn);
    }

    [Fact]
    public void A_sand_tile_crumbles_once_under_a_touch_and_bursts_under_a_stomp()
    {
        Room(Hall("@....s....s...."), "s: SandTile");
        // The tiles are picked by position in the list, which has to give the left one, at x = 5
        // to 6, first.
        var (touched, stomped) = (Stage.FindAll<SandTileObj>()[0], Stage.FindAll<SandTileObj>()[1]);

        PutHero(5.5f, 1.05f);
        Frames(3);
        // A touch starts the slow crumbling and a stomp the quick burst. Each has its own flag and
        // clip, and the two must not be mixed up.
        Assert.Equal((true, false), (touched.destroyingLong, touched.destroying));
        Assert.True(touched.animator.IsPlaying("BreakingSandTile"));
        Until(() => !touched.col.Enabled, within: 1.5f);

        StompFrom(10.5f, 2.2f);
        Seconds(0.2f);
        // The burst takes the solid away within 0.2 seconds, while the crumbling above is allowed
        // up to 1.5.
        Assert.Equal((true, false), (stomped.destroying, stomped.col.Enabled));
        Assert.True(stomped.animator.IsPlaying("BreakingSandTileWithStomp"));
    }

    [Fact]
    public void A_dash_bursts_a_sand_tile_and_its_clip_takes_the_solid_away()
    {
        Room(Hall("@....s........"), "s: SandTile");
        var tile = The<SandTileObj>();

        tile.CollideWithPilko(StompState.Dash);
        // The tile is still solid right after the call; its collider goes off only as the clip
        // plays.
        Assert.True(tile.col.Enabled);
        Seconds(0.2f);

        Assert.Equal((true, false), (tile.destroying, tile.col.Enabled));
    }

    [Fact]
    public void The_village_door_opens_to_a_hero_with_100_coins_and_the_skeleton_behind_it_is_beaten_by_input_alone()
    {
        Save.totalCoins = 100;
        Enter(GameSaveData.Hub);
        var said = new List<string>();
        Until(
            () =>
            {
                // Through the welcome, and on to the Tome by the door, who has his say unasked.
                var isQuiet = Confirm(said) && Hero.canUseController;
                // Left is held only while no one speaks and the Tome has not had its say.
                // Simulating false releases it, so he stops there by himself.
                Controls.Simulate("Left", isQuiet && !Save.tomeOnDsiCoinDoorTalked);
                return isQuiet && Save.tomeOnDsiCoinDoorTalked;
            },
            within: 60);
        var speech = LocalizationExtension.GetKeys("tome_coindoor_");
        // The sequences are compared in order, so each line must have been said exactly once and
        // in its turn.
        Assert.Equal(speech, said.Where(key => key.StartsWith("tome_coindoor_")));
        Assert.DoesNotContain(TomeOnCoinDoor.Marker, Save.stuffPouso);

        var door = The<CoinDoor>();
        // He must be near enough for the door to answer, and the press waits until he has come to
        // rest.
        HoldUntil("Left", () => door.isNearPilko && Hero.Node.X < door.Node.X + 2.5f);
        Release("Left");
        Seconds(0.3f);
        Tap("InteractNPC");
        Until(() => door.doorIsOpened, within: 10);
        HoldUntil("Left", () => Scenes.Current == "dsi_to_RUreda");
        Release("Left");

        // The skeleton may still be inactive on entering, and a plain search would then miss it.
        var (skeleton, fighter) = (Stage.Find<MiniBossEskeleton>(includeInactive: true)!, new SkeletonFighter());
        var lines = new List<string>();
        // The fighter plays on through the introduction and stops when the fight has begun and he
        // has control; the lines shown on the way are collected.
        Play(fighter, () => skeleton.Node.Active && skeleton.started && Hero.canUseController, lines);
        Assert.Equal(LocalizationExtension.GetKeys("npc_reidospesadelos_secondminiboss"), lines);
        // The bounds catch a skeleton that falls almost at once as well as a fight that drags on.
        Assert.InRange(Play(fighter, () => !skeleton.alive), 20, 90);
        // The victory is followed by a talk of the Tome, so the save is read only after that has
        // ended.
        Play(fighter, () => Save.DialogUsed("tome_AfterDesertMiniboss") && Hero.canUseController);

        Assert.True(Save.bossKilled["MiniBoss2"]);
        Assert.Contains("dsi_to_RUreda", Save.playedBossRooms.Keys);
    }
}
