namespace Pilko.Game;

/// <summary>The village's wardrobe, where forms and skins are chosen.</summary>
public sealed class PilkoChangeSkinTotem : SkinTotem
{
    [Template]
    static Node Build() => Assemble(new PilkoChangeSkinTotem(), nameof(PilkoChangeSkinTotem));

    protected override void Use()
    {
        CanvasManager._canvasManager.pilkoSkinSelectorPanel.Active = true;
        GameInputManager.Instance.UIControl();
    }
}
