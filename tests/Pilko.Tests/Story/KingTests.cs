/*
 * Checks when the king speaks on the Trail, at a boss totem and in an evil arena, and when he
 * stays silent. Rooms are entered repeatedly with one Save, so what he remembers carries over.
 * OpenTotem plays a whole visit, from building the room to the loading of the fight, and returns
 * the lines seen.
 */
namespace Pilko.Tests;

public sealed class KingTests : StoryTest
{
    const string Fight = "the_fight";

    [Fact]
    public void He_arrives_on_the_Trail_until_he_has_been_heard_out()
    {
        Enter("tdm_01");
        // This visit is broken off at the first bubble, so the next must start again from the
        // first line.
        Until(() => Bubble != null);
        Enter("tdm_01");
        Assert.Equal(Lines("king_arrives_"), HearOut());

        Enter("tdm_01");
        Assert.Empty(Stage.FindAll<NightmareArrive>());
    }

    [Fact]
    public void At_a_totem_he_speaks_before_the_first_try_and_taunts_on_every_third_return()
    {
        Assert.Equal(Lines("npc_reidospesadelos_firstboss"), OpenTotem());

        // The query is lazy: the nine visits run when Assert.Equal reads them. Taunts come on
        // returns 3 and 6, and return 9 is silent.
        var returns = Enumerable.Range(0, 9).Select(_ => string.Concat(OpenTotem()));
        const string Taunt = "npc_reidospesadelos_firstboss_death";
        Assert.Equal(["", "", $"{Taunt}1", "", "", $"{Taunt}2", "", "", ""], returns);
    }

    [Theory]
    [InlineData(3, "npc_reidospesadelos_fourthboss")]
    [InlineData(4, "nothing")]
    public void His_speech_goes_by_the_number_of_victories(int victories, string key)
    {
        // The index counts earlier victories, so 3 calls for the fourth speech.
        Save.bossKilledIndex = victories;
        Assert.Equal(Lines(key), OpenTotem());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_evil_arena_is_locked_until_he_has_spoken_in_it(bool startsFight)
    {
        var legend = $"k: {{NightmareArena, activateArenaAfterDialog: {startsFight}}}";
        Room(Hall("@.........k...A..."), legend, "manager: Arena", name: "tdm_a_FirstArena");
        var totem = The<ArenaTeleporte>();
        Assert.False(totem.GetColl.Enabled);
        Assert.Equal(Lines("king_arena_"), WalkInto());
        // Exactly one of the two holds after the speech: the totem is freed or the fight has
        // begun.
        Assert.Equal((!startsFight, startsFight), (totem.GetColl.Enabled, ((Arena)CurrentRoom).isActive));

        Enter("tdm_a_FirstArena");
        Assert.Empty(Stage.FindAll<NightmareArena>());
    }

    /// <returns>What the king said before the boss's room was loaded.</returns>
    static List<string> OpenTotem()
    {
        // Filled again on each call, so repeated openings in one test cannot run out of coins.
        Save.totalCoins = 999;
        Define(Fight, Hall("@..."));
        Room(
            Hall("@.....t......."),
            $"t: {{BossTotem, id: totem, bossType: Rock, bossLevelName: {Fight}, nightmareBossTotem: king}}",
            "things: [{NightmareBossTotem: [6.5, 0], id: king, totem: totem}]");
        MoveHeroTo(6.5f);
        Tap("InteractNPC");
        var heard = new List<string>();
        // The condition also does the playing. It notes the line before tapping, as the tap may
        // turn it, and skips a line already noted because a bubble can last several polls.
        Until(() =>
        {
            heard.AddRange(Bubble?.Words.Term is { } line && !heard.Contains(line) ? [line] : []);
            Tap("UIConfirm");
            return Scenes.Current == Fight;
        });
        return heard;
    }
}
