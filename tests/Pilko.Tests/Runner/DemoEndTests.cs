/*
 * Checks both ends of one small room: reaching the demo's end hides the HUD and starts the theme,
 * and the store zone further right hands its link to the platform host only if it is a web
 * address.
 */
namespace Pilko.Tests;

public sealed class DemoEndTests : GameTest
{
    const string End = """
        ####################
        #..................#
        #..................#
        #.@.....e.....s....#
        ####################
        """;

    [Fact]
    public void The_end_of_a_demo_plays_the_theme_without_the_hud_and_thanks_the_player_a_second_later()
    {
        Room(End, "e: EndDemo, s: StoreZone");
        var box = The<EndDemo>().boxCanvas;
        Assert.False(Hud.mainCanvas.Enabled || box.Active);
        Assert.True(Audio.pilkoThemeMusic.IsPlaying);

        // The box is hidden right after the room is built, and 1.1 s lands just past its one
        // second delay.
        Seconds(1.1f);
        Assert.True(box.Active);

        The<EndDemo>().Node.Destroy();
        Frames(1);
        Assert.True(Hud.mainCanvas.Enabled);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://store.example.org/pilko", "https://store.example.org/pilko")]
    [InlineData("file:///home/player/.ssh/id_rsa", null)]
    [InlineData("javascript:alert(1)", null)]
    public void The_store_zone_opens_the_stores_page_and_nothing_but_a_web_page(string link, string? opened)
    {
        ServiceSettings.Current.storeLink = link;
        Room(End, "e: EndDemo, s: StoreZone");

        // `opened` turns true for refused links too, so the wait ends in each row and a null link
        // means refused, not unreached.
        HoldUntil("Right", () => The<EndDemoButtons>().opened);
        Assert.Equal(opened, Platform.Host.LastLink?.ToString());
    }
}
