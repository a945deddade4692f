namespace Pilko.Game;

/// <summary>The server's reply to a posted score.</summary>
public sealed class SendScoreRequestResult
{
    /// <summary>A reply must say that all is well to count as accepted.</summary>
    public bool error = true;
    public string? errorInfo;
}
