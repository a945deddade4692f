namespace Pilko.Game;

/// <summary>The count of lives that stands over the hero for a moment after a death.</summary>
public sealed class LivesFeedback : Component
{
    const float ShownSeconds = 2.2f;

    public Label lifesFeedbackText = null!;
    public ClipPlayer heart = null!;

    public static LivesFeedback Build()
    {
        var node = new Node(nameof(LivesFeedback)) { Active = false };
        var heart = Ui.Animated("LifesFeedback").At(-9, 0);
        var count = Ui.Text(style: Ui.Bold).At(7, 0);
        Canvas.InWorld(Orders.Signs, node).Add(new Widget().Holding(heart, count).Popping());
        node.Add(new MantainPosition { offset = new(0, 1.8f) });
        return node.Add(new LivesFeedback { lifesFeedbackText = count, heart = heart.Node.Require<ClipPlayer>() });
    }

    public void Show(int lives)
    {
        lifesFeedbackText.Text = $"{lives}";
        Node.Restart();
        heart.Play(lives == 1 ? "Alert" : "Idle");
        After(ShownSeconds, () => Node.Active = false);
    }
}
