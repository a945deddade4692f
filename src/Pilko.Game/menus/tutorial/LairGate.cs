namespace Pilko.Game;

/// <summary>The portcullis that drops behind the hero in each room of the lair. It is solid from the start.</summary>
public sealed class LairGate : Component
{
    const float Width = 0.8f;
    const float Height = 3;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(LairGate)) { Layer = Layers.Ground };
        node.Add(Box.Standing(Width, Height));
        node.Animate(nameof(LairGate), Orders.BehindGround);
        return node.Add<LairGate>().Node;
    }

    [ClipEvent]
    public void Slam()
    {
        ShakeEffect._shake.Shake();
        Audio.PlayGenericFx("event:/SFX/Arena/TotemClearThud");
    }
}
