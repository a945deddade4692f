/*
 * Edits a single line at its end: there is no cursor to move, only letters to add or erase. While
 * the caret is visible, OnUpdate feeds each typed letter to Take and then looks for a key or click
 * that ends the typing. The label holds the text, and the caret's visibility is the editing state.
 */
namespace Pilko.Engine;

/// <summary>A line to type in. A click begins the typing; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Image
{
    const float Inset = 5;
    const int BlinkFrames = 30;

    readonly Widget window;
    readonly Label label;
    readonly Image caret;

    public TextField(Sprite frame, TextStyle style)
        : base(frame)
    {
        window = Add(new Widget { Clips = true }).At(Anchor.Fill).Sized(-2 * Inset);
        label = window.Add(new Label(style) { Markup = false }).At(Anchor.Left);
        // As a child on the label's right edge, the caret follows the text's end by itself.
        caret = label.Add(Plain(style.Emphasis)).At(Anchor.RightEdge, 2).Sized(1).Hidden();
        Pressed += () => IsEditing = true;
    }

    /// <summary>Raised by typing, and not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>
    /// Limits typing only. A longer text can be set from code, and then accepts nothing but
    /// erasing.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing
    {
        get => caret.Visible;
        set
        {
            // Must come before the caret changes, because IsEditing reads it. Ending a field that
            // was not being edited, as when it is disabled, leaves Typing on for another field.
            Controls.Typing = value || (Controls.Typing && !IsEditing);
            caret.Visible = value;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        // Whole division gives 0 for frames 0 to 29 and 1 for 30 to 59.
        caret.Alpha = Clock.Frame / BlinkFrames % 2;
        foreach (var letter in Controls.Typed)
        {
            Take(letter);
        }

        // Checked after the letters, so those typed in the same frame are submitted too.
        if (Controls.KeyPressed(Key.Enter))
        {
            // Ended before the event, so a handler may start the typing again.
            IsEditing = false;
            Controls.Consume();
            Submitted?.Invoke(Text);
        }
        else if (Controls.KeyPressed(Key.Escape) || (Pointer.Pressed && !IsHovered))
        {
            // Keeps what was typed and raises no Submitted.
            IsEditing = false;
            Controls.Consume();
        }
    }

    protected override void OnDisabled() => IsEditing = false;

    // A text that is too long slides left, so that the caret stays in sight.
    protected override void OnArranged() =>
        label.Offset = new(Math.Min(0, window.Area.Width - label.Measured.X - caret.Offset.X), 0);

    void Take(char letter)
    {
        // Erasing skips the length limit. On an empty text a backspace falls through to the test
        // for control characters, which drops it.
        var erases = letter == '\b' && Text.Length > 0;
        if (erases || (Text.Length < MaxLength && !char.IsControl(letter) && label.Style.Font.Has(letter)))
        {
            Text = erases ? Text[..^1] : Text + letter;
            Changed?.Invoke(Text);
        }
    }
}
