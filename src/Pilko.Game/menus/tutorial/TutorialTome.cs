namespace Pilko.Game;

/// <summary>The Tome as a teacher: he grants a move as its room loads, and explains it to a hero nearby.</summary>
public sealed class TutorialTome : Component
{
    const float BubbleHeight = 3.2f;

    static readonly Vector2 EyeLevel = new(0, 0.5f);

    public Tutotype tutoType;
    public ClipPlayer tomeAnim = null!;
    public Label tomeText = null!;
    public Node canvasGroup = null!;
    public float distanceToAppear;
    public float distanceToDesappear = 6;

    /// <summary>He has been told to appear.</summary>
    public bool visible;

    /// <summary>He comes and goes by himself.</summary>
    public bool autocontrool = true;

    /// <summary>He has arrived, and not yet left.</summary>
    public bool tomeIsActive;

    /// <summary>What blocks his sight.</summary>
    public LayerSet rayMask = Layers.Ground;

    Actor figure = null!;

    /// <summary>The move that he teaches. As the first or the last he is a plain guide, who is always there.</summary>
    public enum Tutotype
    {
        Empty,
        DoubleJump,
        Stomp,
        WallJump,
        Dash,
        WallStomp,
        Finished,
    }

    /// <summary>He starts unseen. The settings give the term that he <c>says</c>, and its <c>keys</c>.</summary>
    public static TutorialTome Assemble(Props props)
    {
        var node = new Node(nameof(TutorialTome));
        var figure = Actor.AddTo(node, "LessonTome");
        var anim = figure.anim;
        anim.EventTarget = node;

        // The combo lesson calls him while time stands still.
        anim.Unscaled = true;
        anim.Play("Hidden");

        var bubble = SpeechBubble.Over(node, BubbleHeight);
        bubble.Words.Term = LessonPrompts.Term(props);
        if (props.Has("keys"))
        {
            bubble.Add(LessonPrompts.Keys(props, Ui.Ink));
        }

        return node.Add(new TutorialTome
        {
            figure = figure,
            tomeAnim = anim,
            tomeText = bubble.Words,
            canvasGroup = bubble.Node,
        });
    }

    [Template]
    static Node Build(Props props) => Assemble(props).Node;

    protected override void OnCreate()
    {
        if (CheckAbility())
        {
            Node.Destroy();
        }
        else
        {
            ActiveAbility();
        }
    }

    protected override void OnStart() => Input.SetVirtualButtons();

    protected override void OnUpdate()
    {
        canvasGroup.Active = figure.speaksAside = tomeIsActive;
        if (!autocontrool)
        {
            return;
        }

        if (!visible && CheckPilkoPosi(isToHide: false))
        {
            visible = true;
            tomeAnim.Play("NpcTomeTeleportInverse");
        }
        else if (tomeIsActive && !CheckPilkoPosi(isToHide: true))
        {
            visible = false;
            tomeAnim.Play("NpcTomeTeleport");
        }
    }

    public bool CheckAbility() => tutoType switch
    {
        Tutotype.DoubleJump => true,
        Tutotype.Stomp => Save.stomp,
        Tutotype.WallJump => Save.wallJump,
        Tutotype.Dash => Save.dash,
        Tutotype.WallStomp => Save.WallDash,
        _ => false,
    };

    /// <summary>Grants the move, and all that are taught before it.</summary>
    public void ActiveAbility()
    {
        if (tutoType != Tutotype.Finished)
        {
            Save.stomp |= tutoType >= Tutotype.Stomp;
            Save.wallJump |= tutoType >= Tutotype.WallJump;
            Save.dash |= tutoType >= Tutotype.Dash;
            Save.WallDash |= tutoType >= Tutotype.WallStomp;
        }
    }

    /// <summary>Whether the hero is near enough for him to come or, if he is to hide, to stay.</summary>
    public bool CheckPilkoPosi(bool isToHide)
    {
        if (!Hero.Exists())
        {
            return false;
        }

        var distance = Vector2.Distance(Hero.Position, Position);
        return isToHide
            ? distance < distanceToDesappear
            : distance < distanceToAppear && !Physics.Line(Position + EyeLevel, Hero.Position + EyeLevel, rayMask);
    }

    public void Show() => tomeAnim.Replay("NpcTomeTeleportInverse");

    public void Close() => tomeAnim.Replay("NpcTomeTeleport");

    [ClipEvent]
    public void TomeIsActiveTrue() => tomeIsActive = true;

    [ClipEvent]
    public void TomeIsNotActive() => tomeIsActive = false;
}
