/*
 * Checks when the run clock starts, stops and is stored, and how a time is written out. The tests
 * that play use slot 1 and compare the value in memory, Save, with the one in the slot file,
 * OnDisk.
 */
namespace Pilko.Tests;

public sealed class TimeAttackTests : SaveTest
{
    const string Track = """
        ####################
        #..................#
        #..................#
        #.@.e...s......e...#
        ####################
        """;

    [Fact]
    public void A_run_counts_from_the_start_mark_to_the_end_mark_without_its_pauses_and_is_then_final()
    {
        Saves.NewGame(1);
        // The hero passes the first end mark, at 4, before he meets the start mark at 8, so an end
        // mark must do nothing while no clock runs.
        Room(Track, "s: TimeAttackStart, e: TimeAttackEnd");
        HoldUntil("Right", () => TimeAtack.timeAtack.countTime);
        Assert.InRange(Hero.Position.X, 6, 8);

        // PauseGame toggles: the second call resumes. The five seconds between must not appear in
        // the stored time, which may differ from the measured run by only 0.1.
        CurrentRoom.PauseGame();
        Seconds(5);
        CurrentRoom.PauseGame();
        Frames(1);
        Hold("Right");
        var running = Until(() => Save.timeAttackFinished);
        Release("Right");
        HoldUntil("Left", () => Hero.Position.X < 5);

        Assert.Equal(running, OnDisk(1).timeAttack, 0.1);
        Assert.Equal(OnDisk(1).timeAttack, Save.timeAttack);
    }

    [Fact]
    public void A_clock_still_running_at_the_title_stops_and_does_not_leak_into_a_new_game()
    {
        Saves.NewGame(1);
        TimeAtack.timeAtack.StartTimer();
        Seconds(2);

        Scenes.Enter("NewGame");
        Seconds(2);

        Assert.Equal(2, OnDisk(1).timeAttack, 0.06);
        Assert.Equal(0, Save.timeAttack);
    }

    /// <summary>
    /// Hundredths are cut, not rounded: 83.456 is 1 minute, 23 seconds and 45 hundredths. Hours are
    /// dropped, so 3600 reads as zero.
    /// </summary>
    [Theory]
    [InlineData(83.456, "01:23:45")]
    [InlineData(3599.999, "59:59:99")]
    [InlineData(3600, "00:00:00")]
    public void A_time_reads_as_minutes_seconds_and_cut_hundredths(double seconds, string text) =>
        Assert.Equal(text, TimeAtack.Format(seconds));
}
