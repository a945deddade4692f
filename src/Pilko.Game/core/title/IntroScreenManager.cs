namespace Pilko.Game;

/// <summary>Tells the story of a new game, a picture and a sentence a page.</summary>
public sealed class IntroScreenManager : Component
{
    public const string SceneName = "Intro";

    const int PageCount = 5;
    const int FirstPageOfTheLair = 2;

    /// <summary>How long a page stands before it can be turned.</summary>
    const float ReadingSeconds = 1;
    const float ExitSeconds = 1.2f;
    const float FadeSeconds = 0.4f;
    const float LettersPerSecond = 110;

    public Backdrop[] imageSequence = [];
    public string[] localizedTextKey = [];
    public Label textIntro = null!;
    public int currentImage;
    public bool clicked;
    public Widget confirmButton = null!;
    public Widget finalText = null!;
    public ClipPlayer _anim = null!;

    [Scene(SceneName)]
    static void Build()
    {
        var canvas = new Canvas(UiOrder.Screen);
        var intro = canvas.Node.Add<IntroScreenManager>();
        var pages = Enumerable.Range(1, PageCount).ToArray();
        intro.localizedTextKey = [.. pages.Select(page => $"story_page{page}")];
        intro.imageSequence = [.. pages.Select(page => new Backdrop($"StoryPage{page}", default) { Enabled = false })];
        Array.ForEach(intro.imageSequence, picture => canvas.Node.Add(picture));
        intro.textIntro = Ui.Text().Sized(372, 40);
        intro.finalText = Ui.Label("story_final", Ui.Title with { Color = Color.White })
            .Moving("StoryLastWords").Hidden();
        intro.confirmButton = Ui.Hint("UIConfirm", "title_continue").At(Anchor.Bottom, 0, 4).Hidden();

        var caption = Ui.Panel().At(Anchor.Bottom, 0, 24).Sized(404, 54).Holding(intro.textIntro);
        var curtain = Image.Plain(Ui.Night).Filling().Named("Curtain");
        var page = new Widget().Filling().Holding(caption.With(panel => panel.Solid = false), curtain);
        intro._anim = page.Play(Art.Clips("StoryTurn"));
        canvas.Holding(page.OnClick(intro.ConfirmButton));
        Stage.Spawn(canvas.Holding(intro.finalText, intro.confirmButton).Node);
    }

    protected override void OnStart()
    {
        Hud.HideMainCanvas();
        Run(TellStory());
    }

    protected override void OnUpdate() => clicked |= Controls.Pressed("UIConfirm");

    public void ConfirmButton() => clicked = true;

    public IEnumerator<Wait> TellStory()
    {
        Input.UIControl();
        for (currentImage = 0; currentImage < imageSequence.Length; currentImage++)
        {
            ShowPage();
            yield return Wait.For(WaitForReader());
            imageSequence[currentImage].Enabled = false;
        }

        _anim.Play("Exit");
        yield return Wait.Seconds(ExitSeconds);

        Audio.PlayGenericFx("event:/SFX/Cutscenes/Intro06");
        finalText.Visible = true;
        yield return Wait.For(WaitForReader());

        Hud.FadeIn();
        yield return Wait.Seconds(FadeSeconds);

        finalText.Visible = false;
        Input.DefaultController();
        Scenes.LoadAsync(UserNameScreen.IsWanted ? UserNameScreen.SceneName : GameSaveData.FirstRoom);
    }

    void ShowPage()
    {
        _anim.Replay("Enter");
        imageSequence[currentImage].Enabled = true;
        textIntro.Term = localizedTextKey[currentImage];
        textIntro.Type(LettersPerSecond);
        Audio.PlayGenericFx($"event:/SFX/Cutscenes/Intro0{currentImage + 1}");
        if (currentImage is 0 or FirstPageOfTheLair)
        {
            Audio.PlayerMusic(currentImage == 0 ? "INTRONIGHT" : "INTROLAIR");
        }
    }

    IEnumerator<Wait> WaitForReader()
    {
        yield return Wait.Seconds(ReadingSeconds);

        clicked = false;
        confirmButton.Visible = true;
        yield return Wait.Until(() => clicked);

        confirmButton.Visible = false;
    }
}
