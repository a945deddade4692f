namespace Pilko.Game;

/// <summary>Something that shows terms. It lists them, so that the check can find a missing one.</summary>
public interface ISpeaker
{
    /// <summary>The terms that it may show. A numbered dialog is listed by its first.</summary>
    IEnumerable<string> Lines { get; }
}
