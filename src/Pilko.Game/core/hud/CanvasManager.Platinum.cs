/*
 * Switches the HUD's sprites, text styles and colours between their plain and platinum looks. Each
 * pair holds both looks beside the widget they belong to, so a call can go either way and be
 * repeated without losing the plain one. SetCollectedComboCoins calls it when a coin has been won.
 */
namespace Pilko.Game;

// The HUD turns platinum in a room where nothing is left to win.
public sealed partial class CanvasManager
{
    public List<SpritePair> spritePairs = [];
    public List<TextFontPair> textPairs = [];
    public List<ImageColorPair> colorPairs = [];
    public List<TextColorPair> textColorPairs = [];

    public void CheckPlatinedSprites()
    {
        var platinum = Room.IsComplete;
        spritePairs.ForEach(pair => pair.renderer.Sprite = platinum ? pair.spritePlatined : pair.sprite);
        textPairs.ForEach(pair => pair.text.Style = platinum ? pair.fontPlatined : pair.font);
        colorPairs.ForEach(pair => pair.image.Color = platinum ? pair.colorPlatined : pair.color);
        textColorPairs.ForEach(pair => pair.image.Color = platinum ? pair.colorPlatined : pair.color);
    }

    public readonly record struct SpritePair(Sprite sprite, Sprite spritePlatined, Image renderer);

    public readonly record struct TextFontPair(TextStyle font, TextStyle fontPlatined, Label text);

    public readonly record struct ImageColorPair(Color color, Color colorPlatined, Image image);

    /// <summary>
    /// Here image is a Label, not an Image.
    /// </summary>
    public readonly record struct TextColorPair(Color color, Color colorPlatined, Label image);
}
