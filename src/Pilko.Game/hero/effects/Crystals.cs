namespace Pilko.Game;

/// <summary>A crystal of a payment, arching to the hero. The more are in the air, the faster they fly.</summary>
public sealed class Crystals : Component
{
    public static readonly List<Crystals> crystalsInMoviment = [];

    static readonly string[] ClipNames = ["", "CrystalAnimation_1", "CrystalAnimation_2", "CrystalAnimation_3"];

    public ClipPlayer _anim = null!;
    public float maxArcHeght = 3;
    public float minDistanceToUnit = 0.6f;

    Vector2 launchStartLocation;
    float ArchHeigth;
    float bezierTravelSpeed;
    float speed;

    public static Node Build()
    {
        var node = new Node(nameof(Crystals));
        return node.Add(new Crystals { _anim = node.Animate("CrystalPool", Orders.Effects) }).Node;
    }

    public void SetPosition(Vector2 point, int animation, bool droppedByEnemy)
    {
        Node.RestartAt(point);
        crystalsInMoviment.Add(this);
        var factorByAmount = Math.Min(crystalsInMoviment.Count / 5 + 1, droppedByEnemy ? 4 : 2);
        speed = Dice.Range(1.1f, 1.5f) * factorByAmount;
        ArchHeigth = Dice.Range(-maxArcHeght, maxArcHeght);
        launchStartLocation = point;
        bezierTravelSpeed = 0;
        _anim.Replay(ClipNames[animation]);
    }

    protected override void OnUpdate()
    {
        var target = Hero.Position;

        // Capped, or a fast one could step over the hero and fly on for ever.
        bezierTravelSpeed = MathF.Min(1, bezierTravelSpeed + speed * Clock.Delta);
        Position = Curve.Arch(launchStartLocation, target, ArchHeigth, bezierTravelSpeed);
        if (Vector2.Distance(Position, target) < minDistanceToUnit)
        {
            PilkoManager.Instance.SetCollectRewardFx();
            Node.Active = false;
        }
    }

    protected override void OnDisabled() => crystalsInMoviment.Remove(this);
}
