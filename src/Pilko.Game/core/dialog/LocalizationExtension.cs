namespace Pilko.Game;

/// <summary>Finds a dialog's lines: the terms that are its base key and 1, 2, 3 and so on.</summary>
public static class LocalizationExtension
{
    const int MostLines = 999;

    public static string FirstKey(string baseKey) => $"{baseKey}1";

    /// <summary>The terms, without the developers' notes unless this is their build.</summary>
    public static string[] GetKeys(string baseKey) => [.. Numbered(baseKey).Where(key => !IsHiddenNote(key))];

    /// <summary>The translations; none if the first is a note that this build hides.</summary>
    public static string[] GetPhrases(string baseKey) =>
        IsHiddenNote(FirstKey(baseKey)) ? [] : [.. Numbered(baseKey).Select(Terms.Get)];

    static IEnumerable<string> Numbered(string baseKey) =>
        Enumerable.Range(1, MostLines).Select(number => $"{baseKey}{number}").TakeWhile(key => Terms.Get(key) != "");

    static bool IsHiddenNote(string key) => Terms.Get(key).StartsWith('@') && !God._god.developmentBuild;
}
