namespace Pilko.Game;

/// <summary>A prompt that stands in a room: on a sign, or over somebody to talk to.</summary>
public sealed class ButtonSprite : Prompt
{
    public SpriteView rend = null!;

    /// <summary>A node with the prompt centred on it.</summary>
    /// <param name="action">The action that it stands for.</param>
    /// <param name="order">Its place among all that is drawn.</param>
    public static Node Build(string action, int order)
    {
        var node = new Node($"{action}Prompt");
        var prompt = new ButtonSprite { rend = node.Add(new SpriteView { Order = order }) };
        prompt.StandFor(action);
        Canvas.InWorld(order, node).Add(KeyCap(out prompt.text));
        node.Add(prompt);
        return node;
    }

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();

        // Whoever carries it may turn round, and an arrow must not turn with him.
        rend.FlipX = Node.WorldScale.X < 0;
    }

    protected override void ShowPicture(Sprite? sprite) => rend.Sprite = sprite;
}
