/*
 * Checks the creatures, lava, crates and platforms of the volcano, mostly by letting the game run
 * in a room built by Field. The things are given as text, and an id there lets one thing refer to
 * another. Some tests call a method such as Detonate, CollideWithPilko or LaunchSpeed directly, to
 * leave the hero's movement out of the result. The hero starts with 2 hit points, so a currentHP
 * below 2 means that he was hurt.
 */
namespace Pilko.Tests;

public sealed class VolcanoTests : HeroTest
{
    [Fact]
    public void A_walking_bomb_rolls_at_the_hero_blows_up_at_the_wall_and_walks_again_after_its_shell()
    {
        Field(things: "{Bombalon: [50, 0], dir: 1}, {EnemyWall: [57, 0]}");
        var bomb = The<Bombalon>();
        // Puts the hero ahead of the bomb and just before the wall at 57, so that it rolls towards
        // both.
        DropFrom(56, 0);

        Until(() => bomb.bombmode, within: 2);
        Until(() => bomb.onShell, within: 3);
        var shell = (BaseEnemy.DamageType.SpikeTemp, DamageElement.Fire, -1);
        Assert.Equal(shell, (bomb._damageType, bomb.damageElement, bomb.dir));

        // Moves the hero far off, so that the shell runs out with nobody near to set the bomb
        // rolling again.
        DropFrom(5.5f, 0);
        Until(() => !bomb.onShell, within: bomb.onShellTime + 0.5f);
        Assert.Equal(BaseEnemy.DamageType.Simple, bomb._damageType);
    }

    /// <summary>
    /// The second case agrees with the range formula for level ground: the root of 9.81 * 10 / sin
    /// 70° is 10.22. At 0° the sine of the doubled angle is zero and at -15° it is negative, so no
    /// speed would land there and the result is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 0)]
    [InlineData(10, 35, 10.22f)]
    [InlineData(45, 0, 1)]
    [InlineData(60, -15, 1)]
    public void A_fire_ball_has_the_speed_to_land_where_the_hero_stood_or_else_one(float distance, float degrees,
        float speed) => Assert.Equal(speed, LauncherPig.LaunchSpeed(distance, degrees, gravityScale: 1), 0.01f);

    [Fact]
    public void A_fire_ball_pig_out_of_view_never_attacks()
    {
        // The long sightDistance is there so that being out of view, not the distance, holds the
        // pig back.
        Field(things: "{LauncherPig: [32, 0], sightDistance: 30}");
        var pig = The<LauncherPig>();
        Seconds(3);
        // The count covers all three seconds, while the atacking flag would tell only of the last
        // frame.
        Assert.Equal(0, Sound.TimesPlayed("event:/SFX/Enemies/VulcanAltar/VulcanPig"));

        DropFrom(24, 0);
        Until(() => pig.isVisible && pig.atacking, within: 3);
    }

    [Fact]
    public void A_second_punch_soon_after_the_first_winds_up_at_the_follow_up_speed()
    {
        Field(things: "{PuncherPig: [12, 0], punchDelay: 0.2}");
        var pig = The<PuncherPig>();
        Until(() => pig.running);
        // A speed of 1 / t stretches one second of animation over t seconds, so the speed shows
        // which wind-up time is in use.
        Assert.Equal(1 / pig.prepareToAtackTime, pig._anim.Speed, 0.01f);
        Until(() => !pig.running, within: 3);
        // Measured from where the pig has ended up, so the hero is close enough for the next punch
        // to follow soon.
        DropFrom(pig.Node.X - 3, 0);
        Until(() => pig.running, within: 2);
        Assert.Equal(1 / pig.sequenceAtackTime, pig._anim.Speed, 0.01f);
    }

    [Fact]
    public void A_floating_eye_glides_down_its_column_to_the_heros_height_and_fires_at_him()
    {
        Field(things: "{MysticWheel: [12, 4]}");
        var eye = The<MysticWheel>();
        Frames(2);
        // The floor is at 0, so the lowest height equals the distance kept above it.
        Assert.Equal(eye.distanceToDown, eye.posiDown);

        Until(() => Save.currentHP < 2, within: 4);
        Assert.InRange(eye.Node.Y, eye.posiDown, HeroTemplate.Height);
    }

    [Fact]
    public void Lava_hurts_and_adds_nothing_to_the_combo()
    {
        Field(things: "{Lava: [10, 0.4], currentSize: 6}");
        Assert.Equal(0, CurrentRoom.maxSceneCombo);
        // Starts the hero just above the pool's height of 0.4, so he falls straight in.
        DropFrom(12, 0.5f);
        Until(() => Save.currentHP < 2, within: 1);
    }

    [Theory]
    [InlineData(God.Pilkos.FirePilko, 2)]
    [InlineData(God.Pilkos.LeafPilko, 1)]
    public void A_fire_dash_goes_through_a_wall_of_lava_unhurt(God.Pilkos form, int hitPoints)
    {
        Field(form, "{Lava: [9, 2.5], currentSize: 1, depth: 2.5}");
        Seconds(0.2f);
        Hold("Right");
        Tap("Jump");
        // Waits until the jump has passed its top, so that the dash starts there.
        Until(() => Velocity.Y < 0);
        Tap("Dash", frames: 30);
        Seconds(1);
        Release("Right");
        // Without this, full hit points could also mean that the hero never reached the lava. The
        // leaf form gets through too, but loses one.
        Assert.True(Hero.Node.X > 10);
        Assert.Equal(hitPoints, Save.currentHP);
    }

    [Fact]
    public void A_rising_pool_slows_near_its_top_and_a_freed_cage_stills_it_for_good()
    {
        // RestartLava finds its pool and its cage by the ids given to the two things before it.
        Field(things: "{Lava: [30, 1], id: lava, movingLava: true, heightVariation: 3, velocityUp: 2},"
            + " {Jail: [20, 0], id: cage}, {RestartLava, _lava: lava, _jail: cage}");
        var lava = The<Lava>();
        Until(() => lava.currentDepth > lava.depth + 2.1f, within: 3);
        var linear = lava.currentDepth;
        Frames(1);
        // At 2.1 of the 3 units the rise is still even: one frame adds a step's worth of
        // velocityUp, about 0.033, which is well above the tolerance.
        Assert.Equal(linear + Clock.Step * 2, lava.currentDepth, 0.01f);
        Until(() => lava.currentDepth > lava.depth + 2.9f, within: 3);

        The<Jail>().saved = true;
        Frames(2);
        Assert.Equal((1, lava.depth), (lava.Node.Y, lava.depthSprite.Size!.Value.Y));
        // The whole rise takes only a few seconds, so a pool that still moved would have had time
        // to show it.
        Seconds(5);
        Assert.Equal(1, lava.Node.Y);
    }

    [Theory]
    [InlineData(God.Pilkos.FirePilko, StompState.Dash, "ExplosiveBoxExploding")]
    [InlineData(God.Pilkos.BasePilko, StompState.Dash, "ExplosiveBoxCounting")]
    [InlineData(God.Pilkos.BasePilko, StompState.Stomp, "ExplosiveBoxCounting")]
    [InlineData(God.Pilkos.BasePilko, StompState.Landing, "ExplosiveBoxIdle")]
    public void A_crate_blows_up_at_a_fire_dash_and_counts_down_from_other_blows(
        God.Pilkos form, StompState touch, string clip)
    {
        Field(form, "{ExplosiveBox: [20, 0]}");
        var crate = The<ExplosiveBox>();
        // No frame runs after this call, so the clip is the one that the touch itself sets.
        crate.CollideWithPilko(touch);
        Assert.Equal(clip, crate._animator.State);
    }

    [Fact]
    public void A_blast_sets_off_the_crates_beside_it_and_restarts_a_countdown_with_the_chain_timing()
    {
        Field(things: "{ExplosiveBox: [20, 0]}, {ExplosiveBox: [21, 0]}, {ExplosiveBox: [30, 0]}");
        // Sorted by x, so that the indexes mean 20, 21 and 30 whatever order FindAll gives.
        var crates = Stage.FindAll<ExplosiveBox>().OrderBy(crate => crate.Node.X).ToArray();
        // This must come before the blast, which has to meet a crate that is already counting. The
        // change of clip to ExplosiveBoxCounting1 then shows the restart.
        crates[1].ActivateBox();
        crates[0].Detonate();
        Frames(2);

        Assert.Equal("ExplosiveBoxCounting1", crates[1]._animator.State);
        Until(() => !crates[1].Exists(), within: crates[1].timeToExplodeByExplosions + 1);
        Assert.True(crates[2].Exists() && !crates[2].activated);
    }

    [Fact]
    public void A_turning_platform_glows_half_a_second_before_it_turns_and_a_blast_turns_it_at_once()
    {
        Field(things: "{SpiningPlatform: [20, 2]}, {ExplosiveBox: [22, 0]}");
        var platform = The<SpiningPlatform>();
        // The looks at 2.3 and 2.6 seconds fall on either side of the start of the glow.
        Seconds(2.3f);
        Assert.Equal("PlatformHorizontal", platform.animator.State);
        Seconds(0.3f);
        Assert.Equal("HorizontalWarning", platform.animator.State);
        Until(() => platform.platformState == SpiningPlatform.PlatformState.Vertical, within: 1);

        The<ExplosiveBox>().Detonate();
        // Two frames are far too few for a timed turn with its warning, so only the blast can have
        // caused this one.
        Frames(2);
        Assert.Equal("SpiningPlatform2", platform.animator.State);
    }

    [Fact]
    public void A_stone_platform_carries_the_hero_and_lets_him_go_when_he_steps_off()
    {
        Field(things: "{PlatformStoneWarior: [20, 1.5]}");
        var stone = The<PlatformStoneWarior>();
        DropFrom(20, 2);
        Land();
        // While he rides, the hero's node hangs under another parent than the manager's, which is
        // how he is carried along.
        Assert.NotEqual(Manager.Node, Hero.Node.Parent);
        var start = Hero.Node.X;
        Seconds(0.5f);
        // Half a second is 30 steps, and vel is the distance moved in one step.
        Assert.Equal(start + 30 * stone.vel * stone.dir, Hero.Node.X, 0.1f);

        FullJump();
        Seconds(1);
        Assert.Equal(Manager.Node, Hero.Node.Parent);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_stone_platform_moves_the_way_that_it_faces(int dir)
    {
        Field(things: $"{{PlatformStoneWarior: [20, 1.5], dir: {dir}}}");
        var stone = The<PlatformStoneWarior>();
        Seconds(0.5f);

        Assert.Equal(dir, Math.Sign(stone.Node.X - 20));
        Assert.Equal(dir, Math.Sign(stone.spriteRendererTransform.ScaleX));
    }

    [Fact]
    public void A_hero_riding_a_stone_platform_outlives_it()
    {
        Field(things: "{PlatformStoneWarior: [20, 1.5]}");
        DropFrom(20, 2);
        Land();
        // The hero hangs below the platform at this moment, so he must be handed back to the
        // manager's node or he would be destroyed with it.
        The<PlatformStoneWarior>().Node.Destroy();
        Frames(2);

        Assert.True(Hero.Exists());
        Assert.Equal(Manager.Node, Hero.Node.Parent);
    }

    [Fact]
    public void The_altar_plays_its_own_music()
    {
        Enter("atvc_TotemRoom");
        Seconds(1);
        Assert.True(Sound.IsPlaying("event:/Music/VulcanAltar"));
    }
}
