namespace Pilko.Game;

/// <summary>Where one on-screen button stands, in canvas pixels from its anchor.</summary>
public sealed class VButtonData
{
    public VButtonType buttonType;
    public Vector2 position;
}
