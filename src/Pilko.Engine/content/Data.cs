/*
 * Turns YAML into a tree whose nodes hold a text, a list or a map. Parse opens the stream, and
 * Read then builds the tree recursively by consuming the parser's events in order. Scalars stay
 * text, and the accessors check a node's shape only when a caller asks for it. A mismatch becomes
 * a ContentException with the node's file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pilko.Engine;

/// <summary>A text, list or map of a YAML file. It knows its line, so that a fault can name it.</summary>
public sealed partial class Data
{
    readonly string? text;
    readonly List<Data>? items;
    readonly OrderedDictionary<string, Data>? entries;

    Data(string file, int line, string? text, List<Data>? items, OrderedDictionary<string, Data>? entries) =>
        (File, Line, this.text, this.items, this.entries) = (file, line, text, items, entries);

    public string File { get; }

    public int Line { get; private set; }

    public bool IsText => text != null;

    public bool IsList => items != null;

    public string Text => text ?? throw Fault("a single value is expected here");

    /// <summary>
    /// Empty text passes for an empty list here and for an empty map in Entries, so a key with
    /// nothing after it is accepted as either.
    /// </summary>
    public IReadOnlyList<Data> Items => items ?? (text == "" ? [] : throw Fault("a list is expected here"));

    public IReadOnlyDictionary<string, Data> Entries =>
        entries ?? (text == "" ? [] : throw Fault("names with values are expected here"));

    /// <summary>The entry, or null where the map lacks it.</summary>
    public Data? this[string key] => Entries.GetValueOrDefault(key);

    public static Data Load(string path) => Parse(path, System.IO.File.ReadAllText(path));

    public static Data Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(file, parser) : new(file, 1, "", null, null);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, (int)(parser.Current?.End.Line ?? 1), "a bracket is left open");
        }
    }

    /// <summary>
    /// Only absence counts: an entry with an empty value passes.
    /// </summary>
    public Data Require(string key) => this[key] ?? throw Fault($"\"{key}\" is missing");

    public ContentException Fault(string reason) => new(File, Line, reason);

    /// <summary>Guards a map against misspelt keys.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, value) in Entries.Where(entry => !keys.Contains(entry.Key)))
        {
            throw value.Fault($"\"{key}\" is not one of {string.Join(", ", keys)}");
        }
    }

    /// <summary>
    /// Expects the parser on the first event of a node and leaves it just past the last, which lets
    /// the loops below call it for each child.
    /// </summary>
    static Data Read(string file, Parser parser)
    {
        // Taken first, because consuming an event moves the parser on.
        var line = (int)parser.Current!.Start.Line;
        if (parser.TryConsume<SequenceStart>(out _))
        {
            var items = new List<Data>();
            while (!parser.TryConsume<SequenceEnd>(out _))
            {
                items.Add(Read(file, parser));
            }

            return new(file, line, null, items, null);
        }

        if (parser.TryConsume<MappingStart>(out _))
        {
            var entries = new OrderedDictionary<string, Data>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = Read(file, parser);
                var value = Read(file, parser);
                value.Line = key.Line;
                if (!entries.TryAdd(key.Text, value))
                {
                    throw key.Fault($"\"{key.Text}\" is given twice");
                }
            }

            return new(file, line, null, null, entries);
        }

        // Anything else here, such as an alias, makes Consume throw a YamlException, which Parse
        // turns into a ContentException.
        return new(file, line, parser.Consume<Scalar>().Value, null, null);
    }
}
