namespace Pilko.Engine;

/// <summary>A fault in a content file. Its message is all that the author needs: file, line and reason.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{ContentFolder.Relative(file)}:{line}: {reason}")
{
    /// <summary>The content fault behind an exception, however the runtime has wrapped it; or null.</summary>
    public static ContentException? Behind(Exception exception) => exception.GetBaseException() as ContentException;
}
