/*
 * Builds a hidden sign with a face and a count, held two units above its target by
 * MantainPosition; Show fills it, brings it up and sets a timer to hide it.
 */
namespace Pilko.Game;

/// <summary>The count of lives that stands over the hero for a moment after a death.</summary>
public sealed class LivesFeedback : Component
{
    const float ShownSeconds = 2.2f;

    public Label lifesFeedbackText = null!;
    public ClipPlayer face = null!;

    public static LivesFeedback Build()
    {
        var node = new Node(nameof(LivesFeedback)) { Active = false };
        var face = Ui.Animated("LifesFeedback").At(-10, 0);
        var count = Ui.Text(style: Ui.Bold).At(9, 0);
        Canvas.InWorld(Orders.Signs, node).Add(new Widget().Holding(face, count).Popping());
        node.Add(new MantainPosition { offset = new(0, 2) });
        return node.Add(new LivesFeedback { lifesFeedbackText = count, face = face.Node.Require<ClipPlayer>() });
    }

    public void Show(int lives)
    {
        lifesFeedbackText.Text = $"x{lives}";
        // The node is hidden between showings, so it is restarted before the face plays and the
        // timer is set.
        Node.Restart();
        // Only the very last life alarms the face; zero gets "Idle" like any larger count.
        face.Play(lives == 1 ? "Alert" : "Idle");
        After(ShownSeconds, () => Node.Active = false);
    }
}
