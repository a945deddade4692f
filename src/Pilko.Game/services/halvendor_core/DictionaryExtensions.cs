/*
 * Both lookups go through TryGetValue, so a missing key gives a fallback instead of throwing.
 */
namespace Halvendor.Core;

/// <summary>Conveniences for dictionaries.</summary>
public static class DictionaryExtensions
{
    public static TValue? GetValueOrDefault<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary, TKey key, TValue? defaultValue = default)
        where TKey : notnull => dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// A missing key gets a new value that is stored before it is returned.
    /// </summary>
    public static TValue GetOrConstruct<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new();
}
