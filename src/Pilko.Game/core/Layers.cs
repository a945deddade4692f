namespace Pilko.Game;

/// <summary>Who meets whom. These are rules of the game: many triggers never ask who entered.</summary>
public static class Layers
{
    /// <summary>The hero's body. It comes first, so a bullet hurts him before it bursts.</summary>
    public static readonly Layer Pilko = new(nameof(Pilko), 0);

    /// <summary>The hit boxes of his feet, stomps, dashes, waves and rings.</summary>
    public static readonly Layer PilkoAttack = new(nameof(PilkoAttack), 1);

    /// <summary>The areas in which the Eletric and Evil forms look for a target.</summary>
    public static readonly Layer PilkoSearch = new(nameof(PilkoSearch), 2);

    public static readonly Layer Magnet = new(nameof(Magnet), 3);

    /// <summary>Tiles, doors and machinery.</summary>
    public static readonly Layer Ground = new(nameof(Ground), 4);

    /// <summary>Solid things that answer to a stomp or a dash.</summary>
    public static readonly Layer Block = new(nameof(Block), 5);

    /// <summary>One-way platforms.</summary>
    public static readonly Layer Platform = new(nameof(Platform), 6);

    /// <summary>Solid to enemies alone.</summary>
    public static readonly Layer EnemyWall = new(nameof(EnemyWall), 7);

    public static readonly Layer Enemy = new(nameof(Enemy), 8);

    /// <summary>Hurts, but is no target: spikes, liquids, an enemy's blow.</summary>
    public static readonly Layer Hazard = new(nameof(Hazard), 9);

    /// <summary>Ends on whatever it meets, so it meets only the hero and walls.</summary>
    public static readonly Layer Bullet = new(nameof(Bullet), 10);

    /// <summary>Only the hero enters: exits, talk zones, hearts, quicksand.</summary>
    public static readonly Layer Zone = new(nameof(Zone), 11);

    /// <summary>Like a zone, but the magnet reaches it too.</summary>
    public static readonly Layer Collectables = new(nameof(Collectables), 12);

    /// <summary>Not an enemy, yet the Eletric form flies to it.</summary>
    public static readonly Layer EletricTarget = new(nameof(EletricTarget), 13);

    public static readonly Layer EletricTargetPhysic = new(nameof(EletricTargetPhysic), 14);

    /// <summary>Meets only walls: impact sensors and the crush detector.</summary>
    public static readonly Layer Feeler = new(nameof(Feeler), 15);

    /// <summary>The reach of an explosion, and what waits for one.</summary>
    public static readonly Layer Blast = new(nameof(Blast), 16);

    public static readonly Layer CameraView = new(nameof(CameraView), 17);

    /// <summary>Harmless bodies that stand on the floor: animals, thrown coins.</summary>
    public static readonly Layer Prop = new(nameof(Prop), 18);

    /// <summary>Only props enter.</summary>
    public static readonly Layer PropZone = new(nameof(PropZone), 19);

    /// <summary>What stops a run, a shot or a look.</summary>
    public static readonly LayerSet Walls = Ground | Block;

    /// <summary>What can be stood on.</summary>
    public static readonly LayerSet Floors = Walls | Platform;

    /// <summary>What may answer to a landing.</summary>
    public static readonly LayerSet Objects = Block | Platform;

    public static readonly LayerSet EnemyWalls = Walls | EnemyWall;

    public static readonly LayerSet EnemyFloors = Floors | EnemyWall;

    static Layers()
    {
        Pilko.Blocks(Ground, Block, Platform, Collectables, EletricTargetPhysic);
        Enemy.Blocks(Ground, Block, Platform, EnemyWall);
        Hazard.Blocks(Ground, Block);
        Bullet.Blocks(Ground, Block);
        Prop.Blocks(Ground, Block, Platform);
        Block.Blocks(Ground, Block, Platform);

        Pilko.Meets(Block, Platform, Enemy, Hazard, Bullet, Zone, Collectables, EletricTarget, EletricTargetPhysic);
        PilkoAttack.Meets(Block, Platform, Enemy, Hazard, EletricTarget, EletricTargetPhysic);
        PilkoSearch.Meets(Enemy, EletricTarget);
        Magnet.Meets(Collectables);
        Block.Meets(Enemy, Hazard);
        Bullet.Meets(Ground, Block);
        Feeler.Meets(Ground, Block);
        Blast.Meets(Block, Blast);
        CameraView.Meets(Enemy, Hazard);
        PropZone.Meets(Prop);
    }
}
