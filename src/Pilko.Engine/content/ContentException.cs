namespace Pilko.Engine;

/// <summary>A fault in a content file. Its message is all that the author needs: file, line and reason.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{ContentFolder.Relative(file)}:{line}: {reason}");
