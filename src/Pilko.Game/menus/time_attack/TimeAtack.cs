/*
 * Times a run and keeps its result in the save. StartTimer runs Count, which writes the time into
 * Save on each tick; StopTimer and EndTimer both go through Halt, which saves the game. A stopped
 * run can go on from its saved time, a finished one cannot be started again.
 */
using System.Globalization;

namespace Pilko.Game;

/// <summary>The clock of a slot's one timed run. It counts game time, across rooms and across quitting.</summary>
public sealed class TimeAtack : Component
{
    public const string Pattern = "mm':'ss':'ff";

    const float TickSeconds = 0.05f;

    public static TimeAtack timeAtack = null!;

    public bool countTime;
    public float finalTime;
    public float currentTime;
    public float initialTime;

    bool IsRacing => countTime && !Save.timeAttackFinished;

    /// <summary>Minutes, seconds and hundredths: 83.456 reads 01:23:45.</summary>
    public static string Format(double seconds) => ToTime(seconds).ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds to whole milliseconds, so the small error of a float is gone before Format cuts the
    /// time to hundredths.
    /// </summary>
    public static TimeSpan ToTime(double seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));

    protected override void OnCreate()
    {
        // The first clock stays the shared one for as long as it exists.
        if (!timeAtack.Exists())
        {
            timeAtack = this;
        }
    }

    /// <summary>
    /// Does nothing while the clock runs or once the run is finished, so touching the start again
    /// does not reset the time.
    /// </summary>
    public void StartTimer()
    {
        if (!countTime && !Save.timeAttackFinished)
        {
            StopRoutines();
            Run(Count());
        }
    }

    /// <summary>Halts the run until the slot is continued.</summary>
    public void StopTimer()
    {
        if (IsRacing)
        {
            Halt();
        }
    }

    public void EndTimer()
    {
        if (IsRacing)
        {
            // Set before Halt, which saves the game, so that the finish is in the file.
            Save.timeAttackFinished = true;
            Halt();
        }
    }

    public void PrintTime() => Log.Info($"TimeAttack: {Format(currentTime)}");

    void Halt()
    {
        StopRoutines();
        countTime = false;
        finalTime = currentTime;
        SaveLoadManager.Instance.SaveGame();
    }

    IEnumerator<Wait> Count()
    {
        var savedTime = Save.timeAttack;
        initialTime = Clock.Now;
        countTime = true;
        Hud.StartTimeAtackCanvas();
        while (true)
        {
            // Worked out from the clock, not added up tick by tick, so late ticks leave no error.
            // With 40 seconds saved and a start at 100, the clock at 112.5 gives 52.5.
            Save.timeAttack = currentTime = savedTime + (Clock.Now - initialTime);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
