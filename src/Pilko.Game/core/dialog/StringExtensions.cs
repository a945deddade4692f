/*
 * Raises the first letter by the invariant culture's rules and leaves the rest alone; null and
 * empty texts throw.
 */
namespace Pilko.Game;

/// <summary>Small changes to texts.</summary>
public static class StringExtensions
{
    public static string FirstCharToUpper(this string input) => input switch
    {
        null => throw new ArgumentNullException(nameof(input)),
        "" => throw new ArgumentException("input cannot be empty"),
        _ => char.ToUpperInvariant(input[0]) + input[1..],
    };
}
