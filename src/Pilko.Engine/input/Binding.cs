namespace Pilko.Engine;

/// <summary>Ties an element to an action, in some of the map categories.</summary>
public sealed class Binding(InputElement element, int[] categories)
{
    public InputElement Element { get; private set; } = element;

    /// <summary>The element that it had before any remapping.</summary>
    public int DefaultId { get; } = element.Id;

    /// <summary>The side of an axis that it pushes toward: 1 or -1.</summary>
    public int Sign { get; init; } = 1;

    /// <summary>A second way to perform the action, which prompts skip and which is never remapped.</summary>
    public bool IsAlternate { get; init; }

    public bool IsIn(int category) => categories.AsSpan().Contains(category);

    /// <summary>Moves it to another element of the same device.</summary>
    public void Rebind(int elementId) => Element = Element with { Id = elementId };
}
