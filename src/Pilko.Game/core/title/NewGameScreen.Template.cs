/*
 * Builds the title scene and fills the fields that the rest of NewGameScreen works with. Build
 * spawns the camera and the scroller, puts the screen's component on a canvas, has Furnish add the
 * panels, and only then spawns the canvas. The home buttons hold no action of their own but pass
 * their place in activeButtons to ChangeDirectly and MoveTo. The two questions run the given
 * action on yes and Cancel on no.
 */
namespace Pilko.Game;

// How the title screen is assembled.
public sealed partial class NewGameScreen
{
    const float ButtonWidth = 124;
    const float QuestionWidth = 220;

    [Scene(SceneName)]
    static void Build()
    {
        Templates.Spawn("Camera");
        Templates.Spawn("TitleScroller");
        var canvas = new Canvas(UiOrder.Screen);
        canvas.Node.Add<NewGameScreen>().Furnish(canvas);
        Stage.Spawn(canvas.Node);
    }

    void Furnish(Canvas canvas)
    {
        // The column below shows the buttons in this order.
        buttons =
        [
            HomeButton("title_continue"), HomeButton("title_newGame"),
            HomeButton("title_settings"), HomeButton("title_quit"),
        ];
        selector = new();
        panelHome = canvas.Add(new Widget()).Filling().Named("Home").Holding(
            new Widget().At(Anchor.Top, 0, -84).Named("Logo").Holding(Ui.Animated("TitleLogo")),
            new Widget().At(Anchor.Bottom, 0, 72).Pivoted(Anchor.Centre).Column(spacing: 4).Holding(buttons),
            Ui.Hint("UIConfirm", "confirm").At(Anchor.BottomRight, -8, 6));
        versionText = canvas.Add(Ui.Text(style: Ui.Outlined)).At(Anchor.BottomLeft, 6, 4);

        // Built before the panel, which is the widget on this screen's own node.
        savedSlotScreen = SavedSlotScreen.Build(this);
        panelSlots = canvas.Add(savedSlotScreen.Node.Require<Widget>()).Hidden();
        settingsGroup = SettingsCanvas.AddTo(canvas, title: this);
        confirmDeleteSavedLevel = canvas.Add(Question("title_askErase", ClickConfirmDeleteSave));
        closePanel = canvas.Add(Question("title_askQuit", ExitGame));

        canvas.Add(Image.Plain(Ui.Night)).Filling().Named("Fade");
        fadeAnima = canvas.Play(Art.Clips("TitleOpening"));
    }

    Button HomeButton(string term)
    {
        var button = Ui.Button(term, width: ButtonWidth);
        // The place is looked up at each click, because it is one in activeButtons and not in
        // buttons. Were Continue absent from that list, New game would be 0 and not 1. A button
        // that is not in the list gives -1.
        button.Clicked += () => ChangeDirectly(activeButtons.IndexOf(button));
        button.Entered += () => MoveTo(activeButtons.IndexOf(button));
        return button;
    }

    Widget Question(string term, Action onYes)
    {
        var answers = new Menu(vertical: false, spacing: 12);
        answers.Offer(Ui.Button("yes", onYes, width: 70));
        answers.Offer(Ui.Button("no", Cancel, width: 70));
        var words = Ui.Label(term).Sized(QuestionWidth);
        var panel = Ui.Panel().Column(spacing: 12, padX: 16, padY: 16).Holding(words, answers).Popping();
        // The dimmer holds the panel and is what the caller gets, so showing or hiding it takes
        // the words and answers along.
        return Ui.Dimmer().Holding(panel).Hidden();
    }
}
