/*
 * Shows its price to a hero who comes near and, if he has the coins and presses the talk button,
 * draws the column up for good. The overlap callbacks set isNearPilko and the prompt, OnUpdate
 * reads them and starts Open, and Open saves the state at the end. SetObjectProps must bring in
 * the saved state before OnStart, which lays the door out by it. LayOut does the drawing for
 * UpdateDoor and Open alike, measuring down from the origin at the top.
 */
namespace Pilko.Game;

/// <summary>A gate that opens for good to a hero with enough coins, and takes none. It hangs from its origin.</summary>
public sealed class CoinDoor : PersistentObject
{
    const float Width = 1.6f;
    const float ArtWidth = 2;
    const float ZoneWidth = 6;
    const float LowestHeight = 2;
    const float OpenSize = 0.5f;

    public Box _collider = null!;
    public SpriteView _spriteRenderer = null!;
    public Box _triggerCollider = null!;
    public Label amountCoins = null!;
    public Label totalCoinText = null!;
    public int coinsNeeded;
    public bool doorIsOpened;
    public bool isNearPilko;
    public Node buttonInteract = null!;
    public Node infoGroup = null!;
    public Node bottomBlock = null!;
    public Node lockImage = null!;
    public float currentHeight = 2;

    /// <summary>Door heights a second.</summary>
    public float openingVel = 3;

    /// <summary>The coins of the lair do not count.</summary>
    public bool subtractTutorial;

    [Template]
    static Node Build(Props props)
    {
        // Read early because the lock, the prompt and the panel are placed by it.
        var height = props.Get(nameof(currentHeight), LowestHeight);
        var node = new Node(nameof(CoinDoor)) { Layer = Layers.Ground };
        var door = node.Add(new CoinDoor
        {
            _collider = node.Add(new Box(Width, height)),
            _triggerCollider = node.Add(new Box(ZoneWidth, height) { IsTrigger = true, Layer = Layers.Zone }),
            _spriteRenderer = node.Show(nameof(CoinDoor), Orders.BehindGround),
            bottomBlock = node.AddChild("Foot").Show("CoinDoorFoot", Orders.BehindGround + 1).Node,
            lockImage = node.AddChild("Lock", new(0, -height / 2)).Show("CoinDoorLock", Orders.Objects).Node,
            buttonInteract = TalkPrompt.Over(node, -height / 2),
            amountCoins = Ui.Text("", Ui.Bold),
            totalCoinText = Ui.Text().With(text => text.MaxWidth = 130),
        });
        // The foot is at -height, so the panel floats 3.2 above the foot of any door: at 1.2 for a
        // height of 2, at -1.8 for 5.
        var info = Canvas.InWorld(UiOrder.World, node, new(0, 3.2f - height)).Hidden();
        var counter = new Widget().Row(spacing: 4).Holding(Ui.Icon("HudCoin"), door.amountCoins);
        info.Add(Ui.Panel()).Column(spacing: 2, padX: 12, padY: 10).Popping().Holding(door.totalCoinText, counter);
        door.infoGroup = info.Node;
        return node;
    }

    protected override void OnStart()
    {
        // Raises the price by the coins found there instead of lowering his total: a price of 10
        // with 4 such coins becomes 14, which is also what the panel shows.
        coinsNeeded += subtractTutorial ? Save.coinsCollectedInTutorial : 0;
        // A door opened before starts with no height, and UpdateDoor then switches off its
        // colliders and lock.
        currentHeight = doorIsOpened ? 0 : currentHeight;
        UpdateDoor();
    }

    protected override void OnUpdate()
    {
        // The talk button is only live for a hero who has the coins.
        if (isNearPilko && Controls.Pressed("InteractNPC") && buttonInteract.Active && Hero.grounded)
        {
            // Cleared at once, so that another press while the column moves does not start Open
            // again.
            isNearPilko = false;
            Run(Open());
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other))
        {
            return;
        }

        var coins = Save.totalCoins;
        amountCoins.Text = $"{coins}/{coinsNeeded}";
        totalCoinText.Text = Terms.Get("coinDoor").Replace("XX", $"{coinsNeeded}");
        infoGroup.Active = isNearPilko = true;
        // Without enough coins he sees the panel but gets no prompt, and OnUpdate then ignores the
        // button.
        if (coins >= coinsNeeded)
        {
            amountCoins.Color = Color.Of(0, 1, 0);
            buttonInteract.Active = true;
            lockImage.Active = false;
            Input.OfferTalk(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            // Undoes what the visit switched on, so that a press from further off does nothing.
            infoGroup.Active = buttonInteract.Active = isNearPilko = false;
            Input.OfferTalk(false);
        }
    }

    public override void SetObjectProps(bool interacted, int thisId)
    {
        base.SetObjectProps(interacted, thisId);
        // Sets the flag and draws nothing; the layout follows in OnStart.
        doorIsOpened = interacted;
    }

    public override void SaveObjectState()
    {
        // A room with no entries for such objects has nowhere to keep the state, so nothing is
        // saved.
        if (RoomState.interactedObject.Length > 0)
        {
            base.SaveObjectState();
        }
    }

    public void AddTile()
    {
        currentHeight++;
        UpdateDoor();
    }

    public void RemoveTile()
    {
        // Stops at 2: a door of 3 goes down to 2 and then stays there.
        currentHeight -= currentHeight > LowestHeight ? 1 : 0;
        UpdateDoor();
    }

    /// <summary>
    /// The zone takes the height and offset of the column, so LayOut has to run first. A door that
    /// is open loses its collider, zone and lock together.
    /// </summary>
    public void UpdateDoor()
    {
        LayOut(currentHeight);
        _triggerCollider.Size = new(ZoneWidth, currentHeight);
        _triggerCollider.Offset = _collider.Offset;
        _collider.Enabled = _triggerCollider.Enabled = lockImage.Active = !doorIsOpened;
    }

    IEnumerator<Wait> Open()
    {
        _triggerCollider.Enabled = false;
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/MovingPillar");
        ShakeEffect._shake.Shake();
        // The step scales with currentHeight, so at openingVel 3 a door of any height takes
        // roughly a third of a second, a little less for the stub of 0.5 that stays.
        for (var size = currentHeight; size > OpenSize;)
        {
            size -= Clock.Delta * openingVel * currentHeight;
            LayOut(size);
            yield return Wait.Frame;
        }

        ShakeEffect._shake.Shake();
        // Both flags are set before the save, so that it sees an open door. If the routine is cut
        // short earlier, the door is neither marked open nor saved here.
        wasSet = doorIsOpened = true;
        // The stub left hanging at the top is only art from here on.
        _collider.Enabled = false;
        SaveObjectState();
    }

    /// <summary>
    /// The offsets are negative because the column hangs. At size 3 the foot lies at -2.5 and the
    /// collider is centred at -1.5; at 0.5 the foot has reached the origin.
    /// </summary>
    void LayOut(float size)
    {
        bottomBlock.LocalPosition = new(0, OpenSize - size);
        _collider.Size = new(Width, size);
        _collider.Offset = new(0, -size / 2);
        _spriteRenderer.Size = new(ArtWidth, size);
    }
}
