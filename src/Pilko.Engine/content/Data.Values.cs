using System.Collections;
using System.Globalization;

namespace Pilko.Engine;

// Turns text into the value of a field, by the field's type.
public sealed partial class Data
{
    /// <summary>
    /// Reads numbers, bools, texts, enums, vectors ([x, y]), colours (rrggbb), templates by name (as a
    /// <c>Func&lt;Node&gt;</c>), arrays and lists, and classes by their public fields.
    /// </summary>
    public T As<T>() => (T)As(typeof(T));

    /// <param name="find">Finds a placed node by its id, for values that are nodes or components.</param>
    public object As(Type type, Func<Data, Node>? find = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => Text,
            _ when type == typeof(float) => AsNumber(),
            _ when type == typeof(int) => Parsed<int>("a whole number"),
            _ when type == typeof(bool) => Parsed<bool>("true or false"),
            _ when type == typeof(Data) => this,
            _ when type == typeof(Vector2) => AsVector(),
            _ when type == typeof(Color) => Color.TryParse(Text, out var color) ? color : throw IsNot("a colour"),
            _ when type == typeof(Func<Node>) => Templates.Named(this),
            _ when type == typeof(ClipSet) => Art.Has(Text) ? Art.Clips(Text) : throw IsNot("a sprite"),
            _ when type.IsEnum => AsEnum(type),
            _ when IsPlaced(type) && (IsText || type.IsAbstract) => AsPlaced(type, find),
            _ when ElementOf(type) is { } element => AsList(type, element, find),
            _ => AsRecord(type, find),
        };
    }

    /// <summary>Whether values of this type name other things in the room.</summary>
    internal static bool IsReference(Type type) => IsPlaced(ElementOf(type) ?? type);

    static bool IsPlaced(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    ContentException IsNot(string what) => Fault($"\"{Text}\" is not {what}");

    T Parsed<T>(string what) where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw IsNot(what);

    // Not Parsed, which would read a decimal comma as a thousands mark.
    float AsNumber() => SourceLine.ParseNumber(Text) ?? throw IsNot("a number");

    Vector2 AsVector() =>
        items is [var x, var y] ? new(x.As<float>(), y.As<float>()) : throw Fault("[x, y] is expected");

    object AsEnum(Type type) => Enum.TryParse(type, Text, out var value) && Enum.IsDefined(type, value)
        ? value
        : throw IsNot($"one of {string.Join(", ", Enum.GetNames(type))}");

    object AsPlaced(Type type, Func<Data, Node>? find)
    {
        var node = find?.Invoke(this) ?? throw Fault("only a room can refer to a placed thing");
        return type == typeof(Node)
            ? node
            : node.AllBelow<Component>().Find(type.IsInstanceOfType) ?? throw IsNot($"a {type.Name}");
    }

    object AsList(Type type, Type element, Func<Data, Node>? find)
    {
        var array = Array.CreateInstance(element, Items.Count);
        for (var i = 0; i < Items.Count; i++)
        {
            array.SetValue(Items[i].As(element, find), i);
        }

        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    object AsRecord(Type type, Func<Data, Node>? find)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (key, value) in Entries)
        {
            var field = type.GetField(key) ?? throw value.Fault($"{type.Name} has no \"{key}\"");
            field.SetValue(record, value.As(field.FieldType, find));
        }

        return record;
    }
}
