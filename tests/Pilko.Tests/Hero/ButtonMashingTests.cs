/*
 * Presses random buttons in a closed room for 30 bouts and checks that the hero is never stuck in
 * rock or in a state that he cannot leave. Each bout mashes for 240 frames, lets go of everything,
 * and waits for him to stand. One Random serves the whole run, so adding, removing or reordering a
 * draw changes all that follows for a seed.
 */
namespace Pilko.Tests;

/// <summary>Moves overlap in more ways than can be listed, so these are left to chance, with fixed seeds.</summary>
public sealed class ButtonMashingTests : HeroTest
{
    /// <summary>
    /// Jump and Dash are listed twice to be drawn twice as often, 2 times in 7 each.
    /// </summary>
    static readonly string[] Actions = ["Left", "Right", "Jump", "Jump", "Dash", "Dash", "Stomp"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(73)]
    public void Whatever_was_pressed_the_hero_ends_up_standing_in_the_open_and_in_control(int seed)
    {
        Room("""
            ######################
            #....................#
            #...###.......f......#
            #v.........===.......#
            #....................#
            #........#.....###...#
            #...f....#...........#
            #.@......#...g....g..#
            ######################
            """, "f: {EnemyFlying, life: 999}, g: {EnemyGround, life: 999}, v: {SlipperyVines, currentSize: 6}");
        // Odd seeds play with every upgrade at level 1, and seed 2 with none.
        Array.Fill(Save.upgradeLevels, seed % 2);
        Save.currentHP = 9999;
        var random = new Random(seed);
        var tiles = CurrentRoom.tileMap!;

        for (var bout = 0; bout < 30; bout++)
        {
            for (var frame = 0; frame < 240; frame++)
            {
                Mash(random);

                // An electric flight may cut a corner on its way.
                var isBuried = tiles.IsFilledAt(Hero.Position + new Vector2(0, 0.4f));
                Assert.False(isBuried && !Manager._eletricPilko.isDashingAttack, $"Buried at {Hero.Position}.");
            }

            Release(Actions);
            // Until fails after 10 s, which is how a hero who never regains control is noticed.
            Until(() => Hero is { grounded: true, canApplyVelocity: true, stomped: false, isDashing: false }
                && Hero._pilkoState == PlatformerBody.PilkoState.Moving && !Manager._evilPilko.eletricField);
            Assert.False(Hero.invulnerable || Hero._rigidbody.GravityScale == 0, $"Bout {bout}");
        }
    }

    static void Mash(Random random)
    {
        if (random.Next(3) == 0)
        {
            Controls.Simulate(Actions[random.Next(Actions.Length)], random.Next(2) == 0);
        }

        if (random.Next(90) == 0)
        {
            Manager.ChangePilko((God.Pilkos)random.Next(6), ignoreIfSame: true);
        }

        Frames(1);
    }
}
