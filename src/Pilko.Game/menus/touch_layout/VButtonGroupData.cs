namespace Pilko.Game;

/// <summary>A layout of the on-screen buttons. It converts to and from the JSON that is stored.</summary>
public sealed class VButtonGroupData
{
    public float size = 1;
    public List<VButtonData> buttons = [];

    public static implicit operator string(VButtonGroupData layout) => Json.Write(layout);

    public static explicit operator VButtonGroupData?(string json) =>
        Json.Read<VButtonGroupData>(json) is { buttons: not null } layout && !layout.buttons.Contains(null!)
            ? layout
            : null;
}
