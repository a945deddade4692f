/*
 * Pays crystals for being hit or, as a bag, for being touched. Hits come through PilkoHit to
 * Damage, which pays amountPerHit until life runs out, and both kinds end in OpenIt. That pays the
 * main sum, records the chest in RoomState and plays the breaking clip, whose event removes the
 * node.
 */
namespace Pilko.Game;

/// <summary>Pays a little at each hit and a lot at the last. A bag opens at a touch.</summary>
public sealed class Chest : BaseEnemy
{
    static readonly Vector2 PayTextOffset = new(0.3f, 0);

    public int amoutCrystals;
    public int amountPerHit;

    /// <summary>Its place among the room's chests.</summary>
    public int id;
    public bool isBag;
    public bool openned;

    [Template]
    [Template("Bag")]
    static Node Build(Props props)
    {
        var node = new Node(props.Template) { Layer = Layers.Enemy };
        var box = props.Get<Vector2>("box");
        node.Add(Box.StandingTrigger(box.X, box.Y));
        var anim = node.Animate(props.Template, Orders.Objects);
        node.Add(new Chest { _anim = anim, _renderer = node.Require<SpriteView>() });
        return node;
    }

    /// <summary>
    /// Left empty, as is OnStart, so that the set-up of BaseEnemy does not run for a chest.
    /// </summary>
    protected override void OnCreate()
    {
    }

    protected override void OnStart()
    {
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (isBag && other.Has<PilkoTrigger>())
        {
            OpenIt();
        }
    }

    /// <summary>
    /// Has to run before the chest can open, because OpenIt records it under this id. One opened
    /// before is removed at once.
    /// </summary>
    public void SetPinata(bool opened, int index)
    {
        id = index;
        if (opened)
        {
            Node.Destroy();
        }
    }

    public override void PilkoHit(int damage, bool stompState)
    {
        if (!isBag)
        {
            Hero.EnemyTutoJump(this);
            Damage(damage);
        }
    }

    /// <summary>
    /// Each hit takes one life whatever d is. With life 3, two hits pay amountPerHit and the third
    /// pays amoutCrystals.
    /// </summary>
    public override void Damage(int d)
    {
        Blink();
        life--;
        if (life <= 0)
        {
            OpenIt();
        }
        else
        {
            _anim.Replay("PinataHit");
            Pay(amountPerHit);
        }
    }

    public void OpenIt()
    {
        // Keeps a second touch or hit from paying the main sum again.
        if (openned)
        {
            return;
        }

        openned = true;
        SteamController.Instance.OpenChest();
        Pay(amoutCrystals);
        RoomState.openedPinata[id] = true;
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/GetTreasure");
        // The node lives on while the clip plays, so its collider goes off first to take no more
        // hits.
        Node.Require<Collider>().Enabled = false;
        _anim.Play("BrakingPinata");
    }

    [ClipEvent]
    public void DestoyIt() => Node.Destroy();

    void Pay(int crystals)
    {
        PilkoManager.Instance.SpawnCrystals(crystals, Position, droppedByEnemy: false);
        PilkoManager.Instance.SetCrystalReceivedFx(crystals, Position + PayTextOffset, enemyHit: false);
        PilkoManager.Instance.ReceiveCrystals(crystals);
    }
}
