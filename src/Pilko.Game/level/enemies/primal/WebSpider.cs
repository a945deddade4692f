namespace Pilko.Game;

/// <summary>
/// A spider that patrols a strip of web, and charges along it at the hero who touches the web. The room's and the
/// arena's differ in small ways, which their classes give.
/// </summary>
public abstract class WebSpider : BaseEnemy
{
    const string MovingParameter = "SpiderMoving";
    const float ChargeClipShare = 0.5f;

    /// <summary>The band of the web that answers to a touch.</summary>
    public const float WebHeight = 0.3f;

    /// <summary>Its feet grip the middle of the strand.</summary>
    const float FeetUnderWeb = 0.1f;

    public Node _transform = null!;
    public SpriteView web = null!;
    public Node webTransform = null!;
    public bool isHorizontal = true;
    public float starterPoint;
    public float webSize;
    public float velMultiplyer = 1;
    public float hasteMultiplyer = 3;
    public float attackDelay = 0.5f;
    public bool attacking;
    public SoundInstance spiderMoving = null!;

    Routine? charge;

    /// <summary>Whether the web's end calls off a charge, so that the next touch is answered again.</summary>
    protected abstract bool CalmsAtWebEnd { get; }

    float Along(Vector2 point) => isHorizontal ? point.X : point.Y;

    /// <summary>
    /// A strip of web, <paramref name="webWidth"/> long from its origin to the right, and the spider on it: the node
    /// that a room places is the strip. A strip turned upright is climbed.
    /// </summary>
    protected static TSpider Assemble<TSpider>(Props props, float webWidth) where TSpider : WebSpider, new()
    {
        var strip = new Node(props.Template) { Layer = Layers.Zone };
        var spider = EnemyTemplate.Flier<TSpider>(props, isSolid: false);
        spider.isHorizontal = props.Get("isHorizontal", true);
        spider.web = strip.Show("AranhaNeuralWeb", Orders.Objects);
        spider.web.Size = new(webWidth, spider.web.Sprite!.Bounds.Height);
        spider.webTransform = strip;
        spider._transform = strip.AddChild(spider.Node);
        spider.Node.LocalPosition = new(0, -FeetUnderWeb);
        strip.Add(new Box(webWidth, WebHeight) { IsTrigger = true, Offset = new(webWidth / 2, 0) });
        strip.Angle = spider.isHorizontal ? 0 : 90;
        return spider;
    }

    public void SpiderMovingStart()
    {
        spiderMoving.Set(MovingParameter, 1);
        spiderMoving.Start();
    }

    public void SpiderMovingEnd() => spiderMoving.Set(MovingParameter, 0);

    public void PilkoColidedWithWeb()
    {
        if (attacking && Hero.Exists() && dir == (Hero.Position.X < Position.X ? -1 : 1))
        {
            return;
        }

        charge?.Stop();
        charge = Run(Charge());
    }

    public override void Damage(int amount)
    {
        SpiderMovingEnd();
        base.Damage(amount);
    }

    protected override void OnCreate() => Room.AddEnemyInScene(life);

    protected override void OnStart()
    {
        Run(Patrol());
        Node.SetParent(null);
        spiderMoving = Sound.Create("event:/SFX/Enemies/PrimalTree/Spider");
    }

    protected override void OnDestroyed() => spiderMoving?.Cut();

    /// <summary>Where the patrol begins, and how long it is.</summary>
    protected virtual void MeasureBeat()
    {
        webSize = web.Size!.Value.X - 1;
        starterPoint = Along(webTransform.Position);
    }

    IEnumerator<Wait> Patrol()
    {
        velMultiplyer = 1;
        MeasureBeat();
        Move();
        while (alive)
        {
            yield return Wait.Seconds(verifyPositionRate);
            var place = Along(Position);
            if (dir == 1 && place > starterPoint + webSize)
            {
                TurnAtWebEnd(-1);
            }
            else if (dir != 1 && place < starterPoint)
            {
                TurnAtWebEnd(1);
            }
        }
    }

    void TurnAtWebEnd(int towards)
    {
        dir = towards;
        velMultiplyer = 1;
        Move();
        _anim.Speed = 1;
        _anim.Play("Walk");
        SpiderMovingEnd();
        if (CalmsAtWebEnd)
        {
            attacking = false;
        }
    }

    IEnumerator<Wait> Charge()
    {
        attacking = true;
        _rigid.Velocity = Vector2.Zero;
        Alert();
        yield return Wait.Seconds(attackDelay);

        SpiderMovingStart();
        velMultiplyer = hasteMultiplyer;
        _anim.Play("Charge");
        _anim.Speed = hasteMultiplyer * ChargeClipShare;

        // A hero who was lost in the pause leaves it going the way it went.
        if (Hero.Exists())
        {
            dir = Along(Hero.Position) < Along(Position) ? -1 : 1;
        }

        Move();
    }

    void Move()
    {
        var speed = vel * dir * velMultiplyer;
        _rigid.Velocity = isHorizontal ? new(speed, 0) : new(0, speed);
        Face();
    }

    /// <summary>Its sprite looks the way it goes, along the strand or up and down it.</summary>
    void Face() => Node.ScaleX = dir;
}
