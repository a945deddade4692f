namespace Pilko.Game;

/// <summary>
/// The ways in which enemies are assembled. The settings give the <c>width</c>, the <c>size</c> (the height), the
/// <c>dir</c> that it faces (left unless told) and the <c>sprite</c> (the template's name unless told). A creature
/// that has a <c>width</c> of its own gives its body's as <c>bodyWidth</c>.
/// </summary>
public static class EnemyTemplate
{
    /// <summary>How far a walker's box starts above its pivot, which so comes to rest just inside the ground.</summary>
    const float Footing = 0.045f;

    const float WalkerGravityScale = 3;
    const float CheckerLead = 0.1f;

    /// <summary>Falls, stands on floors and is stopped by walls. Its origin is at its feet.</summary>
    public static T Walker<T>(Props props) where T : BaseEnemy, new()
    {
        var enemy = Creature<T>(props, isSolid: true);
        enemy._rigid = enemy.Node.Add(new Body { GravityScale = WalkerGravityScale });
        return enemy;
    }

    /// <summary>Moves only as it is told. Its origin is at its underside.</summary>
    /// <param name="isSolid">Whether terrain stops it.</param>
    public static T Flier<T>(Props props, bool isSolid = true) where T : BaseEnemy, new()
    {
        var enemy = Creature<T>(props, isSolid);
        enemy._rigid = enemy.Node.Add(new Body { GravityScale = 0 });
        return enemy;
    }

    /// <summary>Has no body, and stays where it is put.</summary>
    public static T Rooted<T>(Props props) where T : BaseEnemy, new() => Creature<T>(props, isSolid: false);

    /// <summary>A spiked disc of the settings' <c>radius</c> that meets only the hero and walls.</summary>
    public static T Shot<T>(Props props) where T : BaseEnemy, new()
    {
        var shot = Pictured<T>(props, Layers.Bullet, Orders.Shots);
        shot.projectile = true;
        shot._damageType = BaseEnemy.DamageType.Spike;
        shot._rigid = shot.Node.Add(new Body { GravityScale = 0 });
        shot.Node.Add(new Disc(props.Get<float>("radius")) { IsTrigger = true });
        return shot;
    }

    /// <summary>Unseen, and solid to enemies alone: it keeps a creature to its beat.</summary>
    [Template]
    static Node EnemyWall(Props props)
    {
        var wall = new Node(nameof(EnemyWall)) { Layer = Layers.EnemyWall };
        wall.Add(Box.Standing(props.Get("width", 1f), props.Get("height", 2f)));
        return wall;
    }

    static T Creature<T>(Props props, bool isSolid) where T : BaseEnemy, new()
    {
        var enemy = Pictured<T>(props, Layers.Enemy, Orders.Enemies);
        var (node, clips) = (enemy.Node, enemy._anim.Clips);
        var width = props.Has("bodyWidth") ? props.Get<float>("bodyWidth") : props.Get<float>("width");
        var height = props.Get<float>("size");
        node.Add(new Box(width, height - Footing) { Offset = new(0, (height + Footing) / 2), IsTrigger = !isSolid });
        node.ScaleX = enemy.dir = props.Get("dir", -1);

        enemy.wallChecker = node.AddChild("WallChecker", new(width / 2 + CheckerLead, 0.25f));
        enemy.groundChecker = node.AddChild("GroundChecker", new(width / 2 + CheckerLead, -0.05f));
        enemy.whatIsWall = Layers.EnemyWalls;
        enemy.whatIsGround = Layers.EnemyFloors;

        enemy.life = 1;
        enemy.enemyDeathSprite = (clips.Find("Death") ?? clips.Default).SpriteAt(0);
        enemy._canBlink = true;
        (enemy._amount, enemy._duration, enemy._interval) = (2, 0.07f, 0.05f);
        return enemy;
    }

    static T Pictured<T>(Props props, Layer layer, int order) where T : BaseEnemy, new()
    {
        var node = new Node(props.Template) { Layer = layer };
        var enemy = node.Add(new T { damage = 1 });
        enemy._anim = node.Animate(props.Get("sprite", props.Template), order);
        enemy._renderer = node.Require<SpriteView>();
        return enemy;
    }
}
