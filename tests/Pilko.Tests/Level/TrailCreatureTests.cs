/*
 * Plays short scenes with the walking, charging, spitting and flying creatures, and checks where
 * and how they turn, attack and die. A test lays out a room with Room or Field, fetches the
 * creature with The or FindAll, and may place the hero with DropFrom. Until, Seconds and Frames
 * then run the game, and the asserts read the creature's own fields and node. Positions count in
 * cells from the inner corner of the room, so a creature on the floor has y 0.
 */
namespace Pilko.Tests;

public sealed class TrailCreatureTests : HeroTest
{
    /// <summary>
    /// Leaving out the border, the wall fills cell 5 and the shelf runs on from x 6 to its edge at
    /// x 11, two cells above the floor.
    /// </summary>
    const string Shelf = """
        #..............#
        #..............#
        #.....#...e....#
        #.....######...#
        #.@...######...#
        ################
        """;

    [Theory]
    [InlineData("EnemyGround")]
    [InlineData("HornBeetle")]
    [InlineData("EnemySpitter")]
    [InlineData("EnemyMushroom")]
    [InlineData("EnemyBigJelly")]
    [InlineData("EnemyMiniJelly")]
    public void A_walker_turns_at_a_wall_and_at_a_ledge(string template)
    {
        Room(Shelf, $"e: {template}");
        var walker = Stage.FindAll<BaseEnemy>()[0];

        // The walker must set out to the left, or the first range would fail at its start in cell
        // 9. The second lap shows that it can turn from either side again.
        for (var lap = 0; lap < 2; lap++)
        {
            Until(() => walker.dir == 1, within: 15);
            Assert.InRange(walker.Node.X, 6, 7);
            Until(() => walker.dir == -1, within: 15);
            Assert.InRange(walker.Node.X, 10, 11);
        }

        Assert.Equal(2, walker.Node.Y, 0.06f);
    }

    [Fact]
    public void The_room_counts_every_life_but_no_hazard_or_shot()
    {
        Field(things: "{HornBeetle: [20, 0]}, {EnemySpitter: [30, 0]}, {SpikeBall: [40, 3]}, {EnemyJoaninha: [50, 1]}");

        // The beetle counts 2, as it takes two stomps, and the spitter and the ladybird 1 each.
        // The spike ball and the spitter's own ball add nothing.
        Assert.Equal(2 + 1 + 1, CurrentRoom.maxSceneCombo);
    }

    [Fact]
    public void Two_stomps_fling_a_beetle_away_and_complete_the_combo()
    {
        // A vel of 0 keeps the beetle under the drop at x 20, so one drop gives both stomps as the
        // hero bounces.
        Field(things: "{HornBeetle: [20, 0], vel: 0}");
        var beetle = The<HornBeetle>();
        DropFrom(20, 3);

        Until(() => !beetle.Exists());
        Frames(12);

        Assert.Equal((2, 2), (Manager.currentCombo, Save.currentHP));
        Assert.True(The<EnemyDeath>().spriteObject.Position.Y > 0.1f);
    }

    /// <summary>
    /// The beetle at 20 faces left: a hero at 16 is near and ahead, at 24 he is behind it, and at
    /// 12 he is too far off.
    /// </summary>
    [Theory]
    [InlineData(-4, true)]
    [InlineData(4, false)]
    [InlineData(-8, false)]
    public void A_beetle_charges_only_at_a_hero_who_is_near_and_ahead(float x, bool charges)
    {
        Field(things: "{HornBeetle: [20, 0]}");
        DropFrom(20 + x, 0);

        Seconds(0.8f);

        Assert.Equal(charges, The<HornBeetle>()._rigid.VelocityX < -5);
    }

    [Fact]
    public void A_beetle_walks_again_after_a_full_charge()
    {
        Field(things: "{HornBeetle: [10, 0]}");
        var beetle = The<HornBeetle>();
        Hero.invulnerable = true;

        // The factor is 1 on a plain walk as well, so the charge must be seen to begin before its
        // end can be waited for.
        Until(() => beetle.currentVelFactor > 1);
        Until(() => beetle.currentVelFactor == 1);

        Assert.Equal(-beetle.vel, beetle._rigid.VelocityX);
    }

    [Theory]
    [InlineData("HornBeetle")]
    [InlineData("EnemyMushroom")]
    public void A_charge_does_not_go_over_a_ledge(string template)
    {
        // The hero stands five cells from the charger, within its minDistance of 8, and a pit two
        // cells wide lies between them. A fall into it would leave the charger at y 0 instead of
        // 2.
        Room("""
            #............#
            #.@....e.....#
            ####..########
            ####..########
            ##############
            """, $"e: {{{template}, minDistance: 8}}");
        var charger = The<Charger>();

        Until(() => charger.currentVelFactor > 1);
        Seconds(2);

        Assert.Equal(2, charger.Node.Y, 0.06f);
    }

    [Fact]
    public void A_spitters_ball_rises_splashes_and_is_used_again()
    {
        Field(things: "{EnemySpitter: [20, 0]}");
        var ball = The<EnemySpitter>().spitterBall;

        // The same ball object is watched for both shots. Were colided still set from the first,
        // the second wait for it would end at once, with the ball high up and outside the landing
        // range.
        for (var shot = 0; shot < 2; shot++)
        {
            Until(() => ball.Node.Active && ball.fliped);
            Assert.InRange(ball.Node.Y, 4, 5.5f);
            Until(() => ball.colided);
            Assert.InRange(ball.Node.Y, -0.2f, 0.3f);
            Until(() => !ball.Node.Active, within: 1);
        }
    }

    [Theory]
    [InlineData("EnemyFlying", -1)]
    [InlineData("SpikeBall", 1)]
    public void A_flier_turns_at_a_wall_or_at_its_reach(string template, int mirroring)
    {
        // A reach of 3 from x 2 would run from -1 to 5, so on the left the wall stops the flier
        // first, at 0.5, and on the right its reach does.
        Field(things: $"{{{template}: [2, 5], reach: 3}}");
        var flier = The<WallToWallFlier>();
        var scale = flier.Node.ScaleX;

        Until(() => flier.dir == 1);
        Assert.Equal((0.5f, scale * mirroring), (MathF.Round(flier.Node.X, 1), flier.Node.ScaleX));
        Until(() => flier.dir == -1);
        Assert.Equal(new(5, 5), flier.Position);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void A_diver_drops_on_the_hero_and_returns_to_its_height_at_any_speed(float returningVel)
    {
        Field(things: $"{{EnemyVurizodez: [9, 4], returningVel: {returningVel}}}");
        var diver = The<EnemyVurizodez>();
        Hero.invulnerable = true;

        Until(() => diver.Node.Y < 0.3f);
        // Takes the hero far away, so that the diver is not drawn down again while it climbs.
        DropFrom(50, 0);
        Seconds(4);

        // At 60 steps a second a returningVel of 40 covers about 0.67 in one step, so the range
        // allows one step past the height of 4.
        Assert.InRange(diver.Node.Y, 3.9f, 4.7f);
        Assert.Equal(0, diver._rigid.VelocityY);
    }

    [Fact]
    public void A_ladybird_goes_up_and_down_between_its_marks()
    {
        Field(things: "{EnemyJoaninha: [20, 2], topTarget: 4}");
        var ladybird = The<EnemyJoaninha>();

        // It turns a little short of 2 + 4 = 6 at the top, and a little under its starting height
        // of 2 at the bottom.
        Until(() => ladybird.dir == -1);
        Assert.InRange(ladybird.Node.Y, 5.5f, 5.8f);
        Until(() => ladybird.dir == 1);
        Assert.InRange(ladybird.Node.Y, 1.6f, 1.9f);
    }
}
