using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Pilko.Game;

/// <summary>
/// Reads what <see cref="RecordWriter"/> wrote. Our own fields decide which types are made, never the file: a value of
/// another type is passed over, and its field keeps its default.
/// </summary>
static class RecordReader
{
    // The format can claim a huge array of nulls in a few bytes.
    const int LongestArray = 1 << 22;

    static readonly ConditionalWeakTable<object, List<string>> forgotten = [];

    /// <summary>Gives null unless the stream holds a whole document whose root is a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(Stream stream)
        where T : class
    {
        try
        {
            return Convert(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T)) as T;
        }
        catch (Exception)
        {
            // Damaged input makes the decoder throw exceptions of half a dozen unrelated types.
            return null;
        }
    }

    /// <summary>The stored fields of a record read here, and of the records in it, that their types lack.</summary>
    public static IReadOnlyList<string> Forgotten(object record) =>
        forgotten.TryGetValue(record, out var names) ? names : [];

    static object? Convert(object? stored, Type wanted) => stored switch
    {
        PrimitiveTypeRecord primitive => Convert(primitive.Value, wanted),
        int number when wanted.IsEnum => Enum.IsDefined(wanted, number) ? Enum.ToObject(wanted, number) : null,
        bool or int or float or string => wanted.IsInstanceOfType(stored) ? stored : null,
        ClassRecord record => ReadRecord(record, wanted == typeof(object) ? typeof(GameSaveData) : wanted),
        SZArrayRecord<SerializationRecord> { Length: <= LongestArray } array => ReadItems(array.GetArray(), wanted),
        _ => null,
    };

    static object? ReadRecord(ClassRecord stored, Type wanted)
    {
        if (stored.TypeName.Name != wanted.Name)
        {
            return null;
        }

        var fields = StoredRecords.FieldsOf(wanted);
        var record = Activator.CreateInstance(wanted)!;
        var lost = stored.MemberNames.Where(name => !fields.Any(field => field.Name == name)).ToList();
        foreach (var field in fields)
        {
            if (stored.HasMember(field.Name) && Convert(stored.GetRawValue(field.Name), field.FieldType) is { } value)
            {
                field.SetValue(record, value);
                var inner = value is IEnumerable items and not string ? items.Cast<object>() : [value];
                lost.AddRange(inner.SelectMany(Forgotten).Distinct().Select(name => $"{field.Name}.{name}"));
            }
        }

        if (lost.Count > 0)
        {
            forgotten.AddOrUpdate(record, lost);
        }

        return record;
    }

    static object? ReadItems(SerializationRecord?[] stored, Type wanted)
    {
        if (wanted.GetElementType() is { } element)
        {
            return new ArrayList(ConvertAll(stored, element)).ToArray(element);
        }

        if (wanted.GenericTypeArguments is [var itemType])
        {
            var list = (IList)Activator.CreateInstance(wanted)!;
            ConvertAll(stored, itemType).ForEach(item => list.Add(item));
            return list;
        }

        if (wanted.GenericTypeArguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(wanted)!;
            for (var i = 0; i + 1 < stored.Length; i += 2)
            {
                if (Convert(stored[i], keyType) is { } key && Convert(stored[i + 1], valueType) is { } value)
                {
                    map[key] = value;
                }
            }

            return map;
        }

        return null;
    }

    static List<object> ConvertAll(SerializationRecord?[] stored, Type wanted) =>
        [.. stored.Select(item => Convert(item, wanted)).OfType<object>()];
}
