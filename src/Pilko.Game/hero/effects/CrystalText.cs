/*
 * Shows an amount, a crystal icon and sometimes a kill badge in the world. SetText fills the sign
 * and restarts it, and the inherited OnUpdate hides it when its clip ends; SetDeathText switches
 * to another clip, and Close plays the closing one.
 */
namespace Pilko.Game;

/// <summary>The "+N" or "-N" that floats up from a payment or a loss.</summary>
public sealed class CrystalText : Effect
{
    /// <summary>
    /// The first entry stands for two kills.
    /// </summary>
    static readonly string[] multikillSprites = ["Kill2", "Kill3", "Kill4", "Kill5"];

    public Label _textMesh = null!;
    public Image multiKillImage = null!;
    public Vector2 offsset = new(0, 1);

    public static Node Build(Color color)
    {
        var text = Of<CrystalText>(nameof(CrystalText));
        text._textMesh = Ui.Text(style: Ui.Bold with { Color = color });
        text.multiKillImage = new();
        var line = new Widget().Row(2).Named("Line")
            .Holding(text._textMesh, Ui.Icon("CrystalPool"), text.multiKillImage);
        Canvas.InWorld(Orders.Signs, text.Node).Named("Sign").Add(line);
        return text.Node;
    }

    /// <param name="kills">From two on, a badge counts them.</param>
    public void SetText(string text, Vector2 position, int kills)
    {
        _textMesh.Text = text;
        multiKillImage.Visible = kills >= 2;
        if (multiKillImage.Visible)
        {
            // Two kills give index 0, five give 3, and nine would give 7 but are held at 3, so
            // "Kill5" serves for five and more.
            var badge = multikillSprites[Math.Min(kills - 2, multikillSprites.Length - 1)];
            multiKillImage.Sprite = Art.Sprite("MultiKillImage", badge);
        }

        // Comes last, so the sign appears with its new text and badge already in place.
        Node.RestartAt(position + offsset);
    }

    public void SetDeathText(string text, Vector2 position)
    {
        SetText(text, position, kills: 0);
        // Must follow SetText, whose restart would otherwise come after this clip was chosen.
        anim.Play("StayOpen");
    }

    public void Close() => anim.Play("Close");
}
