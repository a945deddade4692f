/*
 * Builds the list of display records, one for every value of Key and one for every name in
 * PadElement. Build runs OfKey over the keys and OfButton over the pad names, so a new enum member
 * gets a record without being listed here. ShortNames only overrides names that read badly as they
 * stand.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Game;

/// <summary>The picture and the short name of every key and pad button.</summary>
static class KeyTable
{
    /// <summary>
    /// A key missing here falls back to its enum name, reworked in OfKey.
    /// </summary>
    static readonly Dictionary<Key, string> ShortNames = new()
    {
        [Key.CapsLock] = "Caps",
        [Key.PageUp] = "PgUp",
        [Key.PageDown] = "PgDn",
        [Key.Insert] = "Ins",
        [Key.Delete] = "Del",
        [Key.RightShift] = "R Shift",
        [Key.RightControl] = "R Ctrl",
        [Key.LeftAlt] = "Alt",
        [Key.RightAlt] = "R Alt",
        [Key.KeypadTimes] = "Num *",
        [Key.KeypadPlus] = "Num +",
        [Key.KeypadMinus] = "Num -",
        [Key.KeypadPoint] = "Num .",
        [Key.KeypadDivide] = "Num /",
        [Key.Semicolon] = ";",
        [Key.EqualsSign] = "=",
        [Key.Comma] = ",",
        [Key.Minus] = "-",
        [Key.Period] = ".",
        [Key.Slash] = "/",
        [Key.Backquote] = "`",
        [Key.LeftBracket] = "[",
        [Key.Backslash] = @"\",
        [Key.RightBracket] = "]",
        [Key.Quote] = "'",
    };

    public static List<InputKeyResource> Build() =>
        [.. Enum.GetValues<Key>().Select(OfKey), .. Enum.GetNames<PadElement>().Select(OfButton)];

    /// <summary>
    /// Without a short name, Digit1 would read "1" and Keypad7 "Num 7". The picture test relies on
    /// the four arrows being neighbours in the enum, from LeftArrow to DownArrow.
    /// </summary>
    static InputKeyResource OfKey(Key key) => new()
    {
        keyName = $"{key}",
        prettyKeyName = ShortNames.GetValueOrDefault(key) ?? $"{key}".Replace("Digit", "").Replace("Keypad", "Num "),
        keyboardSprite = key is >= Key.LeftArrow and <= Key.DownArrow ? Art.Sprite("KeyPictures", $"{key}") : null,
    };

    /// <summary>
    /// The Xbox and Switch pictures share one sheet.
    /// </summary>
    static InputKeyResource OfButton(string name) => new()
    {
        keyName = name,
        prettyKeyName = name,
        xboxSprite = Art.Sprite("LetterPadPictures", name),
        psSprite = Art.Sprite("SymbolPadPictures", name),
        switchSprite = Art.Sprite("LetterPadPictures", name),
    };
}
