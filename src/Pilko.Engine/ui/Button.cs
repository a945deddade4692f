namespace Pilko.Engine;

/// <summary>An image that answers the pointer with other sprites.</summary>
public class Button(Sprite? sprite = null) : Image(sprite)
{
    public Sprite? HoverSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? SelectedSprite { get; set; }

    /// <summary>It is the one that the keys are on.</summary>
    public bool Selected { get; set; }

    /// <summary>The first label in it.</summary>
    public Label Caption => Node.GetBelow<Label>() ?? throw new InvalidOperationException($"{Node} has no label.");

    protected override Sprite? Shown => this switch
    {
        { Interactable: true, IsPressed: true, IsHovered: true } => PressedSprite,
        { Selected: true } => SelectedSprite,
        { Interactable: true, IsHovered: true } => HoverSprite,
        _ => null,
    } ?? Sprite;
}
