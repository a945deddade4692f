/*
 * Surrounds a solid box with four thin trigger strips, and answers the hero's touch by throwing
 * him back or by breaking. Each strip has a RubberTrigger that calls PilkoRecoil with its side,
 * both when an overlap begins and while it lasts. CollideWithPilko, on a dash, and DestroyIt lead
 * to DestroyRubber instead, which sets the bursts free and destroys the node. OnCreate prepares
 * both paths, as it sizes the boxes through SetSize and makes the bursts.
 */
namespace Pilko.Game;

/// <summary>
/// A block of wobbly resin that throws the hero back from its sides and up from its top. A dash breaks it, and so
/// does a stomp on its top, which near an edge breaks the block beside it too.
/// </summary>
public sealed class RubberBlock : Component, IInteractableObject, IDestructible
{
    const float Shrink = 0.15f;
    const float SideInset = 0.2f;
    const float SideDepth = 0.05f;
    const float EdgeLeeway = 0.25f;

    public ClipPlayer _anim = null!;
    public float jumpForce;
    public float rubberForceY;
    public float rubberForceX;
    public SpriteView spriteRenderer = null!;

    /// <summary>Its width and height in cells.</summary>
    public float currentSize = 1;

    public float currentHeight = 1;
    public Box _collider = null!;
    public Box leftTrigger = null!;
    public Box rightTrigger = null!;
    public Box bottomTrigger = null!;
    public Box topTrigger = null!;

    /// <summary>The bursts of resin that it leaves behind, one to a cell.</summary>
    public List<Effect> particleObject = [];

    /// <summary>Where a neighbouring block is looked for.</summary>
    public LayerSet thisMask = Layers.Block;

    /// <summary>From its lower left corner.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(RubberBlock)) { Layer = Layers.Block };
        var block = node.Add(new RubberBlock
        {
            _anim = node.Animate(nameof(RubberBlock), Orders.Objects),
            _collider = node.Add(new Box(1, 1)),
        });
        block.spriteRenderer = node.Require<SpriteView>();
        block.leftTrigger = Side(RubberSide.Left);
        block.rightTrigger = Side(RubberSide.Right);
        block.topTrigger = Side(RubberSide.Top);
        block.bottomTrigger = Side(RubberSide.Bottom);
        return node;

        // Each strip is a child node of its own, so that its RubberTrigger is paired with one box
        // and one side. The size given here lasts until OnCreate calls SetSize.
        Box Side(RubberSide side)
        {
            var child = node.AddChild(new Node(side.ToString()) { Layer = Layers.Zone });
            child.Add(new RubberTrigger { rubber = block, pos = side });
            return child.Add(new Box(1, 1) { IsTrigger = true });
        }
    }

    public void CollideWithPilko(StompState stompState)
    {
        Log.Info($"CollideWithPilko stomp: {stompState}");
        if (stompState == StompState.Dash)
        {
            Hero.AddDashTimer();
            DestroyRubber();
        }
    }

    public void DestroyIt() => DestroyRubber();

    public void DestroyRubber()
    {
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/JelloDestroy");
        // The bursts must leave the block before its node is destroyed, or they would still be its
        // children then. Each place is read while the burst is still attached, and given back once
        // it is free.
        foreach (var burst in particleObject)
        {
            var at = burst.Position;
            burst.Node.SetParent(null);
            burst.Node.RestartAt(at);
        }

        Node.Destroy();
    }

    public void PilkoRecoil(RubberSide pos)
    {
        var hero = Hero;
        // In this state the hero gets no bounce at all, and the block neither wobbles nor sounds.
        if (Save.activePilko == God.Pilkos.FirePilko && hero._pilkoState == PlatformerBody.PilkoState.SecondAbility)
        {
            return;
        }

        _anim.Replay("RubberBlockBounce");
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/JelloBounce");
        Log.Info($"PilkoRecoil. Stomped {hero.stomped} || Pos {pos}");
        if (hero.stomped && pos == RubberSide.Top)
        {
            BreakNeighbourNearEdge(hero.Node.X);
        }

        hero.RubberHorizontalBounce(this, pos, rubberForceX, rubberForceY, jumpForce);
    }

    public void AddTile() => Resize(currentSize + 1, currentHeight);

    public void RemoveTile() => Resize(MathF.Max(1, currentSize - 1), currentHeight);

    public void AddDepth() => Resize(currentSize, currentHeight + 1);

    public void SubtractDepth() => Resize(currentSize, MathF.Max(1, currentHeight - 1));

    /// <summary>
    /// Derives every box from the width and height, so it must run after either changes. At 2 by 1
    /// the solid box is 1.85 by 0.85 about (1, 0.5), the right strip spans x from 2 to 2.05, and
    /// the top strip is 1.8 wide. The strips stop 0.1 short of each corner, which keeps a side and
    /// the top apart there.
    /// </summary>
    public void SetSize()
    {
        var (w, h) = (currentSize, currentHeight);
        _collider.Size = new(w - Shrink, h - Shrink);
        _collider.Offset = new(w / 2, h / 2);
        spriteRenderer.Size = new(w, h);
        leftTrigger.Size = rightTrigger.Size = new(SideDepth, h - SideInset);
        leftTrigger.Offset = new(-SideDepth / 2, h / 2);
        rightTrigger.Offset = new(w + SideDepth / 2, h / 2);
        topTrigger.Size = bottomTrigger.Size = new(w - SideInset, SideDepth);
        topTrigger.Offset = new(w / 2, h + SideDepth / 2);
        bottomTrigger.Offset = new(w / 2, -SideDepth / 2);
    }

    protected override void OnCreate()
    {
        SetSize();
        // Puts one burst in the middle of each cell, so cell (1, 0) has its own at (1.5, 0.5). The
        // count follows the size at this moment; Resize adds none.
        for (var x = 0; x < currentSize; x++)
        {
            for (var y = 0; y < currentHeight; y++)
            {
                var burst = Effect.Of("RubberBlockBurst");
                burst.Node.LocalPosition = new(x + 0.5f, y + 0.5f);
                Node.AddChild(burst.Node);
                particleObject.Add(burst);
            }
        }
    }

    /// <summary>A stomp that lands near an edge also breaks the block that lies beyond it, in the top row.</summary>
    void BreakNeighbourNearEdge(float heroX)
    {
        // For a block of width 1 at x = 10 the centre is 10.5, and a hero within 0.25 of it breaks
        // no neighbour. At 10.8 he is nearer the right edge, so the point tested is x = 11.5, half
        // a cell past that edge and half a cell below the top.
        var centre = Node.X + currentSize * 0.5f;
        Log.Info($"Pilko posi Distance: {MathF.Abs(heroX - centre)}");
        if (MathF.Abs(heroX - centre) <= currentSize * 0.5f - EdgeLeeway)
        {
            return;
        }

        var side = centre < heroX ? 1 : -1;
        var beyond = new Vector2(centre + side * (currentSize * 0.5f + 0.5f), Node.Y + currentHeight - 0.5f);
        if (Physics.OverlapPoint(beyond, thisMask)?.Get<RubberBlock>() is { } neighbour && neighbour != this)
        {
            // DestroyRubber looks for no neighbours, so the break does not spread past this one
            // block.
            neighbour.DestroyRubber();
        }
    }

    void Resize(float width, float height)
    {
        (currentSize, currentHeight) = (width, height);
        SetSize();
    }
}
