namespace Pilko.Tests;

public sealed class PrimalTests : HeroTest
{
    static bool WasHurt => Hero.danoTimer > Clock.Now;

    static void MoveHeroTo(float x, float y = 0.02f) => DropFrom(x, y);

    [Fact]
    public void Drops_fall_from_a_dripper_in_sequences_and_splash_on_the_floor()
    {
        Field(things: "{AcidDrop: [24, 6], startDelay: 0.3}");
        var dripper = The<AcidDrop>();
        MoveHeroTo(20);

        var falling = Until(() => Stage.FindAll<AcidDropBullet>().Count == 1, within: 1.5f);
        var splashed = Until(() => Splashes.Count == 1, within: 1);
        Assert.Equal(0.1f, Splashes[0].Node.Y, 0.15f);

        // The second of the sequence, a drip later; then the rest.
        Until(() => Stage.FindAll<AcidDropBullet>().Count == 1, within: 1.2f);
        Until(() => Splashes.Count == 1, within: 1);
        Seconds(1.5f);
        Assert.Empty(Stage.FindAll<AcidDropBullet>());
        Assert.True(falling > 0 && splashed > 0 && dripper._anim.Enabled);
    }

    static List<Effect> Splashes => Stage.FindAll<Effect>().FindAll(splash => splash.Node.Name == "AcidDropSplash");

    [Fact]
    public void A_drop_hurts_the_hero_under_it()
    {
        Field(things: "{AcidDrop: [20, 5], startDelay: 0.3}");
        MoveHeroTo(20);

        Until(() => WasHurt, within: 2);
    }

    [Fact]
    public void A_dripper_out_of_sight_and_far_rests_and_one_without_a_hero_stops_for_good()
    {
        Field(things: "{AcidDrop: [58, 6], startDelay: 0}");
        var dripper = The<AcidDrop>();
        Seconds(4);
        Assert.Empty(Stage.FindAll<AcidDropBullet>());
        Assert.False(dripper._anim.Enabled);

        MoveHeroTo(55);
        Until(() => Stage.FindAll<AcidDropBullet>().Count > 0, within: 5);
        Manager.Node.Destroy();
        Seconds(5);
        Assert.Equal(0, Stage.FindAll<AcidDropBullet>().Count(drop => drop.Position.Y > 5));
    }

    [Theory]
    [InlineData(nameof(EnemyAranhaNeural), "webSize", false)]
    [InlineData(nameof(AranhaArena), "webWidth", true)]
    public void A_web_spider_patrols_its_web_and_charges_at_a_touch(string spider, string webSize, bool staysRoused)
    {
        Field(things: $"{{{spider}: [20, 2], {webSize}: 6, vel: 1}}");
        var it = Stage.FindAll<WebSpider>().Single();
        Until(() => it.dir == 1 && it.Node.X > 20.5f, within: 8);
        Until(() => it.dir == -1, within: 8);
        Assert.InRange(it.Node.X, 25, 25.3f);

        DropFrom(21.5f, 2.3f);
        Frames(3);
        Assert.True(it.attacking);
        Assert.Equal(Vector2.Zero, it._rigid.Velocity);
        Seconds(0.55f);
        Assert.Equal(-it.vel * it.hasteMultiplyer, it._rigid.VelocityX, 0.01f);

        Until(() => it.dir == 1, within: 4);
        Assert.Equal(staysRoused, it.attacking);
    }

    [Theory]
    [InlineData(nameof(EnemyAranhaNeural), "webSize: 6", 7)]
    [InlineData(nameof(AranhaArena), "webWidth: 8, webSize: 4", 6)]
    public void An_upright_web_spider_climbs_its_web_from_where_it_starts(string spider, string web, float top)
    {
        Field(things: $"{{{spider}: [20, 2], {web}, vel: 1, isHorizontal: false}}");
        var it = Stage.FindAll<WebSpider>().Single();
        var (low, high) = (9f, 0f);
        for (var frame = 0; frame < 60 * 16; frame++)
        {
            Frames(1);
            (low, high) = (MathF.Min(low, it.Node.Y), MathF.Max(high, it.Node.Y));
        }

        Assert.Equal(2, low, 0.15f);
        Assert.Equal(top, high, 0.15f);
    }

    [Fact]
    public void A_charge_whose_hero_is_lost_in_the_pause_goes_on_the_way_it_went()
    {
        Field(things: "{EnemyAranhaNeural: [20, 2], webSize: 6, vel: 1}");
        var spider = The<EnemyAranhaNeural>();
        Until(() => spider.dir == 1 && spider.Node.X > 21);
        spider.PilkoColidedWithWeb();
        Manager.Node.Destroy();
        Seconds(0.6f);

        Assert.Equal(spider.vel * spider.hasteMultiplyer, spider._rigid.VelocityX, 0.01f);
    }

    [Fact]
    public void A_floater_bounces_off_walls_into_its_column_and_row()
    {
        Field(things: "{EnemyFloater: [57.5, 3], vel: 3}");
        var floater = The<EnemyFloater>();

        Until(() => floater.dirX == -1, within: 3);
        Assert.Equal((59.5f, 0, -floater.vel), (floater.Node.X, floater.Node.Y % 1, floater._rigid.VelocityX));
        Until(() => floater.dirY == -1, within: 10);
        Assert.Equal(0, floater.Node.Y % 1);
        Assert.Equal(0.5f, floater.Node.X % 1, 0.001f);
    }

    [Fact]
    public void Only_walls_turn_a_floater_and_only_the_hero_wakes_a_web()
    {
        Field(God.Pilkos.EletricPilko, "{EnemyFloater: [10.5, 3], dirY: 0, vel: 3}, {CollectableCrystal: [13.5, 3.5]}, "
            + "{AranhaArena: [4, 3], vel: 0}");
        var floater = The<EnemyFloater>();
        Seconds(1.5f);

        Assert.Equal(1, floater.dirX);
        Assert.False(The<AranhaArena>().attacking);
    }

    [Fact]
    public void A_slug_that_survives_a_hit_lets_its_puddles_dry_for_good_and_can_be_hit_again()
    {
        Field(things: "{EnemyLesmaToxica: [30, 0], life: 2, vel: 1}");
        var slug = The<EnemyLesmaToxica>();
        Seconds(2);
        Assert.True(Stage.FindAll<GosmaLesmaToxica>().Count >= 2);

        slug.Damage(1);
        Seconds(3);
        Assert.All(Stage.FindAll<GosmaLesmaToxica>(includeInactive: true), puddle => Assert.True(puddle.lesmaDied));
        Assert.True(slug.alive);

        slug.Damage(1);
        Assert.False(slug.Exists());
    }

    [Fact]
    public void A_slugs_puddles_burn_the_hero_and_are_not_counted()
    {
        Field(things: "{EnemyLesmaToxica: [30, 0], dir: 1, vel: 1}");
        Seconds(1.5f);
        Assert.Equal(2, CurrentRoom.maxSceneCombo);

        MoveHeroTo(30.2f);
        Until(() => WasHurt, within: 0.5f);
    }

    [Fact]
    public void A_salamander_strikes_a_hero_ahead_with_its_tongue()
    {
        Field(things: "{EnemySalamandra: [20, 0], vel: 0}");
        var salamander = The<EnemySalamandra>();
        MoveHeroTo(16.5f);

        Until(() => salamander.atacking, within: 1);
        Until(() => WasHurt, within: 1.5f);
        Until(() => !salamander.atacking, within: 2);
        Assert.False(salamander.headTransfor.Active);
    }

    [Theory]
    [InlineData(17.5f, 3, false)]
    [InlineData(22.5f, 2.5f, true)]
    public void A_salamander_turns_its_tongue_up_to_a_hero_in_the_air(float x, float y, bool turned)
    {
        Field(things: "{EnemySalamandra: [20, 0], vel: 0}");
        var salamander = The<EnemySalamandra>();
        if (turned)
        {
            salamander.Flip();
        }

        Until(
            () =>
            {
                Hero.Position = new(x, y);
                Hero._rigidbody.Velocity = Vector2.Zero;
                return WasHurt;
            },
            within: 3);
    }

    [Theory]
    [InlineData(18.8f, "{EnemySalamandra: [20, 0], vel: 0}")]
    [InlineData(23, "{EnemySalamandra: [20, 0], vel: 0}")]
    [InlineData(16.5f, "{EnemySalamandra: [20, 0], vel: 0}, {Barrier: [18.5, 0]}")]
    [InlineData(16.5f, "{EnemySalamandra: [20, 2], vel: 0}, {Barrier: [20.5, 1]}, {Barrier: [19.5, 1]}")]
    public void A_salamander_lets_be_a_hero_too_near_behind_out_of_sight_or_below_it(float x, string things)
    {
        Field(things: things);
        var salamander = The<EnemySalamandra>();
        Hero.Position = new(x, 0.02f);
        Seconds(2);

        Assert.False(salamander.atacking);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_energy_cell_throws_back_any_form_but_the_Eletric_one_even_if_it_breaks_meanwhile(bool leadBoots)
    {
        Field(things: "{EletricCell: [20.5, 0.5]}");
        if (leadBoots)
        {
            // Boots that stand against hits do not hold him against a cell.
            Buy(GameSaveData.UpgradeTye.NoKnockBack);
        }

        var cell = The<EletricCell>();
        MoveHeroTo(18.5f);
        Hold("Right");
        Until(() => Hero.IsRecoling, within: 1);
        Assert.Equal(-7, Velocity.X, 0.5f);
        Release("Right");

        cell.DestroyIt();
        Seconds(0.4f);
        Assert.True(Hero.canApplyVelocity && !Hero.IsRecoling);
    }

    [Fact]
    public void An_Eletric_touch_breaks_a_chain_of_cells_outwards_but_not_one_on_another_layer()
    {
        Field(God.Pilkos.EletricPilko, "{EletricCell: [20.5, 0.5]}, {EletricCell: [21.5, 0.5]}, "
            + "{EletricCell: [22.5, 0.5]}, {EletricCell: [20.5, 1.5]}");
        var cells = Stage.FindAll<EletricCell>().OrderBy(cell => cell.Node.X + cell.Node.Y * 10).ToList();
        var (next, far, above) = (cells[1], cells[2], cells[3]);
        Frames(10);

        // Out of sight, a cell keeps the layer that it had.
        above.isVisible = false;
        above.Node.Layer = Layers.Collectables;
        MoveHeroTo(18.5f);
        Hold("Right");
        Until(() => cells[0].activated, within: 1);
        var broken = Clock.Now;
        Until(() => next.activated, within: 0.3f);
        Until(() => far.activated, within: 0.3f);

        Assert.Equal(0.4f, Clock.Now - broken, 0.05f);
        Assert.False(above.activated);
        Until(() => !cells[0].Exists(), within: 1);
        Assert.False(Hero.IsRecoling);
    }

    [Fact]
    public void A_cell_that_breaks_out_of_sight_stands_half_broken_until_it_is_seen()
    {
        Field(God.Pilkos.EletricPilko, "{EletricCell: [55.5, 0.5]}");
        var cell = The<EletricCell>();
        Frames(3);
        cell.ActivateBox();
        Seconds(2);
        Assert.True(cell.Exists() && !cell.isVisible);

        MoveHeroTo(52);
        Until(() => cell.isVisible, within: 2);
        Until(() => !cell.Exists(), within: 1);
    }

    [Fact]
    public void A_jelly_block_throws_the_hero_back_but_gives_way_to_a_fire_dash()
    {
        const string Bounce = "event:/SFX/SurfacesProps/JelloBounce";
        Field(God.Pilkos.FirePilko, "{RubberBlock: [20, 0], currentHeight: 2}");
        var block = The<RubberBlock>();
        MoveHeroTo(17.5f);
        Hold("Right");
        Until(() => Velocity.X < -5, within: 1);
        var bounces = Sound.TimesPlayed(Bounce);

        MoveHeroTo(17);
        Tap("Jump");
        Frames(4);
        Tap("Dash");
        Until(() => !block.Exists(), within: 1);
        Assert.Equal(bounces, Sound.TimesPlayed(Bounce));
    }

    [Theory]
    [InlineData(21.5f, 1)]
    [InlineData(22.9f, 2)]
    public void A_stomp_on_a_jelly_block_breaks_it_and_near_its_edge_the_one_beside(float x, int broken)
    {
        Field(things: "{RubberBlock: [21, 0], currentSize: 2}, {RubberBlock: [23, 0], currentSize: 2}, "
            + "{RubberBlock: [25, 0], currentSize: 2}");
        DropFrom(x, 4);
        Frames(8);
        Tap("Stomp");
        Seconds(0.8f);

        Assert.Equal(3 - broken, Stage.FindAll<RubberBlock>().Count);
    }

    [Fact]
    public void A_tentacle_shrinks_from_under_the_hero_and_grows_back_when_he_has_gone()
    {
        Field(things: "{Tentaculo: [30, 3], size: 4}");
        var arm = The<Tentaculo>();
        DropFrom(29.7f, 5);
        Land();
        Until(() => !Hero.grounded, within: 2);
        Assert.False(arm._collider.Enabled);
        Assert.InRange(arm._spriteRenderer.Size!.Value.X, 0, 0.5f);

        MoveHeroTo(10);
        Seconds(2.5f);
        Assert.Equal(4, arm._spriteRenderer.Size!.Value.X, 0.01f);
        Assert.True(arm._collider.Enabled);
    }

    [Fact]
    public void Goo_on_a_wall_holds_the_hero_and_splashes_where_he_meets_it()
    {
        Field(things: "{GrudWall: [60, 4], vertical: true, size: 4}");
        DropFrom(59.5f, 3);
        Hold("Right");
        Until(() => Hero.grudWall, within: 1);

        Assert.Equal((60, Hero.Node.Y + 0.25f), (GooSplash.Node.X, GooSplash.Node.Y), Near);
        Release("Right");
        Seconds(1);
        Assert.True(Hero.grudWall && Hero.Node.Y > 2);
    }

    [Fact]
    public void Goo_on_a_ceiling_splashes_over_the_hero()
    {
        Field(things: "{GrudWall: [30, 2.5], size: 4}");
        DropFrom(29.3f, 0.02f);
        Tap("Jump", frames: 10);
        Until(() => Hero.grudWall, within: 1);

        Assert.Equal((Hero.Node.X, 2.5f), (GooSplash.Node.X, GooSplash.Node.Y), Near);
    }

    static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f);

    static Effect GooSplash => Stage.FindAll<Effect>().Single(effect => effect.Node.Name == "GrudSplash");

    [Theory]
    [InlineData("{PocaAcida: [20, 0], _size: 4}")]
    [InlineData("{Acid: [18, 0.4], currentSize: 4}")]
    public void An_acid_pool_burns_and_adds_nothing_to_the_combo(string pool)
    {
        Field(things: pool);
        Assert.Equal(0, CurrentRoom.maxSceneCombo);

        MoveHeroTo(19);
        Until(() => WasHurt, within: 0.3f);
    }

    [Fact]
    public void An_arena_brings_out_a_spider_on_its_web_and_counts_it_when_it_dies()
    {
        const string Name = "ap_a_test";
        const string Wave = """{"portals": [{"spawnPosition": {"x": 8, "y": 2}, "spawnSequence": [{}]}]}""";
        var script = $"{{enemyArray: [AranhaArena], _JSON_Data: '{{\"waves\": [{Wave}]}}'}}".Replace("\\", "");
        Define("west", "#...#\n#@..#\n#####");
        var air = "#..................#\n";
        Define(Name, $"{air}{air}{air}...@.A.............#\n####################",
            more: $"left: west\nmanager: {{Arena, _arenaDataObj: {script}}}");
        Enter(Name);
        MoveHeroTo(5.5f);
        Tap("InteractNPC");

        Until(() => Stage.FindAll<AranhaArena>().Count == 1, within: 4);
        var arrival = The<AranhaArena>();
        Assert.Equal(1, CurrentRoom.maxSceneCombo);
        arrival.Damage(arrival.life);
        Until(() => Save.playedArenas.ContainsKey(Name) && Save.playedArenas[Name].clearedArena, within: 6);
    }
}
