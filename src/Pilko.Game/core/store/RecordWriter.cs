/*
 * Turns a record and everything it holds into one forward-only byte stream. Write and WriteText
 * each make a writer for a single document, and disposing it leaves the caller's stream open for
 * more. WriteDocument puts down the header, the library and the root, then empties the queue of
 * arrays. WriteValue chooses the form of a value: records and strings go out where they stand,
 * while collections leave a reference and join the queue. The ids, the described types and the
 * written strings are shared by the whole document, so the order of calls decides what a later
 * reference can point to.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Pilko.Game;

/// <summary>
/// Writes one of the <see cref="StoredRecords"/>, or a string, in the MS-NRBF format. An enumeration is written as its
/// number, a list as an array of objects, and a map as such an array of keys and values in turn.
/// </summary>
sealed class RecordWriter : IDisposable
{
    /// <summary>
    /// The header names this id as the root's before the root is written. It holds because lastId
    /// starts at 0 and nothing but the root takes the first number.
    /// </summary>
    const int RootId = 1;
    const int LibraryId = 2;

    /// <summary>Names recur, and are written once. Long texts do not, and are slow to look up.</summary>
    const int LongestSharedText = 64;

    // How the format describes a member, and the three primitives that the game stores.
    const byte PrimitiveMember = 0, StringMember = 1, ObjectMember = 2;
    const byte Boolean = 1, Int32 = 8, Single = 11;

    readonly BinaryWriter output;
    /// <summary>
    /// The id of the first record written of each type. Later records of that type point to it
    /// instead of repeating their field names.
    /// </summary>
    readonly Dictionary<Type, int> describedTypes = [];
    readonly Dictionary<string, int> writtenStrings = [];
    /// <summary>
    /// An id is given out when the reference is written, but the items are read only when the queue
    /// is emptied, so a collection must not change before the document ends.
    /// </summary>
    readonly Queue<(int Id, ICollection Items)> pendingArrays = [];
    int lastId;

    RecordWriter(Stream stream) => output = new(stream, System.Text.Encoding.UTF8, leaveOpen: true);

    public static void Write(Stream stream, object root)
    {
        using var writer = new RecordWriter(stream);
        writer.WriteDocument(root);
    }

    /// <summary>Writes a document of one string, given as its letters, all of them ASCII.</summary>
    public static void WriteText(Stream stream, ReadOnlySpan<byte> letters)
    {
        using var writer = new RecordWriter(stream);
        writer.WriteHeader();
        writer.Begin(SerializationRecordType.BinaryObjectString, writer.NextId());
        // A string in this format is its length in bytes, seven bits at a time, then its UTF-8
        // bytes. ASCII letters are their own UTF-8, so they go out without becoming a string
        // first. A length of 200 is written as the two bytes C8 01.
        writer.output.Write7BitEncodedInt(letters.Length);
        writer.output.Write(letters);
        writer.output.Write((byte)SerializationRecordType.MessageEnd);
    }

    public void Dispose() => output.Dispose();

    void WriteHeader()
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // No headers follow.
        output.Write(1); // Format version 1.0.
        output.Write(0);
    }

    void WriteDocument(object root)
    {
        WriteHeader();
        // Only class descriptions refer to the library, so a lone string needs none. For a record
        // it must come before the first description that names it.
        if (root is not string)
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            output.Write("Pilko.Game");
        }

        WriteValue(root);
        // Writing an array may queue further ones, such as the lists inside a save slot, which
        // itself stands in the store's list. The loop therefore runs until nothing is left, not
        // once over a fixed count.
        while (pendingArrays.TryDequeue(out var array))
        {
            WriteArray(array.Id, array.Items);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                WriteString(text);
                break;
            // The value stands where any object may, so its type code must go before it. An
            // enumeration based on int gets the code of Int32, because GetTypeCode looks at the
            // underlying type.
            case bool or int or float or Enum:
                output.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
                output.Write(PrimitiveCode(value.GetType()));
                WritePrimitive(value);
                break;
            case ICollection items:
                // The format lets an array stand only at the top level, so it is written later and referred to here.
                pendingArrays.Enqueue((NextId(), items));
                // lastId is still the number just queued with the items. A collection met twice is
                // queued twice, and is read back as two separate ones.
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
            default:
                WriteRecord(value);
                break;
        }
    }

    void WriteString(string text)
    {
        var isShared = text.Length <= LongestSharedText;
        if (isShared && writtenStrings.TryGetValue(text, out var id))
        {
            // A reference takes no number of its own: it repeats that of the first copy.
            Begin(SerializationRecordType.MemberReference, id);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, NextId());
        output.Write(text);
        if (isShared)
        {
            writtenStrings[text] = lastId;
        }
    }

    void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case float number:
                output.Write(number);
                break;
            default:
                // Unboxing to int accepts an int and an enumeration based on int. Other types have
                // already been refused by PrimitiveCode, either in WriteValue or in Describe.
                output.Write((int)value);
                break;
        }
    }

    void WriteArray(int id, ICollection items)
    {
        Begin(SerializationRecordType.ArraySingleObject, id);
        // The length counts keys and values apart: a map of 2 pairs has length 4, as key, value,
        // key, value. RecordReader steps through it by twos in the same order.
        output.Write(items is IDictionary ? items.Count * 2 : items.Count);
        if (items is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                WriteValue(entry.Key);
                WriteValue(entry.Value);
            }

            return;
        }

        foreach (var item in items)
        {
            WriteValue(item);
        }
    }

    void WriteRecord(object record)
    {
        var type = record.GetType();
        var fields = StoredRecords.FieldsOf(type);
        if (describedTypes.TryGetValue(type, out var description))
        {
            Begin(SerializationRecordType.ClassWithId, NextId());
            output.Write(description);
        }
        else
        {
            Describe(type, fields);
        }

        // The values carry no names, so they must follow the order in which Describe listed the
        // fields. Both use the one array that StoredRecords keeps for the type.
        foreach (var field in fields)
        {
            if (IsPrimitive(field))
            {
                WritePrimitive(field.GetValue(record)!);
            }
            else
            {
                WriteValue(field.GetValue(record));
            }
        }
    }

    void Describe(Type type, FieldInfo[] fields)
    {
        // The id is noted before any field value is written, so a record of the same type nested
        // inside this one already finds the description.
        Begin(SerializationRecordType.ClassWithMembersAndTypes, describedTypes[type] = NextId());
        // The name goes without its namespace, and RecordReader compares just this name with that
        // of the type it wants. Renaming a stored class makes its old records unreadable.
        output.Write(type.Name);
        output.Write(fields.Length);
        foreach (var field in fields)
        {
            output.Write(field.Name);
        }

        foreach (var field in fields)
        {
            output.Write(IsPrimitive(field) ? PrimitiveMember
                : field.FieldType == typeof(string) ? StringMember
                : ObjectMember);
        }

        // Only primitive members have a further byte here, in field order. One for a string or
        // object member would shift all that follows.
        foreach (var field in fields.Where(IsPrimitive))
        {
            output.Write(PrimitiveCode(field.FieldType));
        }

        output.Write(LibraryId);
    }

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// Objects and the library share one range of numbers, so 2 is stepped over: the ids run 1, 3,
    /// 4, 5 and so on.
    /// </summary>
    int NextId() => lastId += lastId + 1 == LibraryId ? 2 : 1;

    /// <summary>
    /// Goes by the declared type. An object field that holds an int is not primitive, and its value
    /// goes through WriteValue with a type code. A field of another value type, such as a double,
    /// makes Describe throw.
    /// </summary>
    static bool IsPrimitive(FieldInfo field) => field.FieldType.IsValueType;

    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => Boolean,
        TypeCode.Int32 => Int32,
        TypeCode.Single => Single,
        _ => throw new NotSupportedException($"A {type.Name} cannot be stored."),
    };
}
