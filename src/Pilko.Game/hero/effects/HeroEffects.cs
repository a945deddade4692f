namespace Pilko.Game;

/// <summary>The colours of the hero's effects, and the two effects that are made afresh rather than pooled.</summary>
public static class HeroEffects
{
    const float DensestSpill = 200;

    public static readonly Color CrystalBlue = Color.Hex(0x8cf0ff);
    public static readonly Color ComboGold = Color.Hex(0xffd24a);
    public static readonly Color LossRed = Color.Hex(0xff6a6a);

    /// <summary>A fountain of lost crystals, so many a second.</summary>
    public static Node crystalDeathFx(float rate, float seconds) => new Node(nameof(crystalDeathFx)).Add(new Emitter
    {
        Look = Art.Clips("CrystalPool").Default,
        Order = Orders.Effects,
        Rate = MathF.Min(rate, DensestSpill),
        Duration = seconds,
        Lifetime = 1.1f,
        Spread = 110,
        Speed = (4, 9),
        Gravity = 18,
        DestroyWhenDone = true,
    }).Node;

    public static Node comboCoin()
    {
        var node = new Node(nameof(comboCoin));
        node.Animate("ComboCoin", UiOrder.Hud + 1);
        return node.Add<ComboMedal>().Node;
    }
}
