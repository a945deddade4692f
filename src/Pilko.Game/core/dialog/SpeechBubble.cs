namespace Pilko.Game;

/// <summary>
/// A parchment as large as its words, centred on a point of the world. It goes on a screen canvas, so that it stays
/// sharp at any zoom and never leaves the picture.
/// </summary>
public sealed class SpeechBubble : Image
{
    readonly Image tail;
    Node? anchor;

    public SpeechBubble(float widest, Vector2 padding)
        : base(Art.Sprite("Parchment"))
    {
        this.Column(padX: padding.X, padY: padding.Y).Popping();
        Words = Add(Ui.Text("", Ui.Ink)).At(0, 1).With(words => words.MaxWidth = widest);
        tail = Add(Ui.Icon("SpeechTail")).At(Anchor.Bottom, 0, -2).Floating();
    }

    public Label Words { get; }

    public Vector2 WorldPoint { get; set; }

    /// <summary>Kept free at the screen's edges, for the cinematic bars and a title.</summary>
    public Vector2 Clearance { get; set; } = new(6, 40);

    /// <summary>Less than 1 keeps it to the left of the picture, beside an open screen.</summary>
    public float ShareOfScreen { get; set; } = 1;

    /// <summary>A hidden bubble, on a canvas of its own, that stays at a height over a node.</summary>
    public static SpeechBubble Over(Node speaker, float height)
    {
        var canvas = new Canvas(UiOrder.Dialog);
        var bubble = canvas.Add(new SpeechBubble(widest: 180, padding: new(12, 10))).Hidden();
        bubble.anchor = speaker.AddChild("Voice", new(0, height));
        speaker.AddChild(canvas.Node);
        return bubble;
    }

    /// <summary>A hidden bubble for dialogs, with a plate for the speaker's name and the confirm key.</summary>
    public static SpeechBubble Titled(out Label title, out Widget confirmHint)
    {
        var bubble = new SpeechBubble(widest: 236, padding: new(14, 17)).Hidden();
        bubble.Words.Align = Anchor.Left;
        title = bubble.Add(Ui.Heading("")).At(Anchor.TopLeft, 6, 13).Floating().Node.GetBelow<Label>()!;
        // Inside the parchment's lower margin, clear of its border.
        confirmHint = bubble.Add(new Widget()).At(Anchor.BottomRight, -9, 4).Row(spacing: 2).Floating()
            .Holding(ButtonImage.Build("UIConfirm", hideOnMobile: true), Ui.Animated("Arrow", "Beckon").At(0, 5));
        return bubble;
    }

    public void Show(string term)
    {
        Words.Term = term;
        Visible = true;
    }

    // Placed with each layout, which comes after the camera has moved.
    protected override void OnArranged()
    {
        var wanted = Lens.ToCanvas(anchor?.Position ?? WorldPoint) - Picture.Size / 2;
        var room = Picture.Size * new Vector2(ShareOfScreen, 1);
        var middle = (room - Picture.Size) / 2;
        var reach = Vector2.Max(Vector2.Zero, (room - Area.Size) / 2 - Clearance);
        Offset = Vector2.Round(Vector2.Clamp(wanted, middle - reach, middle + reach));
        if (ShareOfScreen < 1)
        {
            Words.MaxWidth = MathF.Floor(room.X - 2 * (Clearance.X + Layout!.Padding.X));
        }

        var tailReach = Math.Max(0, Area.Width / 2 - 2 * tail.Area.Width);
        tail.Offset = tail.Offset with { X = Math.Clamp(MathF.Round(wanted.X) - Offset.X, -tailReach, tailReach) };
    }
}
