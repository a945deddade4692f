namespace Pilko.Game;

/// <summary>A small bubble for a notice of one line, such as why a door is shut.</summary>
public sealed class MiniDialog : Component
{
    static MiniDialog? instance;

    public SpeechBubble panel = null!;
    public Label text = null!;

    /// <summary>The room's bubble, made when first asked for.</summary>
    public static MiniDialog Instance =>
        instance.Exists() ? instance : Templates.Spawn(nameof(MiniDialog)).Require<MiniDialog>();

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Dialog);
        var bubble = canvas.Add(new SpeechBubble(widest: 150, padding: new(10, 8))).Hidden();
        return canvas.Node.Add(new MiniDialog { panel = bubble, text = bubble.Words }).Node;
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
    }

    public void SimpleShow(string phrase, Vector2 position)
    {
        panel.WorldPoint = position;
        panel.Show(phrase);
    }

    public void Close() => panel.Visible = false;
}
