/*
 * Builds the lesson's nodes and fills the fields that the routines later switch on and off. The
 * canvases start hidden, while the two slates are turned off in OnStart. Everything hangs from the
 * lesson's node, so destroying that node takes the Tome, the wall and the ivy with it.
 */
namespace Pilko.Game;

// How the lesson is assembled.
public sealed partial class TutorialCombo
{
    /// <summary>Over the room and its furniture, and under whoever is in it.</summary>
    const int DarknessOrder = Orders.Characters - 1;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(TutorialCombo));
        var lesson = node.Add<TutorialCombo>();

        lesson.tomeScript = TutorialTome.Assemble(props);
        // This is the label in the Tome's own bubble, so setting its term in CallTome changes what
        // he says.
        lesson.tutorialText = lesson.tomeScript.tomeText;
        lesson.tome = node.AddChild(lesson.tomeScript.Node);
        lesson.tome.LocalPosition = DropSpots[0];

        lesson.blackScreen = node.AddChild(new Canvas(DarknessOrder).Hidden().Holding(Ui.Dimmer(0.7f)).Node);
        var confirm = Ui.Button("confirm", lesson.Confirm).Holding(ButtonImage.Build("UIConfirm"));
        confirm.At(Anchor.Bottom, 0, 24).Popping();
        lesson.confirmBox = node.AddChild(new Canvas(UiOrder.Dialog).Hidden().Holding(confirm).Node);
        var notice = Ui.Panel().Column(0, padX: 14, padY: 10).At(Anchor.Top, 0, -60)
            .Holding(Ui.Label("tutoComboLost"));
        lesson.dropNotice = node.AddChild(new Canvas(UiOrder.Dialog).Hidden().Holding(notice).Node);

        lesson.comboAnimation = Slate("ComboKeptSlate", props.Get<Vector2>("keptAt"));
        lesson.comboFailAnimation = Slate("ComboLostSlate", props.Get<Vector2>("lostAt"));
        lesson.leaf = [.. props.Get<Vector2[]>("leaves").Select(Ivy)];

        // A child, so that it goes with the lesson in a room that has been won before.
        var size = new Vector2(1, props.Get<float>("wallHeight"));
        lesson.wall = node.AddChild("Wall", props.Get<Vector2>("wallAt"));
        lesson.wall.Layer = Layers.Ground;
        // Half the size as offset puts a corner of the box, not its centre, on wallAt: a height of
        // 4 gives a 1 by 4 box centred at (0.5, 2).
        lesson.wall.Add(new Box(size) { Offset = size / 2 });
        lesson.wall.Animate(nameof(EvilBlock), Orders.Objects).Node.Require<SpriteView>().Size = size;
        return node;

        Node Slate(string sprite, Vector2 at) => node.AddChild(sprite, at).Animate(sprite, Orders.Objects).Node;

        // Starts at the order that ShowLeaf restores after the dark.
        SpriteView Ivy(Vector2 at) => node.AddChild("Ivy", at).Show("LairIvy", LeafOrder);
    }
}
