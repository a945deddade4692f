/*
 * Covers the furniture of rooms: doors and floor buttons, spikes, breakable blocks, berries,
 * zones, pickups and scenery. Rooms are mostly a single Hall row in which a character stands for a
 * thing; the text after it describes lettered cells, and the argument more sets a theme or places
 * things by coordinates. Until returns the time it waited, and the door tests measure with that.
 * Slab supplies a plain solid block for tests that move an obstacle by hand.
 */
namespace Pilko.Tests;

public sealed class ObjectTests : LevelTest
{
    [Fact]
    public void A_door_opens_for_its_time_after_the_last_press_and_the_button_warns_before_it_shuts()
    {
        Room(Hall("@._._...D..."), "D: {Door, openedTime: 5}");
        var (door, buttons) = (The<Door>(), Stage.FindAll<FloorButton>());
        StompFrom(2.5f, 1.5f);
        Assert.True(Hero._rigidbody.VelocityY > 0);
        // The door needs about 0.3 to sink out of the way, and its collider stays on until then.
        Assert.InRange(Until(() => !door._collider.Enabled), 0.25f, 0.35f);

        Seconds(2);
        StompFrom(4.5f, 1.5f);
        Assert.Equal(["UnpressingButton", "PressingButton"], buttons.Select(button => button._anim.State));
        // The warning comes about 3 after the second press and the shutting about 2 after that.
        // Together they make the openedTime of 5, counted from the last press; counted from the
        // first, both would come some 2 earlier.
        Assert.InRange(Until(() => buttons[1]._anim.IsPlaying("Active")), 2.9f, 3.2f);
        Assert.InRange(Until(() => door._collider.Enabled), 1.9f, 2.2f);

        // The collider is back before the door has fully risen, so its height is read a little
        // later.
        Seconds(0.4f);
        Assert.Equal(3, door._collider.Bounds.Height);
    }

    [Fact]
    public void An_open_door_shows_and_sounds_its_time_running_out_and_its_shutting()
    {
        Room(Hall("@._.......D..."), "D: {Door, openedTime: 5}");
        var lamp = The<Door>().lamp;
        StompFrom(2.5f, 1.5f);
        Assert.Equal("Open", lamp.State);

        Seconds(2.8f);
        // Tocks mark the calm part of the opened time and ticks the hurried part. At 2.8 no tick
        // has sounded yet, and by 3.2 the lamp has changed too.
        Assert.Equal(3, Sound.TimesPlayed("event:/SFX/SurfacesProps/DoorTock"));
        Assert.Equal(0, Sound.TimesPlayed("event:/SFX/SurfacesProps/DoorTick"));
        Seconds(0.4f);
        Assert.Equal("Hurry", lamp.State);
        Seconds(2);
        Assert.Equal(7, Sound.TimesPlayed("event:/SFX/SurfacesProps/DoorTick"));
        Assert.Equal("Idle", lamp.State);
    }

    [Fact]
    public void A_door_does_not_shut_on_a_hero_who_stands_in_it()
    {
        Room(Hall("@._...D..."), "D: {Door, openedTime: 3}");
        var door = The<Door>();
        StompFrom(2.5f, 1.5f);
        Seconds(1);
        Hero.Position = door.Position;
        // With the second already spent, this runs well past the opened time of 3. A door that
        // rose would lift the hero, so his height shows that it waited.
        Seconds(4);
        Assert.InRange(Hero.Node.Y, 0, 0.1f);

        HoldUntil("Right", () => door._collider.Enabled && door._collider.Bounds.Height == 3, within: 2);
    }

    [Fact]
    public void A_second_press_while_the_door_is_sinking_does_not_jam_it()
    {
        // The slow opening makes sure that the door is still sinking when the second stomp lands.
        Room(Hall("@._...D..."), "D: {Door, openingVel: 0.5}");
        StompFrom(2.5f, 1.5f);
        StompFrom(2.5f, 1.5f);
        HoldUntil("Right", () => Hero.Node.X > 8, within: 3);
        Until(() => !The<Door>()._collider.Enabled, within: 2);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_hero_who_walks_on_to_a_button_steps_over_it_and_only_a_stomp_presses_it(int way)
    {
        Room(Hall("...._....D"), "D: {Door, openedTime: 3}");
        var (door, button) = (The<Door>(), The<FloorButton>());
        MoveHeroTo(way > 0 ? 1.5f : 7.5f);
        // The button is at 4.5, so the goal is 6.5 going right and 2.5 going left. Multiplying by
        // way turns the comparison round: at x 2.4 going left, (2.4 - 2.5) * -1 is positive and
        // the walk is done.
        var across = button.Position.X + way * 2;
        HoldUntil(way > 0 ? "Right" : "Left", () => (Hero.Node.X - across) * way > 0, within: 2);
        Assert.True(door._collider.Enabled);
        Assert.Equal("Idle", button._anim.State);
    }

    [Theory]
    [InlineData("@..^....")]
    [InlineData("@..v....")]
    [InlineData("@......<")]
    [InlineData("@..>....")]
    public void Spikes_take_one_heart_whichever_way_they_point(string row)
    {
        Room(Hall(row));
        var hearts = Save.currentHP;
        HoldUntil("Right", () => Save.currentHP < hearts, within: 2);
        // The walk stops at the first loss, so exactly one less also rules out a hit that costs
        // two hearts.
        Assert.Equal(hearts - 1, Save.currentHP);
    }

    [Theory]
    [InlineData("FLIN", "FlinSpikes")]
    [InlineData("TDM", "Spikes")]
    [InlineData("LAB", "Spikes")]
    [InlineData("DSI_tomb", "DsiSpikes")]
    [InlineData("TEMP_core", "TempSpikes")]
    [InlineData("ATVC_forge", "Spikes")]
    public void Spikes_look_like_their_theme_and_hurt_as_much(string theme, string sprite)
    {
        Room(Hall("@..^...."), more: $"theme: {theme}");
        var view = The<Spikes>().Node.Require<SpriteView>().Sprite!;
        // Compares the atlas and the area within it, which identify the picture even if the two
        // sprite objects differ.
        Assert.Equal((Art.Sprite(sprite).Atlas, Art.Sprite(sprite).Source), (view.Atlas, view.Source));

        var hearts = Save.currentHP;
        HoldUntil("Right", () => Save.currentHP < hearts, within: 2);
        Assert.Equal(hearts - 1, Save.currentHP);
    }

    [Theory]
    [InlineData("EVIL", "EvilHornBeetle")]
    [InlineData("EVIL_green", "EvilHornBeetle")]
    [InlineData("TDM", "HornBeetle")]
    public void Creatures_wear_the_looks_that_their_room_s_theme_has_for_them(string theme, string look)
    {
        Room(Hall("@.......b..."), "b: HornBeetle", more: $"theme: {theme}");
        var beetle = The<HornBeetle>()._anim;
        Assert.Equal(look, beetle.Clips.Name);

        Seconds(0.5f);
        // A look replaces the whole set of clips, so the state that the beetle has reached must
        // exist in the new set as well.
        Assert.NotNull(beetle.Clips.Find(beetle.State));
    }

    [Fact]
    public void Stomps_break_a_stack_from_the_top_and_a_stone_pays()
    {
        Room("""
            #......#
            #......#
            #...X..#
            #@..O..#
            ########
            """);
        var stone = The<CrystalStone>();
        // This stomp is reported straight to the stone while the barrier still lies on it, and the
        // stone must ignore it.
        stone.CollideWithPilko(StompState.Stomp);
        Assert.True(stone.Exists());

        // One stomp may break only the upper block. It must not carry on into the stone, which
        // takes a second stomp.
        StompFrom(3.5f, 3);
        Assert.Empty(Stage.FindAll<Game.Barrier>());
        Assert.True(stone.Exists());

        StompFrom(3.5f, 2);
        Assert.False(stone.Exists());
        // The ten crystals are waited for, since they need not be counted in the frame in which
        // the stone breaks.
        Until(() => Manager.collectedCrystals == 10);
    }

    [Fact]
    public void A_ground_dash_stops_at_a_barrier_and_the_fire_dash_goes_through()
    {
        Room(Hall("@..X....."));
        Tap("Dash");
        Seconds(0.8f);
        // The barrier's near face is at x 3, so the dash ends just short of it.
        Assert.InRange(Hero.Node.X, 2.5f, 3);

        MoveHeroTo(1);
        AirDashAs(God.Pilkos.FirePilko);
        Assert.Empty(Stage.FindAll<Game.Barrier>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flip_platform_holds_the_hero_until_he_stomps_and_then_comes_back(bool fromTheAir)
    {
        Room(Hall("@....."), more: "things: [{FlipPlatform: [2, 2]}]");
        MoveHeroTo(3.5f, 2.5f);
        Seconds(0.5f);
        Assert.Equal(2, Hero.Node.Y, 0.03f);

        if (fromTheAir)
        {
            // The two cases differ in how the stomp begins: from a fall on to the platform, or
            // from standing on it.
            StompFrom(3.5f, 3);
        }
        else
        {
            Tap("Stomp");
        }

        Until(() => Hero.Node.Y < 0.1f, within: 1);
        Until(() => The<FlipPlatform>()._collider.Enabled, within: 1);
    }

    [Fact]
    public void A_berry_bounces_the_hero_only_on_his_way_down()
    {
        Room(Hall("@..."), more: "things: [{JumpBerry: [0.5, 1.4]}]");
        Hold("Jump");
        Until(() => Hero._rigidbody.VelocityY < 0);
        // He has risen past the berry by now, and Idle shows that the upward touch did not set it
        // off. The next wait needs a speed that only the bounce on the way down gives.
        Assert.Equal("Idle", The<JumpBerry>()._anim.State);
        Until(() => Hero._rigidbody.VelocityY > 16, within: 1);
    }

    [Theory]
    [InlineData(6, 5.8f)]
    [InlineData(0.5f, 0)]
    public void A_berry_drifts_out_and_back_unless_the_trip_is_too_short(float travel, float furthest)
    {
        Room(Hall("@..........."), more: $"things: [{{JumpBerry: [3, 3], travel: [{travel}, 0]}}]");
        var (berry, most) = (The<JumpBerry>(), 0f);
        for (var i = 0; i < 400; i++)
        {
            Frames(1);
            // The turning point can fall in any frame, so the greatest distance is kept as the
            // frames go by.
            most = MathF.Max(most, berry.Node.X - 3);
        }

        Assert.Equal(furthest, most, 0.05f);
        Until(() => berry.Node.X < 3.25f);
    }

    [Fact]
    public void The_hero_is_light_only_inside_an_antigravity_zone()
    {
        // The zone spans x 3 to 6, so 4 is inside and 8 is outside. Its gravity multiplies the
        // hero's own, which must come back unchanged.
        Room(Hall("@........."), more: "things: [{Antigravity: [3, 0], size: [3, 4], gravity: 0.5}]");
        var usual = Hero._rigidbody.GravityScale;
        MoveHeroTo(4);
        Assert.Equal(usual / 2, Hero._rigidbody.GravityScale);
        MoveHeroTo(8);
        Assert.Equal(usual, Hero._rigidbody.GravityScale);
    }

    [Fact]
    public void A_carrier_takes_the_hero_along_and_hands_him_back_when_its_room_ends()
    {
        Room(Hall("@........."));
        var carrier = Slab(3, 0.5f).Add<AtachTransform>().Node;
        MoveHeroTo(3, 1.55f);
        Seconds(0.2f);
        // No frame runs between the move and the check, so the hero moves along because he hangs
        // under the carrier, not through physics.
        carrier.X += 2;
        Assert.Equal(5, Hero.Node.X, 0.01f);

        var body = Hero.Node;
        // Entering a room clears away the old one with its carrier. The hero must have been handed
        // back first, or he would go with it.
        Scenes.Enter("test_room");
        Assert.True(body.Exists());
        Assert.Same(Manager.Node, body.Parent);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(5, false)]
    public void A_sliding_block_hurts_only_where_it_squeezes_the_hero_against_a_wall(float heroX, bool hurts)
    {
        Room(Hall("@........."));
        Manager.killByObjects.Active = true;
        MoveHeroTo(heroX);
        var block = Slab(heroX + 1.5f, 0);
        for (var i = 0; i < 50 && !Manager.PilkoIsDead; i++)
        {
            block.X -= 0.05f;
            Frames(1);
        }

        Assert.Equal(hurts, Manager.PilkoIsDead);
    }

    [Fact]
    public void Acid_hurts_and_is_drawn_over_the_hero()
    {
        Room(Hall("@........."), more: "things: [{Acid: [3, 0]}]");
        HoldUntil("Right", () => Save.currentHP == 1);
        Assert.True(Manager._renderer.Order < The<Acid>().spriteRenderer.Order);
        // Acid is not a creature to be beaten, so it adds nothing to the room's combo total.
        Assert.Equal(0, CurrentRoom.maxSceneCombo);
    }

    [Fact]
    public void Crystals_are_collected_by_touch_or_pulled_in_by_the_magnet_and_sparkle_in_step()
    {
        Room(Hall("@.*....*......................*"));
        var crystals = Stage.FindAll<CollectableCrystal>();
        HoldUntil("Right", () => CurrentRoom.totalCrystalsCollected == 1);

        MoveHeroTo(24);
        Seconds(2);
        var (early, late) = (crystals[1]._anim, crystals[2]._anim);
        // From x 24 the second crystal is far behind and its animation is switched off, while the
        // third one's is running.
        Assert.Equal((false, true), (early.Enabled, late.Enabled));
        // Progress follows the game clock, not the moment of switching on: at time 5, a clip
        // lasting 2 stands at 1 / 2 = 0.5. That keeps crystals in step whenever they start.
        Assert.Equal(Clock.Now % late.Duration / late.Duration, late.Progress, 0.02f);

        Manager.magnet.Active = true;
        MoveHeroTo(28);
        Until(() => CurrentRoom.totalCrystalsCollected == 2, within: 1);
        // The hero has not moved, so the crystal must have come to him.
        Assert.Equal(28, Hero.Node.X, 0.01f);
    }

    [Fact]
    public void A_heart_heals_and_an_extra_life_counts_but_the_magnet_takes_neither()
    {
        Room(Hall("@.+.u...."), "u: {HPUp: [0, 0.5]}");
        (Save.currentHP, Save.currentLives) = (1, 1);
        Manager.magnet.Active = true;
        // A few frames with the magnet on, before he walks, show that neither pickup is drawn in.
        Frames(5);
        Assert.Equal((1, 1), (Save.currentHP, Save.currentLives));
        HoldUntil("Right", () => Hero.Node.X > 6);
        Assert.Equal((2, 2), (Save.currentHP, Save.currentLives));

        var gift = The<HeartReceived>().Node;
        Assert.True(gift.Y > Hero.Node.Y + 2);
        Until(() => !gift.Active, within: 3);
        // The gift began more than 2 above the hero and ended beside him, so it flew to him before
        // it vanished.
        Assert.True(Vector2.Distance(gift.Position, Hero.Position) < 0.5f);
    }

    [Fact]
    public void A_bird_flies_away_from_the_hero_and_is_gone_once_out_of_view()
    {
        Room(Hall("@.....b....."), "b: Bird");
        var bird = The<Bird>();
        HoldUntil("Right", () => bird.flying);
        Until(() => !bird.Node.Active);
        Assert.True(bird.Node.X > 7 && bird.Node.Y > 1);
    }

    [Theory]
    [InlineData("Leaf")]
    [InlineData("LeafEvil")]
    [InlineData("Confetti")]
    [InlineData("Birds")]
    [InlineData("Clowds, vel: 2")]
    [InlineData("ClowdsPouso, vel: 3")]
    public void What_drifts_out_of_the_view_keeps_coming_back(string thing)
    {
        Room(Hall("@.........c........."), $"c: {{{thing}}}");
        // The part before the comma is the thing's name, so "Clowds, vel: 2" looks for roots
        // called Clowds.
        var views = Stage.FindAll<Body>().Where(body => body.Node.Root.Name == thing.Split(',')[0])
            .Select(body => body.Node.Require<SpriteView>()).ToList();
        // A minute lets the things drift out of view. After that, one of them seen again is
        // enough.
        Seconds(60);
        Until(() => views.Exists(view => Lens.Sees(view.Bounds)), within: 120);
    }

    [Fact]
    public void Lightning_never_strikes_the_same_way_twice_running()
    {
        Room(Hall("@..t."), "t: ThunderBolt");
        var (bolt, last) = (The<ThunderBolt>(), "");
        for (var strike = 0; strike < 6; strike++)
        {
            Until(() => bolt.anim.State != "Idle", within: 6.1f);
            Assert.NotEqual(last, bolt.anim.State);
            last = bolt.anim.State;
            // Waits for the bolt to rest, or the next round would read the same strike again and
            // fail.
            Until(() => bolt.anim.State == "Idle");
        }
    }

    /// <summary>
    /// A solid block 2 wide and 1 high whose position is the middle of its underside: placed at y
    /// 0.5, it has its top at 1.5. It has no body, so it moves only when a test moves it.
    /// </summary>
    static Node Slab(float x, float y)
    {
        var node = new Node("Slab") { Layer = Layers.Ground };
        node.Add(Box.Standing(2, 1));
        return Stage.Spawn(node, new(x, y));
    }
}
