/*
 * Shows the opening story as a coroutine. Build makes the pictures and their text keys as two
 * arrays with the same index, and OnStart sets TellStory going. That turns the pages one by one,
 * waiting for the reader at each, then shows the last words and loads the next scene. Input is
 * handed to the interface at the start and given back just before leaving.
 */
namespace Pilko.Game;

/// <summary>Tells the story of a new game, a picture and a sentence a page.</summary>
public sealed class IntroScreenManager : PictureStory
{
    public const string SceneName = "Intro";

    /// <summary>
    /// Sets the number of pictures, texts and page sounds alike. The last words play Intro06, the
    /// number that a sixth page would take.
    /// </summary>
    const int PageCount = 5;
    /// <summary>
    /// Counted from 0, so this is the third page, StoryPage3.
    /// </summary>
    const int FirstPageOfTheLair = 2;

    /// <summary>How long a page stands before it can be turned.</summary>
    const float ReadingSeconds = 1;
    const float ExitSeconds = 1.2f;
    const float FadeSeconds = 0.4f;

    public Backdrop[] imageSequence = [];
    public string[] localizedTextKey = [];
    public int currentImage;
    public Widget finalText = null!;

    [Scene(SceneName)]
    static void Build()
    {
        var canvas = new Canvas(UiOrder.Screen);
        var pages = Enumerable.Range(1, PageCount).ToArray();
        // ToArray is needed: a lazy sequence would make new pictures each time it is walked, and
        // those on the canvas would not be those that TellStory switches.
        var pictures = pages.Select(page => new Backdrop($"StoryPage{page}", default) { Enabled = false }).ToArray();
        Array.ForEach(pictures, picture => canvas.Node.Add(picture));
        var intro = Assemble<IntroScreenManager>(canvas, "StoryTurn");
        (intro.localizedTextKey, intro.imageSequence) = ([.. pages.Select(page => $"story_page{page}")], pictures);
        intro.finalText = Ui.Label("story_final", Ui.Title with { Color = Color.White })
            .Moving("StoryLastWords").Hidden();
        Stage.Spawn(canvas.Holding(intro.finalText, intro.confirmButton).Node);
    }

    protected override void OnStart()
    {
        Hud.HideMainCanvas();
        Run(TellStory());
    }

    public IEnumerator<Wait> TellStory()
    {
        Input.UIControl();
        // The counter is a field because ShowPage reads it to find the picture, text and sound.
        for (currentImage = 0; currentImage < imageSequence.Length; currentImage++)
        {
            ShowPage();
            yield return Wait.For(WaitForReader(ReadingSeconds));
            // No wait lies between this and the next ShowPage, so the next picture is switched on
            // in the same step.
            imageSequence[currentImage].Enabled = false;
        }

        _anim.Play("Exit");
        yield return Wait.Seconds(ExitSeconds);

        Audio.PlayGenericFx("event:/SFX/Cutscenes/Intro06");
        finalText.Visible = true;
        yield return Wait.For(WaitForReader(ReadingSeconds));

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
        Show(localizedTextKey[currentImage]);
        // The index counts from 0 and the sounds from 1: index 4 plays Intro05.
        Audio.PlayGenericFx($"event:/SFX/Cutscenes/Intro0{currentImage + 1}");
        if (currentImage is 0 or FirstPageOfTheLair)
        {
            Audio.PlayerMusic(currentImage == 0 ? "INTRONIGHT" : "INTROLAIR");
        }
    }
}
