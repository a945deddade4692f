namespace Pilko.Game;

/// <summary>A zone that shows a move being made, on a little slate, while the hero is in it.</summary>
public sealed class TutorialCollision : Component
{
    static readonly Vector2 UnderTheSlate = new(0, -1.25f);

    /// <summary>The slate's clip.</summary>
    public string id = "";
    public Node banner = null!;

    /// <summary>The next hint of a chain, hidden until this one has been left.</summary>
    public Node? otherTutorial;
    public bool startActive;
    public bool activeMoreThanOnce;
    public ClipPlayer _anim = null!;
    public float enterDelay;

    /// <summary>Each is a clip of the slate.</summary>
    public enum Tutotype
    {
        Empty,
        GroundStomp,
        Stomp,
        WallSlide,
        Dash,
        WallStomp,
    }

    [Template]
    static Node Build(Props props)
    {
        var node = LessonPrompts.Zone(props);
        var banner = node.AddChild("Banner", props.Get<Vector2>("bannerAt"));
        Canvas.InWorld(Orders.Characters, banner, UnderTheSlate).Add(LessonPrompts.Keys(props, Ui.Outlined));
        return node.Add(new TutorialCollision
        {
            id = props.Get<Tutotype>("tutoType").ToString(),
            banner = banner,
            _anim = banner.Animate("LessonSlate", Orders.Objects),
        }).Node;
    }

    protected override void OnStart()
    {
        _anim.Play(id);
        banner.Active = startActive;
    }

    protected override void OnOverlapBegin(Collider other) => ShowBanner();

    protected override void OnOverlapEnd(Collider other)
    {
        banner.Active = false;
        if (!activeMoreThanOnce && otherTutorial.Exists())
        {
            otherTutorial.Active = true;
        }
    }

    public IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(enterDelay);
        ShowBanner();
    }

    void ShowBanner()
    {
        banner.Active = true;
        _anim.Play(id);
    }
}
