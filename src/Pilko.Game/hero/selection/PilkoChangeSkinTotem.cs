namespace Pilko.Game;

/// <summary>The village's wardrobe, where forms and skins are chosen.</summary>
public sealed class PilkoChangeSkinTotem : SkinTotem
{
    [Template]
    static Node Build() => Assemble(new PilkoChangeSkinTotem(), nameof(PilkoChangeSkinTotem));

    protected override void Use()
    {
        // First, because it closes an open carousel, which starts time again.
        Input.UIControl();
        Hud.pilkoSkinSelectorPanel.Active = true;
    }
}
