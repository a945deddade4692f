namespace Pilko.Game;

// How he is assembled: his figure, its box, the hand from which he shoots, the shield that breaks what he passes
// through, the flash that hides his changes of the arena, his life bar and his end.
public sealed partial class NightmareKingBoss
{
    /// <summary>The flash is a pale violet, so that it reads as his and not as the game's.</summary>
    static readonly Color FlashColour = Color.Hex(0xf4e8ff);

    public Box bossCollider = null!;

    Node flashCanvas = null!;

    /// <summary>
    /// From the bottom of his robe. The settings give his <c>width</c> and <c>size</c> (his height), the <c>hand</c>
    /// that he shoots from and the <c>voice</c> over which he speaks, from there.
    /// </summary>
    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(NightmareKingBoss)) { Layer = Layers.Enemy, ScaleX = -1 };
        var (width, height) = (props.Get<float>("width"), props.Get<float>("size"));
        var king = node.Add(new NightmareKingBoss
        {
            dir = -1,
            size = height,
            _anim = node.Animate(nameof(NightmareKingBoss), Orders.Enemies),
            bossCollider = node.Add(Box.StandingTrigger(width, height)),
            _rigid = node.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 }),
            spawnBulletPoint = node.AddChild("Hand", props.Get<Vector2>("hand")),
            dialogPoint = node.AddChild("Voice", props.Get<Vector2>("voice")),
        });
        king._renderer = node.Require<SpriteView>();
        king.shootAnimation = king.spawnBulletPoint.AddChild(Effect.Of("NightmareShootFlash").Node);
        OpeningGlint.Over(node, king.size, () => king.IsOpen);

        var shield = node.AddChild(new Node("Shield") { Layer = Layers.Blast });
        king.shield = shield.Add(Box.StandingTrigger(width, height));
        shield.Add(new NightmareKingBossShield { nightmareKing = king, _damageType = DamageType.Object });

        var canvas = new Canvas(UiOrder.Fade);
        king.flashImage = canvas.Add(Image.Plain(FlashColour)).Filling();
        king.flashImage.Node.Active = false;
        king.flashCanvas = canvas.Node;

        king.AddBarAndDeath(NightmareScene.Title, nameof(NightmareKingBossDying));
        return node;
    }
}
