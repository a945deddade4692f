/*
 * Follows one timed run through two rooms: entering the credits ends and saves it, and walking up
 * to a leaderboard then posts it to the test server.
 */
namespace Pilko.Tests;

public sealed class TimedRunEndTests : OnlineTest
{
    [Fact]
    public void A_timed_run_ends_where_the_credits_begin_and_is_posted_when_scores_have_an_address()
    {
        Saves.NewGame(1);
        ServiceSettings.Current.scoresAddress = Server.Address;
        (Server.Pages["RegisterUser.php"], Server.Pages["GetData.php"]) = (new("""{"error":false}"""), new("0"));
        Save.playerName = "Zix";
        TimeAtack.timeAtack.StartTimer();
        Seconds(3);

        Room("""
            ##########
            #........#
            #.@......#
            ##########
            """, "", "manager: {BaseSceneManager, isCreditScene: true}\nthings:\n"
            + "  - {Scroller: [0, 0]}\n  - {NpcMark: [2, 0]}");
        Until(() => Save.timeAttackFinished, within: 2);
        // Compared with the file, so ending the run must itself have saved it.
        Assert.Equal(Save.timeAttack, OnDisk(1).timeAttack);
        Assert.InRange(Save.timeAttack, 3, 4);

        Room("""
            ##############
            #............#
            #.@....l.....#
            ##############
            """, "l: Leaderboard");
        HoldUntil("Right", () => The<HighScoreManager>().canvas.Visible);
        Await(() => Server.Requests.Count > 0);
        // The score is whole hundredths of a second with the rest cut off: 3.456 s is sent as 345.
        // Fields after it are left unchecked.
        Assert.StartsWith("userName=Zix&userScore=" + (int)(Save.timeAttack * 100), Server.Requests.First().Body);
    }
}
