/*
 * Tells the hero when he enters and leaves a column of air whose width and height come from the
 * props. Both overlap callbacks go through Blow, which passes the news to Hero.FeelRisingAir; no
 * force is applied here. The emitter is only for show.
 */
namespace Pilko.Game;

/// <summary>An updraught, which lifts the Leaf form while he glides in it.</summary>
public sealed class LeafAir : Component
{
    const float LeavesPerSquareUnit = 0.9f;
    const float LeafSeconds = 0.7f;

    [Template]
    static Node Build(Props props)
    {
        var (width, height) = (props.Get<float>("width"), props.Get<float>("height"));
        var node = new Node(nameof(LeafAir)) { Layer = Layers.Zone };
        node.Add<LeafAir>();
        node.Add(Box.StandingTrigger(width, height));

        // Begun short of the top, by about the distance that a leaf flies.
        var sown = MathF.Max(1, height - 2);
        // Raised by half its height, the sown area starts at the column's foot. Dividing by the
        // lifetime keeps about 0.9 leaves alive per square unit: a 2 by 5 column holds about 9.
        node.AddChild("Leaves", new(0, sown / 2)).Add(new Emitter
        {
            Look = Art.Clips(nameof(LeafAir)).Default,
            Order = Orders.Objects,
            Area = new(width, sown),
            Rate = width * height * LeavesPerSquareUnit / LeafSeconds,
            Lifetime = LeafSeconds,
            Spread = 8,
            Speed = (3, 5),
        });
        return node;
    }

    protected override void OnOverlapBegin(Collider other) => Blow(other, true);

    protected override void OnOverlapEnd(Collider other) => Blow(other, false);

    static void Blow(Collider other, bool isInside)
    {
        if (BasePilko.Owns(other) && Hero.Exists())
        {
            Hero.FeelRisingAir(isInside);
        }
    }
}
