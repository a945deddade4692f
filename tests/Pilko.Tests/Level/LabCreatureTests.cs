/*
 * Puts laboratory creatures into small rooms drawn as text and checks when they attack, whom they
 * hit and where they end up. A letter in the drawing marks the cell of a thing that the second
 * argument of Room describes. Column n inside the left wall has its centre at x n + 0.5, and the
 * floor is at y 0, which is where the numbers given to MoveHeroTo come from. The tests lure the
 * creature by moving the hero, then wait on its state.
 */
namespace Pilko.Tests;

public sealed class LabCreatureTests : LevelTest
{
    const string RobotSound = "event:/SFX/Enemies/ForgottenLabyrinth/GiantRobot";
    const string GunSound = "event:/SFX/Enemies/ForgottenLabyrinth/Zepellin";

    const string Tower = """
        #..............#
        #..............#
        #..............#
        #..............#
        #......e.......#
        #..............#
        #..............#
        #..............#
        #@.............#
        ################
        """;

    /// <summary>
    /// Being hurt sets danoTimer ahead of the clock, so this holds only until the clock catches up.
    /// A wait for it has to be running soon after the hit.
    /// </summary>
    static bool WasHurt => Hero.danoTimer > Clock.Now;

    [Fact]
    public void A_robot_turns_to_a_hero_behind_it_and_throws_again_and_again()
    {
        Room(Hall("....@..r......"), "r: {Botmerang, dir: 1, vel: 0}");
        var robot = The<Botmerang>();
        for (var throws = 0; throws < 2; throws++)
        {
            // Healing and replacing the hero give the second throw the same start as the first: he
            // stands at 4.5, behind a robot at 7.5 that faces right.
            Manager.RecoverLife(shrine: false, isCombo: false);
            MoveHeroTo(4.5f);
            Until(() => robot.armInAir, within: 3);
            Until(() => WasHurt, within: 1);
            // The attack has to end first, or the next round could take this throw for a new one.
            Until(() => !robot.atacking, within: 2);
        }
    }

    [Fact]
    public void A_robot_from_a_mirrored_portal_throws_to_the_right()
    {
        Room(Hall("........@....."));
        var robot = Templates.Spawn(nameof(Botmerang), new(4, 0)).Require<Botmerang>();
        robot.Flip();
        Until(() => WasHurt, within: 3);
        Assert.True(robot.arm.X > robot.Node.X + 1);
    }

    [Fact]
    public void A_robot_killed_in_mid_throw_falls_silent_and_its_arm_flies_on()
    {
        Room(Hall("..@....r......"), "r: {Botmerang, vel: 0}");
        var robot = The<Botmerang>();
        Until(() => robot.armInAir);
        // Damage equal to the remaining life kills in one blow while the arm is out.
        robot.Damage(robot.life);
        Seconds(0.5f);
        Assert.False(Sound.IsPlaying(RobotSound));
        Assert.True(robot.arm.IsAwake && robot.arm.X < 6);

        Until(() => !robot.arm.Exists(), within: 2);
    }

    [Fact]
    public void A_sword_lunges_at_where_the_hero_was_and_goes_home_when_he_leaves_its_spot()
    {
        Room(Tower, "e: Sword");
        var sword = The<Sword>();
        Seconds(1);
        Assert.False(sword.isAttacking);

        MoveHeroTo(7.5f);
        Until(() => sword.isAttacking, within: 0.2f);
        // The hero leaves once the lunge has begun. The sword must still arrive at 7.5, so its
        // target is fixed at the start and does not follow him.
        MoveHeroTo(9.5f);
        Until(() => Vector2.Distance(sword.Position, new(7.5f, 0)) < 0.1f, within: 1);
        Seconds(4);
        Assert.Equal(0, Vector2.Distance(sword.Position, sword.initialPostion), 0.06f);
        Assert.False(WasHurt);
    }

    [Fact]
    public void An_airship_holds_its_fire_over_the_hero_and_shoots_pairs_when_he_is_beside_it()
    {
        Room(Tower, "e: {Zepelin, sightDistance: 7}");
        MoveHeroTo(6.5f);
        Seconds(3);
        Assert.Equal(0, Sound.TimesPlayed(GunSound));

        // From the airship at (6.5, 4) this spot is 5 across and 4 down, about 6.4 away and inside
        // the sight of 7. Straight below was nearer still, so the earlier silence was not a matter
        // of range.
        MoveHeroTo(11.5f);
        Until(() => Stage.FindAll<ZepelinBullet>().Count == 2, within: 2);
        Until(() => WasHurt, within: 1.5f);
        Until(() => Stage.FindAll<ZepelinBullet>().Count == 0, within: 1);
        Assert.Equal(1, Sound.TimesPlayed(GunSound));
    }

    [Theory]
    [InlineData(".......", 0)]
    [InlineData("=======", 2)]
    public void A_crusher_drops_on_a_hero_below_it_and_stays_where_it_is_stopped(string ledge, float restsAt)
    {
        Room($"""
            #.......#
            #...e...#
            #.......#
            #.......#
            #{ledge}#
            #@......#
            #########
            """, "e: HeadSmash");
        var crusher = The<HeadSmash>();
        Seconds(0.5f);
        Assert.False(crusher.sprint);

        MoveHeroTo(3.5f);
        Assert.True(crusher.sprint && crusher.laser.Node.Active);
        // Takes the hero out from under the falling crusher, so that only the floor or the ledge
        // can stop it.
        MoveHeroTo(6.5f, 4);
        Until(() => !crusher.sprint, within: 1);
        Assert.Equal(restsAt, crusher.Node.Y, 0.1f);
        Assert.False(crusher.laser.Node.Active);
    }

    [Theory]
    [InlineData("..@....e..", 0.75f)]
    [InlineData("..e....@..", 9.25f)]
    public void A_crusher_slides_along_the_floor_to_the_wall(string row, float restsAt)
    {
        // The long wait keeps the crusher at the wall while its place is read. The inner walls are
        // at 0 and 10, and its centre stops 0.75 short of either.
        Room(Hall(row), "e: {HeadSmash, timeToWaitAfterAtack: 9}");
        Until(() => WasHurt, within: 1);
        Seconds(1);
        Assert.Equal(restsAt, The<HeadSmash>().Node.X, 0.1f);
    }

    [Fact]
    public void A_crusher_does_not_see_through_a_wall()
    {
        Room(Hall("..@.#..e.."), "e: HeadSmash");
        Seconds(1);
        Assert.Equal(7.5f, The<HeadSmash>().Node.X, 0.01f);
    }

    [Fact]
    public void A_rat_keeps_to_its_ledge()
    {
        Room("#.......#\n#.r.....#\n#####..@#\n#########", "r: {DecoRat, randomRate: 0}");
        var rat = The<DecoRat>();
        // Seeing both headings in turn gives the rat time to reach the ledge's end. Had it walked
        // off, it would be at y 0 instead of 1.
        Until(() => rat.dir < 0, within: 2);
        Until(() => rat.dir > 0, within: 3);
        Assert.Equal(1, rat.Node.Y, 0.1f);
    }
}
