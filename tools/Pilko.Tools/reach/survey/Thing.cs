namespace Pilko.Tools;

/// <summary>One collider of a room, and what it was seen to do while the room ran by itself.</summary>
public sealed class Thing(Collider collider, FeatureKind kind, Placement? placement)
{
    public FeatureKind Kind => kind;

    public Placement? Placement => placement;

    public God.Pilkos Needs => placement?.Needs ?? God.Pilkos.BasePilko;

    public string Name { get; } = placement?.Template ?? collider.Node.Name;

    /// <summary>The hits that it adds to the room's full combo.</summary>
    public int Hits { get; } = kind == FeatureKind.Enemy ? HitsOf(collider.Node.GetAbove<BaseEnemy>()!) : 0;

    /// <summary>An enemy's own measure of its height, by which moves aim at it.</summary>
    public float? Size { get; } = collider.Node.GetAbove<BaseEnemy>()?.size;

    /// <summary>From the bottom middle of its bounds to where an enemy stands, from which it is aimed at.</summary>
    public Vector2 Footing { get; } = collider.Node.GetAbove<BaseEnemy>() is { } enemy
        ? enemy.Position - new Vector2(collider.Bounds.Centre.X, collider.Bounds.Min.Y)
        : Vector2.Zero;

    /// <summary>A vine's course: where it starts, how long it is, and its slope in degrees.</summary>
    public (Vector2 Start, float Length, float Angle)? Course { get; } = collider.Get<SlipperyVines>() is { } vine
        ? (vine.Position, vine.currentSize, vine._angle)
        : null;

    public float Strength { get; } = collider.Get<JumpBerry>()?.jumpForce
        ?? collider.Get<Mushroom>()?.jumpForce
        ?? collider.Get<RubberBlock>()?.jumpForce
        ?? collider.Get<Antigravity>()?.gravity
        ?? Rehearsal.BounceSpeed;

    public RoomExit? Exit { get; init; }

    /// <summary>Where a portal sends the hero.</summary>
    public Vector2? Destination { get; } = collider.Get<QuanticPortal>()?.target.Position;

    /// <summary>Its bounds in each frame; null while it is switched off.</summary>
    public List<Rect?> Film { get; set; } = [];

    /// <summary>The same from the press of each switch that moves it, by the switch's number.</summary>
    public Dictionary<int, List<Rect?>> Driven { get; } = [];

    /// <summary>The switches that move it, as bits.</summary>
    public int Switches => Driven.Keys.Sum(number => 1 << number);

    public Rect Home => Film.Find(pose => pose != null) ?? default;

    /// <summary>What a collider is to the hero's way; null if nothing.</summary>
    public static FeatureKind? KindOf(Collider collider)
    {
        if (collider is TileMap || collider.Node.GetAbove<PilkoManager>() != null)
        {
            return null;
        }

        // Its layer follows the hero's form, and each of them stops all but the Eletric form.
        if (collider.Has<EletricCell>())
        {
            return FeatureKind.EnergyCell;
        }

        if (!collider.IsTrigger && Layers.Floors.Contains(collider.Layer))
        {
            return FloorKindOf(collider);
        }

        var meetsHero = collider.Layer == Layers.Enemy || collider.Layer == Layers.Hazard;
        return collider switch
        {
            _ when collider.Get<Chest>() is { } chest => chest.isBag ? FeatureKind.Bag : FeatureKind.Chest,

            // There is always another, so it is as good as a berry.
            _ when collider.Has<EnemyTutoFlying>() => FeatureKind.Berry,
            // Debris lives and dies like an enemy, but is no target: the room does not count it.
            _ when meetsHero && collider.Get<BaseEnemy>() is { } enemy =>
                enemy.life > 0 && enemy.FeedsCombo ? FeatureKind.Enemy
                : enemy._damageType is BaseEnemy.DamageType.Object ? null
                : FeatureKind.Hazard,
            _ when collider.Has<CollectableCrystal>() => FeatureKind.Crystal,
            _ when collider.Has<SceneComboCoin>() => FeatureKind.Coin,
            _ when collider.Has<JumpBerry>() => FeatureKind.Berry,
            _ when collider.Has<Antigravity>() => FeatureKind.LowGravity,
            _ when collider.Has<LeafAir>() => FeatureKind.RisingAir,
            _ when collider.Has<SlipperyVines>() => FeatureKind.Vine,
            _ when collider.Has<Exit>() || collider.Has<ChaseTutorial>() => FeatureKind.Exit,
            _ when collider.Has<QuanticPortal>() => FeatureKind.Portal,
            _ => null,
        };
    }

    public static Rect? PoseOf(Collider collider) =>
        collider.Exists() && collider.Enabled && collider.Node.IsAwake ? collider.Bounds : null;

    public static bool AreAlike(Rect? a, Rect? b, float within = 0.01f) => a is { } one && b is { } other
        ? Vector2.Distance(one.Min, other.Min) < within && Vector2.Distance(one.Max, other.Max) < within
        : a == b;

    /// <summary>The rectangle that holds every pose.</summary>
    public static Rect Extent(IEnumerable<Rect?> film) => film.OfType<Rect>().DefaultIfEmpty()
        .Aggregate((all, pose) => new(Vector2.Min(all.Min, pose.Min), Vector2.Max(all.Max, pose.Max)));

    public static bool Moves(List<Rect?> film) => film.Exists(pose => !AreAlike(pose, film[0], within: 0.1f));

    /// <summary>Some creatures never note their first life, and a jelly has set its offspring's share aside.</summary>
    static int HitsOf(BaseEnemy enemy) => Math.Max(enemy.initialLife, enemy.life);

    static FeatureKind? FloorKindOf(Collider collider) => collider switch
    {
        // These open by themselves, to whoever has the coins or the combo.
        _ when collider.Has<CoinDoor>() || collider.Node.GetAbove<TutorialCombo>() != null => null,

        // The model jumps on to a button, so its ramps only ever make the way easier than it thinks.
        _ when ButtonRamps.IsRamp(collider) => null,
        _ when collider.Has<FlipPlatform>() => FeatureKind.Trapdoor,
        { OneWay: true } => FeatureKind.Ledge,
        _ when collider.Has<BreakableBlock>() => FeatureKind.Block,

        // A jelly block throws up whoever lands on it, as a spring does; its sides only push him back.
        _ when collider.Has<RubberBlock>() => FeatureKind.Spring,
        _ when collider.Has<IDestructible>() => FeatureKind.HardBlock,
        _ when collider.Has<Jail>() => FeatureKind.Cage,
        _ when collider.Has<Mushroom>() => FeatureKind.Spring,
        _ when collider.Layer == Layers.Block && collider.Has<IInteractableObject>() => FeatureKind.Button,
        _ => FeatureKind.Solid,
    };
}
