namespace Pilko.Game;

/// <summary>A story told over full-screen pictures, a sentence at a time, each turned by the player.</summary>
public abstract class PictureStory : Component
{
    const float LettersPerSecond = 110;

    public Label textIntro = null!;
    public bool clicked;
    public Widget confirmButton = null!;
    public ClipPlayer _anim = null!;

    /// <summary>The words' box and the curtain over the pictures, which the main clips lift and drop.</summary>
    protected static T Assemble<T>(Canvas canvas, string motion)
        where T : PictureStory, new()
    {
        var story = canvas.Node.Add<T>();
        story.textIntro = Ui.Text().Sized(372, 40);
        story.confirmButton = Ui.Hint("UIConfirm", "title_continue").At(Anchor.Bottom, 0, 4).Hidden();

        var caption = Ui.Panel().At(Anchor.Bottom, 0, 24).Sized(404, 54).Named("Caption").Holding(story.textIntro);
        var curtain = Image.Plain(Ui.Night).Filling().Named("Curtain");
        var page = new Widget().Filling().Holding(caption.With(panel => panel.Solid = false), curtain);
        story._anim = page.Play(Art.Clips(motion));
        canvas.Holding(page.OnClick(story.ConfirmButton));
        return story;
    }

    protected override void OnUpdate() => clicked |= Controls.Pressed("UIConfirm");

    public void ConfirmButton() => clicked = true;

    protected void Show(string term)
    {
        textIntro.Term = term;
        textIntro.Type(LettersPerSecond);
    }

    /// <summary>A press made while the words are still new does not count.</summary>
    protected IEnumerator<Wait> WaitForReader(float seconds)
    {
        yield return Wait.Seconds(seconds);

        clicked = false;
        confirmButton.Visible = true;
        yield return Wait.Until(() => clicked);

        confirmButton.Visible = false;
    }
}
