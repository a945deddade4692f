/*
 * Shuffling works in place through Shuffle, or on a copy through Shuffled; the indexed lookups
 * share one bounds check in TryGetValue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Halvendor.Core;

/// <summary>Conveniences for lists.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? items) => items is not { Count: > 0 };

    /// <summary>
    /// Fills the places from <paramref name="from"/> up to <paramref name="until"/> by drawing from all that follow.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, int from = 0, int until = -1)
    {
        // By default the loop stops before the last place, which has nothing left to swap with: 5
        // items need 4 draws. With until = 2, places 0 and 1 are filled from all five.
        var end = until < 0 || until > list.Count ? list.Count - 1 : until;
        for (var i = from; i < end; i++)
        {
            // Drawing from i onwards leaves the places already filled untouched.
            var drawn = Dice.Range(i, list.Count);
            (list[i], list[drawn]) = (list[drawn], list[i]);
        }
    }

    public static List<T> Shuffled<T>(this IEnumerable<T> items, int from = 0, int until = -1)
    {
        var list = items.ToList();
        list.Shuffle(from, until);
        return list;
    }

    public static bool TryGetValue<T>(this IList<T> list, int index, [MaybeNullWhen(false)] out T value)
    {
        var inside = index >= 0 && index < list.Count;
        value = inside ? list[index] : default;
        return inside;
    }

    public static T? GetValueOrDefault<T>(this IList<T> list, int index, T? defaultValue = default) =>
        list.TryGetValue(index, out var value) ? value : defaultValue;
}
