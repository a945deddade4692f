namespace Pilko.Game;

/// <summary>A zone that names a move and shows its buttons while the hero is in it.</summary>
public sealed class ButtonTutorial : Component
{
    /// <summary>Pixels kept free at the picture's edges; the HUD is at its top.</summary>
    static readonly Vector2 Clearance = new(8, 36);

    public Node tutoCanvas = null!;

    Widget prompt = null!;
    Vector2 promptAt;

    /// <summary>Chooses the caption, unless the room gives one.</summary>
    public enum Tutotype
    {
        Empty,
        DoubleJump,
        GroundStomp,
        Stomp,
        WallJump,
        Dash,
        WallStomp,
    }

    [Template]
    static Node Build(Props props)
    {
        var node = LessonPrompts.Zone(props);
        var caption = LessonPrompts.Term(props, $"hint{props.Get("tutoType", Tutotype.Empty)}");
        var at = props.Get<Vector2>("promptAt");
        var canvas = Canvas.InWorld(UiOrder.World, node, at);
        var prompt = canvas.Add(new Widget()).Column(spacing: 2).Popping()
            .Holding(Ui.Label(caption, Ui.Outlined), LessonPrompts.Keys(props, Ui.Outlined));
        return node.Add(new ButtonTutorial { tutoCanvas = canvas.Node, prompt = prompt, promptAt = at }).Node;
    }

    protected override void OnCreate() => tutoCanvas.Active = false;

    protected override void OnAfterUpdate()
    {
        var inset = (prompt.Area.Size / 2 + Clearance) / Maths.PixelsPerUnit;
        tutoCanvas.Position = Vector2.Clamp(Position + promptAt, Lens.View.Min + inset, Lens.View.Max - inset);
    }

    protected override void OnOverlapBegin(Collider other) => tutoCanvas.Active |= BasePilko.Owns(other);

    protected override void OnOverlapEnd(Collider other) => tutoCanvas.Active &= !BasePilko.Owns(other);
}
