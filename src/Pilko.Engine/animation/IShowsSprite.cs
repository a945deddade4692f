namespace Pilko.Engine;

/// <summary>A component to which a clip can hand its frames.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
