using System.Globalization;

namespace Pilko.Game;

/// <summary>One entry of the online leaderboard.</summary>
public sealed class ScoreData
{
    public string? id;
    public string? name;

    /// <summary>The time of the run, in hundredths of a second.</summary>
    public string? score;
    public string? deviceID;

    public bool HasValidScore => Hundredths is >= 0 and <= int.MaxValue;

    double Hundredths =>
        double.TryParse(score, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    /// <summary>A run's time as the server keeps it: whole hundredths of a second.</summary>
    public static string ScoreOf(float seconds) =>
        Math.Round(seconds * 100.0).ToString("F0", CultureInfo.InvariantCulture);

    public TimeSpan GetTime() => TimeSpan.FromMilliseconds(Math.Round(Hundredths * 10));
}
