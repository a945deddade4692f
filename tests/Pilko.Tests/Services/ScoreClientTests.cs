/*
 * Drives the high score client against a loopback server, from the posted form to the list that
 * comes back. The constructor prepares a finished time attack in slot 1, the address and one good
 * reply for each page; a test then swaps a reply, starts the client within a frame and runs frames
 * until no request is pending. The results are read from the client's static state, the save and
 * the log.
 */
using System.Globalization;

namespace Pilko.Tests;

public sealed class ScoreClientTests : OnlineTest
{
    const string Accepted = """{"error":false,"errorInfo":""}""";
    const string OneScore = """{"error":false,"data":[{"id":"1","name":"Ana","score":"8346","deviceID":"x"}]}""";

    public ScoreClientTests()
    {
        Saves.NewGame(1);
        (Save.playerName, Save.timeAttack, Save.timeAttackFinished) = ("Zé & co", 83.456f, true);
        ServiceSettings.Current.scoresAddress = Server.Address;
        Server.Pages["RegisterUser.php"] = new(Accepted);
        Server.Pages["GetData.php"] = new(OneScore);
    }

    [Fact]
    public void A_run_is_posted_once_then_saved_as_sent_and_the_list_is_fetched()
    {
        InGame(HSController.SendPlayerStats);
        // The second call comes while the first is still pending, and must not lead to a second
        // post.
        InGame(HSController.SendPlayerStats);
        Await(() => !HSController.requestingScore);

        var post = Assert.Single(Server.Requests, request => request.Page == "RegisterUser.php");
        var id = Installation.Id;
        // The name is form-encoded from UTF-8: é becomes %C3%A9, each space a plus and the
        // ampersand %26. The time of 83.456 seconds goes out as 8346 hundredths.
        Assert.Equal($"userName=Z%C3%A9+%26+co&userScore=8346&deviceID={id}&version=score1.0.0", post.Body);
        Assert.Equal("version=score1.0.0", Server.Requests.Last().Body);
        Assert.Equal(83.46, Assert.Single(HSController.scores).GetTime().TotalSeconds, 3);

        Relaunch();
        Assert.True(Saves.LoadSaveDataFile(1).highScoreSended);
        Assert.Equal(id, Installation.Id);
    }

    [Theory]
    [InlineData("{}", 200)]
    [InlineData("""{"error":true}""", 200)]
    [InlineData("<html>", 200)]
    [InlineData(Accepted, 500)]
    [InlineData(null, 0)]
    public void A_post_that_is_not_accepted_is_left_to_be_sent_again(string? reply, int status)
    {
        // A null reply is the case of no answer at all: no page is set up, and the time-out of 0.3
        // seconds ends the wait.
        if (reply == null)
        {
            ServiceSettings.Current.timeoutSeconds = 0.3f;
            Server.Pages.Clear();
        }
        else
        {
            Server.Pages["RegisterUser.php"] = new(reply, status);
        }

        InGame(HSController.SendPlayerStats);
        Assert.True(HSController.postingScore);
        Await(() => !HSController.requestingScore);

        Assert.False(Save.highScoreSended);
        Assert.False(HSController.postingScore);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"error":true,"data":[]}""")]
    [InlineData("""{"data":[null]}""")]
    [InlineData("""{"data":[{"score":"soon"}]}""")]
    [InlineData("""{"data":[{"score":"1e300"}]}""")]
    public void A_bad_list_leaves_the_last_good_one(string reply)
    {
        Fetch();
        Server.Pages["GetData.php"] = new(reply);
        // Within updateDelay a second fetch sends nothing, so without this wait the bad reply
        // would never be requested.
        Seconds(HSController.updateDelay + 1);
        Fetch();

        Assert.Equal("Ana", Assert.Single(HSController.scores).name);
        Assert.Contains("Warning: Error to get list of scores", Logged);
    }

    [Fact]
    public void The_list_is_not_fetched_again_at_once_nor_ever_without_an_address()
    {
        Fetch();
        Fetch();
        Assert.Single(Server.Requests);

        Relaunch();
        InGame(HSController.GetScore);
        Assert.False(HSController.requestingScore);
    }

    /// <summary>
    /// Neither half is exact as a float: 83.455f lies slightly above it and 83.465f slightly below,
    /// so both are nearest to 8346 hundredths.
    /// </summary>
    [Theory]
    [InlineData(83.455f, "8346")]
    [InlineData(83.465f, "8346")]
    [InlineData(1234.56f, "123456")]
    public void A_score_is_whole_hundredths_in_any_language(float seconds, string score)
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, parsing by the current culture could not read "150.0"
        // as 150 hundredths, that is 1.5 seconds.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var (sent, read) = (ScoreData.ScoreOf(seconds), new ScoreData { score = "150.0" }.GetTime());
        // Restored before the assertion, which throws when it fails and would leave the comma in
        // force.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((score, 1.5), (sent, read.TotalSeconds));
    }

    static void Fetch()
    {
        InGame(HSController.GetScore);
        Await(() => !HSController.requestingScore);
    }
}
