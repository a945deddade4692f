namespace Pilko.Engine;

/// <summary>How a text is drawn. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(Font Font)
{
    public int Scale { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of what a text marks as &lt;em&gt;important&lt;/&gt;.</summary>
    public Color Emphasis { get; init; } = Color.White;

    public Color Outline { get; init; }

    public Color Shadow { get; init; }
}
