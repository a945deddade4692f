namespace Pilko.Game;

/// <summary>The speech box of every character. Titles and phrases are terms; places are in the world.</summary>
public sealed class SimpleDialog : Component
{
    const float LettersPerSecond = 140;
    const float NarrowestBox = 128;

    static SimpleDialog? instance;

    public SpeechBubble panel = null!;
    public Label textTitle = null!;
    public Label text = null!;
    public Widget confirmKeyObj = null!;

    /// <summary>Aims the camera at the box while it shows.</summary>
    public bool changeCameraPosition = true;

    /// <summary>Trades the HUD for the cinematic bars while it shows.</summary>
    public bool changeCameraCinematic = true;

    public string[] phrases = [];
    public int currentPhrase;
    public float extraTime;
    public Action? callback;
    public Action<int>? onChangePhrase;

    // What callers have asked for before the next phrase.
    float? timeToWaitNext;
    Vector2? newPosition;
    string? newTitle;

    Widget clickCatcher = null!;

    /// <summary>The room's box, made when first asked for. What a caller changes on it ends with the room.</summary>
    public static SimpleDialog Instance =>
        instance.Exists() ? instance : Templates.Spawn(nameof(SimpleDialog)).Require<SimpleDialog>();

    public bool IsShowing { get; private set; }

    public bool clicked { get; set; }

    public static bool IsSpeakingAt(Vector2 point) =>
        instance.Exists() && instance.panel.Visible && instance.panel.WorldPoint == point;

    // These two may be called while a room is being unloaded, so they make no box where there is none.

    /// <summary>Closes a phrase that is shown while play goes on. A dialog is left alone.</summary>
    public static void CloseAnyRemark()
    {
        if (instance.Exists() && !instance.IsShowing)
        {
            instance.Close();
        }
    }

    /// <summary>Breaks a dialog off. Its callback is not called.</summary>
    public static void InterruptAny()
    {
        if (instance.Exists() && instance.IsShowing)
        {
            instance.StopRoutines();
            instance.LeaveTheStage();
        }
    }

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Dialog);
        var dialog = canvas.Node.Add<SimpleDialog>();
        dialog.clickCatcher = canvas.Add(new Widget()).Filling().OnClick(dialog.ConfirmButton).Hidden();
        dialog.panel = canvas.Add(SpeechBubble.Titled(out dialog.textTitle, out dialog.confirmKeyObj));
        dialog.text = dialog.panel.Words;
        return canvas.Node;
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

    protected override void OnUpdate()
    {
        clickCatcher.Visible = IsShowing;
        if (IsShowing)
        {
            Cutscene.KeepControl();
            clicked |= Controls.Released("UIConfirm");
        }
    }

    /// <summary>Takes control from the hero and talks. Giving it back is left to <paramref name="callback"/>.</summary>
    public void Show(
        string? title,
        string[] phrases,
        Vector2 position,
        Action? callback = null,
        float extraTime = 0,
        Action<int>? onChangePhrase = null)
    {
        this.phrases = phrases;
        this.callback = callback;
        this.extraTime = extraTime;
        this.onChangePhrase = onChangePhrase;
        panel.WorldPoint = position;
        confirmKeyObj.Visible = true;
        SetTitle(title);
        StopRoutines();
        Run(Talk());
    }

    /// <summary>Shows one phrase until <see cref="Close"/>, while play goes on.</summary>
    public void SimpleShow(string phrase, Vector2 position) => SimpleShow(null, phrase, position);

    public void SimpleShow(string? title, string phrase, Vector2 position)
    {
        panel.WorldPoint = position;
        confirmKeyObj.Visible = false;
        SetTitle(title);
        Say(phrase);
    }

    public void Close() => panel.Visible = false;

    public void SetWaitForNext(float time) => timeToWaitNext = time;

    public void ChangeDialogPositionOnNext(Vector2 position) => newPosition = position;

    public void ChangeTitle(string title) => newTitle = title;

    public void ConfirmButton() => clicked = true;

    IEnumerator<Wait> Talk()
    {
        TakeTheStage();
        for (currentPhrase = 0; currentPhrase < phrases.Length; currentPhrase++)
        {
            Say(phrases[currentPhrase]);
            confirmKeyObj.Alpha = 0;
            var delay = currentPhrase == 0 ? God._god.delayToFirstClickDialog : God._god.delayToClickDialog;
            yield return Wait.Seconds(delay + extraTime);

            clicked = false;
            confirmKeyObj.Alpha = 1;
            yield return Wait.Until(() => clicked);

            onChangePhrase?.Invoke(currentPhrase);
            yield return Wait.For(ServeRequests());
        }

        LeaveTheStage();
        callback?.Invoke();
    }

    IEnumerator<Wait> ServeRequests()
    {
        if (timeToWaitNext is { } pause)
        {
            confirmKeyObj.Alpha = 0;
            yield return Wait.Seconds(pause);
            timeToWaitNext = null;
        }

        if (newPosition is { } position)
        {
            Close();
            panel.WorldPoint = position;
            newPosition = null;
            yield return Wait.EndOfFrame;
        }

        if (newTitle != null)
        {
            Close();
            SetTitle(newTitle);
            newTitle = null;
        }
    }

    void TakeTheStage()
    {
        IsShowing = true;
        if (changeCameraPosition)
        {
            Cutscene.Frame(panel.WorldPoint);
        }

        Input.UIControl();
        if (changeCameraCinematic)
        {
            Cutscene.ShowBars();
        }

        Cutscene.HaltHero();
    }

    void LeaveTheStage()
    {
        Close();
        IsShowing = clicked = false;
        if (changeCameraCinematic)
        {
            Hud.ShowMainCanvas();
        }

        if (changeCameraPosition)
        {
            CameraFolow._camera.ReturnToFollowPilko();
        }
    }

    void SetTitle(string? title)
    {
        textTitle.Term = title;
        textTitle.Parent!.Visible = textTitle.Text != "";
    }

    void Say(string term)
    {
        panel.Show(term);

        // A short phrase must still leave room for the title and the hint.
        panel.ArrangeNow();
        var plate = textTitle.Parent!;
        var titleRoom = plate.Visible ? plate.Area.Width + 2 * plate.Offset.X : 0;
        panel.MinSize = new(Math.Max(titleRoom, IsShowing ? NarrowestBox : 0), 0);
        text.Type(LettersPerSecond);
    }
}
