namespace Pilko.Game;

/// <summary>
/// The looks that a theme gives what stands in its rooms, named after it in the way of its decor: in the forest's
/// rooms "FlinSpikes" stands for "Spikes", in the evil world's "EvilHornBeetle" for "HornBeetle". A variant
/// (DSI_tomb, as "DsiTomb") that has no look of its own for a thing takes its region's.
/// </summary>
public static class ThemeLooks
{
    /// <summary>The theme's own sprite for <paramref name="sprite"/>, or null if it has none.</summary>
    public static string? For(string theme, string sprite)
    {
        var words = theme.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(Capitalised).ToArray();
        return words.Length == 0
            ? null
            : new[] { string.Concat(words), words[0] }.Select(owner => owner + sprite).FirstOrDefault(Art.Has);

        static string Capitalised(string word) =>
            string.Concat(word[..1].ToUpperInvariant(), word[1..].ToLowerInvariant());
    }
}
