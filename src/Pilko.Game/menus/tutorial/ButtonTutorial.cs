namespace Pilko.Game;

/// <summary>A zone that names a move and shows its buttons while the hero is in it.</summary>
public sealed class ButtonTutorial : Component
{
    public Node tutoCanvas = null!;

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
        var canvas = Canvas.InWorld(UiOrder.World, node, props.Get<Vector2>("promptAt"));
        canvas.Add(new Widget()).Column(spacing: 2).Popping()
            .Holding(Ui.Label(caption, Ui.Outlined), LessonPrompts.Keys(props, Ui.Outlined));
        return node.Add(new ButtonTutorial { tutoCanvas = canvas.Node }).Node;
    }

    protected override void OnCreate() => tutoCanvas.Active = false;

    protected override void OnOverlapBegin(Collider other) => tutoCanvas.Active |= BasePilko.Owns(other);

    protected override void OnOverlapEnd(Collider other) => tutoCanvas.Active &= !BasePilko.Owns(other);
}
