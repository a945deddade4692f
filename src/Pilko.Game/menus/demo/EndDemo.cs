namespace Pilko.Game;

/// <summary>The end of a demo: the theme plays without the HUD, and a box thanks the player a moment later.</summary>
public sealed class EndDemo : Component
{
    const float BoxDelay = 1;

    public Node boxCanvas = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(EndDemo));
        var demo = node.Add<EndDemo>();
        var canvas = Canvas.InWorld(UiOrder.World, node, new(0, 3)).Hidden();
        canvas.Add(Ui.Panel()).Column(padX: 12, padY: 10).Popping().Holding(
            Ui.Label("demo_thanks").With(text => text.MaxWidth = 200));
        demo.boxCanvas = canvas.Node;
        return node;
    }

    /// <summary>Opens a web page in the browser.</summary>
    public static void OpenURL(string link) => Platform.OpenLink(link);

    protected override void OnStart()
    {
        Hud.HideMainCanvas();
        Audio.PlayerMusic("THEME");
        After(BoxDelay, () => boxCanvas.Active = true);
    }

    protected override void OnDestroyed() => Hud.ShowMainCanvas();
}
