namespace Pilko.Game;

/// <summary>Says, over whatever screen is up, what has become of the save file. Each notice is shown once.</summary>
public sealed class SaveNoticePanel : Component
{
    const float Width = 300;

    public Widget panel = null!;
    public Label message = null!;
    public Label detail = null!;

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Notice);
        var notices = canvas.Node.Add<SaveNoticePanel>();
        notices.panel = canvas.Add(Ui.Panel()).At(Anchor.Top, 0, -8).Column(spacing: 3, padX: 12, padY: 10)
            .Moving("SaveNotice").Hidden();
        notices.message = notices.panel.Add(Ui.Text()).With(text => text.MaxWidth = Width);
        var dim = Ui.Body with { Color = Ui.Dim };
        notices.detail = notices.panel.Add(new Label(dim) { Markup = false, MaxWidth = Width });
        return canvas.Node;
    }

    /// <summary>The notice on screen, or null.</summary>
    public string? Showing => panel.Visible ? message.Term : null;

    // Those of the start-up are gone before a notice could be read.
    static bool ScreenLasts =>
        Scenes.Current is not (LogoSceneManager.SceneName or XBoxControlllerSceneManager.SceneName);

    protected override void OnUpdate()
    {
        if (!panel.Visible && ScreenLasts && SaveNotices.TryTake(out var notice))
        {
            message.Term = notice.Term;
            detail.Text = notice.Detail;
            detail.Visible = notice.Detail != "";
            panel.Visible = true;
        }
    }
}
