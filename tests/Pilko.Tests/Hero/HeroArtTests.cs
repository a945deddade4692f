/*
 * Plays the hero's animations without the hero, feeding a ClipPlayer only the Grounded and Speed
 * values. Each case enters one state by name, so its own transitions have to lead to Idle.
 */
namespace Pilko.Tests;

/// <summary>The states that the hero's code starts and never ends have to find their own way out.</summary>
public sealed class HeroArtTests : EngineTest
{
    [Theory]
    [InlineData("BasePilko", "Jumping")]
    [InlineData("BasePilko_King", "JumpFlipping")]
    [InlineData("FirePilko", "StompRolling")]
    [InlineData("LeafPilko", "Sliding")]
    [InlineData("LeafPilko_Pink", "JumpFalling")]
    [InlineData("EletricPilko", "TakingDamage")]
    [InlineData("RockPilko", "Floating")]
    [InlineData("EvilPilko", "Show")]
    public void Back_on_the_ground_the_hero_soon_stands_and_runs(string skin, string state)
    {
        var player = new Node(skin).Add(new ClipPlayer(Art.Clips(skin)));
        Stage.Spawn(player.Node, Vector2.Zero);
        player.Play(state);
        player.Set("Grounded", true);

        // Longer than 0.6 s would show as a hero stuck in a pose after landing.
        Until(() => player.State == "Idle", within: 0.6f);
        player.Set("Speed", 7);
        Frames(1);

        Assert.Equal("Run", player.State);
    }
}
