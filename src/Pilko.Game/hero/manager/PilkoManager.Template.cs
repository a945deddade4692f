/*
 * Builds the manager's node with the hero's body under it, then hangs on everything that the
 * manager switches, moves or spawns later. What is worn or must follow the hero goes under the
 * body; effects, arrows and pools go under the manager's own node. Build runs the Add methods in a
 * fixed order, because later parts take earlier ones as arguments.
 */
namespace Pilko.Game;

// How the manager is assembled. The body fills in the references that its six forms share.
public sealed partial class PilkoManager
{
    public Node wallChecker = null!;
    public Node groundCheck = null!;
    public Node pointSaliva = null!;
    public Node spriteObject = null!;
    public ClipPlayer anim = null!;
    public SpriteView _renderer = null!;
    public LayerSet whatIsGround;
    public LayerSet whatIsWall;
    public LayerSet objectsLayerMask;
    public Node pilkoTrailFx = null!;
    public Node walkFX = null!;
    public Node stompBlockDestroyer = null!;
    public Node evilRingExplosion = null!;
    public Node magnet = null!;

    /// <summary>The crush detector, which moving blocks switch on while they touch the hero.</summary>
    public Node killByObjects = null!;

    [Template]
    static Node Build()
    {
        // The manager comes before the body, since HeroTemplate needs it to fill in the references
        // above.
        var manager = new Node(nameof(PilkoManager)).Add<PilkoManager>();
        var body = manager.Node.AddChild(HeroTemplate.Build(manager));
        manager.upgrades = [.. Tuning.Read<Upgrade[]>("Upgrades").OrderBy(upgrade => upgrade.id)];
        // Must run before AddCompanions, which passes platineMedalShield and rockShield to the
        // floating life; the other way round it would pass null.
        manager.AddShields(body);
        manager.AddCompanions(body);
        manager.AddEffects();
        manager.AddPools();
        return manager.Node;
    }

    void AddShields(Node body)
    {
        arenaShield = Worn("ArenaShield");
        platineMedalShield = Worn("PlatineMedalShield");
        adsShield = Worn("AdsShield");
        rockShield = Worn("RockShield");
        magicShieldObject = Worn("MagicShieldObject");
        cuecaFx = body.AddChild(Effect.Of("CuecaFx").Node);

        Node Worn(string sprite)
        {
            // Each shield starts switched off and is shown by setting Active. Its order is one
            // above the hero's, while the saliva effect below takes one less than his.
            var shield = new Node(sprite) { Active = false };
            shield.Animate(sprite, Orders.Hero + 1);
            return body.AddChild(shield);
        }
    }

    void AddCompanions(Node body)
    {
        var heartAnchor = body.AddChild("HeartAnchor", new(-0.7f, 1.2f));
        _floatingLife = Keep(FloatingLife.Build(heartAnchor, platineMedalShield, rockShield));
        lifesFeedback = Keep(LivesFeedback.Build());
        deathFx = Keep(PilkoDeathFx.Build());
        // Both arrows must exist before the assignment below can make each the other's partner.
        recoveryArrow = Keep(RecoveryArrow.Build("RecoveryArrow"));
        arenaArrow = Keep(RecoveryArrow.Build("ArenaArrow"));
        (recoveryArrow.other, arenaArrow.other) = (arenaArrow, recoveryArrow);
        killByObjects = body.AddChild(KillPilko.Build());
    }

    void AddEffects()
    {
        jumpFx = Keep(Effect.Of("JumpFx"));
        doubleJumpFx = Keep(Effect.Of("DoubleJumpFx"));
        landingFx = Keep(Effect.Of("LandingFx"));
        landingImpactFx = Keep(Effect.Of("LandingImpactFx"));
        dashFx = Keep(Effect.Of("DashFx"));
        wallJumpFx = Keep(Effect.Of("WallJumpFx"));
        wallStomp = Keep(Effect.Of("WallStomp"));
        hitFx = Keep(Effect.Of("HitFx"));
        screenColorPanelFx = Keep(ScreenTint.Build());
        maxComboCanvas = Keep(MaxComboCanvas.Build());
    }

    void AddPools()
    {
        // These pools take a builder rather than a finished node, so each copy is made by its own
        // call.
        crystalPool = new(Node, 48, Crystals.Build);
        enemyDeathFx = new(Node, 8, () => Templates.Build(nameof(EnemyDeath)));
        crystalFx = new(Node, 8, () => Effect.Of<CrystalFx>("CrystalFx").Node);
        stoneFx = new(Node, 6, () => Effect.Of("StoneFx").Node);
        collectRewardFx = new(Node, 3, () => Effect.Of("CollectRewardFx").Node);
        enemyAlertFx = new(Node, 5, () => Effect.Of("EnemyAlertFx").Node);
        walkPoolFX = new(Node);
        pilkoSalivaFx = new(Node, 4, () => Effect.Of("PilkoSalivaFx", Orders.Hero - 1).Node);
        _crystalTextFx = new(Node, 5, () => CrystalText.Build(HeroEffects.CrystalBlue));
        _crystalTextRedFx = new(Node, 2, () => CrystalText.Build(HeroEffects.LossRed));
        crystalTrails = new(Node, 8, () => CrystalComboTrail.Build(HeroEffects.CrystalBlue));
        enemyComboTrails = new(Node, 8, () => CrystalComboTrail.Build(HeroEffects.ComboGold));
    }

    /// <summary>
    /// Hangs the part's node under the manager instead of the body, so that it neither turns nor
    /// goes inactive with the hero. Returning the part lets a field be built, attached and assigned
    /// in one line.
    /// </summary>
    T Keep<T>(T part) where T : Component
    {
        Node.AddChild(part.Node);
        return part;
    }
}
