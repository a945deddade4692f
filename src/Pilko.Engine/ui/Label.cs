using System.Runtime.InteropServices;

namespace Pilko.Engine;

/// <summary>
/// A text. With a width it wraps; where it would still not fit its size, it shrinks to a smaller scale or font.
/// </summary>
public sealed class Label(TextStyle style) : Widget
{
    readonly List<char> characters = [];
    readonly TextBlock block = new();
    string? text = "";
    string? term;
    string? language;
    Vector2? fittedTo;
    Routine? typing;
    bool overflowReported;

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
            fittedTo = null;
        }
    } = style;

    public Color Color { get; set; } = style.Color;

    /// <summary>Where the lines stand in its area.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Where a label with no width of its own wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Off for what players type, which is shown as it stands.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return text ??= new(CollectionsMarshal.AsSpan(characters));
        }
        set => Write(value);
    }

    /// <summary>Shows this term's translation, also after a change of language.</summary>
    public string? Term
    {
        get => term;
        set
        {
            Write(Terms.Get(value));
            (term, language) = (value, Terms.Language);
        }
    }

    /// <summary>How many letters are drawn. The lines are broken for the whole text, so words never jump.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    public bool IsTyping => Revealed < Fitted().Length;

    public int LineCount => Fitted().LineCount;

    /// <summary>Even in the smallest font, the text does not fit.</summary>
    public bool Overflows => !Fits(Fitted().Size, Room);

    protected override Vector2 NaturalSize => Fitted().Size;

    Vector2 Room => new(
        Anchor.Span.X > 0 && Area.Width > 0 ? Area.Width : Size.X > 0 ? Size.X : MaxWidth,
        Anchor.Span.Y > 0 && Area.Height > 0 ? Area.Height : Size.Y > 0 ? Size.Y : float.PositiveInfinity);

    /// <summary>Sets the text without making a string, for what changes in every frame.</summary>
    public void Write(ReadOnlySpan<char> letters)
    {
        term = null;
        if (!letters.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
        {
            characters.Clear();
            characters.AddRange(letters);
            (text, fittedTo) = (null, null);
        }
    }

    /// <summary>Reveals the text from its start, letter by letter, in real time.</summary>
    public void Type(float lettersPerSecond)
    {
        typing?.Stop();
        typing = Run(Typing(lettersPerSecond));
    }

    protected override void OnDisabled() => Revealed = int.MaxValue;

    protected override void Paint(DrawList list, Color shade)
    {
        if (!overflowReported && Overflows)
        {
            overflowReported = true;
            Log.Warn($"{Node}: \"{Text}\" does not fit.");
        }

        Fitted().Draw(list, Area, Align.Middle, Style, Color, shade, Revealed);
    }

    static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X && size.Y <= room.Y;

    IEnumerator<Wait> Typing(float lettersPerSecond)
    {
        for (var letters = 0f; letters < Fitted().Length; letters += lettersPerSecond * Clock.RealDelta)
        {
            Revealed = (int)letters;
            yield return Wait.Frame;
        }

        Revealed = int.MaxValue;
    }

    void FollowLanguage()
    {
        if (term != null && language != Terms.Language)
        {
            Term = term;
        }
    }

    TextBlock Fitted()
    {
        FollowLanguage();
        var room = Room;
        if (fittedTo == room)
        {
            return block;
        }

        fittedTo = room;
        var (font, scale) = (Style.Font, Style.Scale);
        block.Parse(CollectionsMarshal.AsSpan(characters), Style, Markup);
        block.Break(font, scale, room.X);
        while (!Fits(block.Size, room) && (scale > 1 || font.Smaller != null))
        {
            (font, scale) = scale > 1 ? (font, scale - 1) : (font.Smaller!, 1);
            block.Break(font, scale, room.X);
        }

        return block;
    }
}
