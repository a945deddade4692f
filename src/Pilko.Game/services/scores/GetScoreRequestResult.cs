namespace Pilko.Game;

/// <summary>The server's list of scores, best first.</summary>
public sealed class GetScoreRequestResult
{
    public bool error;
    public string? errorInfo;
    public ScoreData[]? data;

    public bool IsSound => !error && data != null && data.All(entry => entry is { HasValidScore: true });
}
