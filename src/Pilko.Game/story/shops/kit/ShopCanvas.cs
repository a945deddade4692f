namespace Pilko.Game;

/// <summary>
/// What the shops and the teleport screen share: a portrait and the purse on the keeper's side of the picture, and
/// on the other a panel with a cursor, a confirm button and a back button.
/// </summary>
public abstract class ShopCanvas : BaseStoreCanvas
{
    /// <summary>The share of the picture, from the left, where the camera holds the keeper and the hero.</summary>
    public const float KeeperShare = 1f / 3;

    protected const string PurchaseSound = "event:/SFX/UI/ItemUpgrade";

    const float NarrowAspect = 1.5f;
    const float ButtonWidth = 124;
    const float ReactionSeconds = 1.2f;

    public static readonly Color Greyed = Color.Of(0.5f, 0.5f, 0.5f);

    public SelectionCursor selector = new();
    public Button confirmButton = null!;
    public Label confirmText = null!;
    public Label exitText = null!;

    ClipPlayer? portrait;
    Routine? reaction;

    protected static bool IsNarrow => Picture.Aspect < NarrowAspect;

    /// <summary>The panel's inside, above its buttons.</summary>
    protected Widget Page { get; private set; } = null!;

    /// <summary>The keeper's side of the picture.</summary>
    protected Widget Side { get; private set; } = null!;

    /// <summary>The next tile of a grid's row, and round again at its ends.</summary>
    protected static int AlongRow(int tile, int step, int columns) =>
        tile - tile % columns + Maths.Wrap(tile + step, columns);

    /// <summary>Sends the hero to another room, with the HUD and the keys that he will need there.</summary>
    protected static void Depart(string room, God.EnterInSceneWays way)
    {
        Hud.ShowMainCanvas();
        Input.DefaultController();
        God._god.enterInSceneWay = way;
        Room.LoadSceneDirectly(room);
    }

    /// <summary>Makes the canvas that this screen lives on, with an empty page.</summary>
    protected Node Assemble(string heading, Action confirm, Action back)
    {
        var canvas = new Canvas(UiOrder.Screen).Named(GetType().Name);
        Side = canvas.Add(new Widget()).At(new Anchor(Vector2.Zero, new(KeeperShare, 1)));
        var panel = canvas.Add(Ui.Panel()).At(new Anchor(new(KeeperShare, 0), Vector2.One), -2, -4).Sized(-4, -20);
        panel.Popping().Add(Ui.Heading(heading)).At(Anchor.Top, 0, 9);
        Page = panel.Add(new Widget()).At(Anchor.Fill, 0, 11).Sized(-24, -62);

        var buttons = panel.Add(new Widget()).At(Anchor.Bottom, 0, 13).Row(spacing: 6);
        confirmButton = buttons.Add(ActionButton("GoButton", "UIConfirm", out confirmText)).OnClick(confirm);
        buttons.Add(ActionButton("Button", "UIBack", out exitText)).OnClick(back);
        exitText.Term = "exit";
        return canvas.Node.Add(this).Node;
    }

    /// <summary>Shows who is selling, and what the hero has to spend.</summary>
    protected void AddKeeper(string keeper)
    {
        var face = Side.Add(Ui.Animated($"{keeper}Portrait")).At(Anchor.Top, 0, -80).Pivoted(Anchor.Bottom);
        portrait = face.Node.Require<ClipPlayer>();
        Side.Add(Ui.Heading(keeper.ToLowerInvariant())).At(Anchor.Top, 0, -74);
        Side.Add(new Purse()).At(Anchor.Bottom, 0, 14);
    }

    protected override void OnStart()
    {
        Hud.HideMainCanvas();
        React("Talk");
    }

    /// <summary>Says what confirming would do, greyed if it cannot be done.</summary>
    protected void Offer(string term, bool possible = true)
    {
        confirmText.Term = term;
        confirmButton.Shade = possible ? Color.White : Greyed;
    }

    /// <summary>The portrait plays a clip for a moment.</summary>
    protected void React(string clip)
    {
        reaction?.Stop();
        reaction = portrait == null ? null : Run(Reacting(portrait, clip));
    }

    static IEnumerator<Wait> Reacting(ClipPlayer face, string clip)
    {
        face.Play(clip);
        yield return Wait.Seconds(ReactionSeconds);

        face.Play("Idle");
    }

    static Button ActionButton(string art, string action, out Label caption)
    {
        caption = Ui.Text(style: Ui.Bold).At(0, 1);
        var button = Ui.BlankButton(art).Sized(ButtonWidth, 24).Row(spacing: 4);
        return button.Holding(ButtonImage.Build(action, hideOnMobile: true).At(0, 1), caption);
    }
}
