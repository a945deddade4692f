/*
 * Makes the room the checkpoint and heals the hero when he comes near, or on the talk button if
 * needInteract is set. OnOverlapBegin opens a visit, OnUpdate runs the shield offer and the button
 * while it lasts, and OnOverlapEnd clears it and gives the controls back. The clip, glow and alert
 * follow from whether the saved checkpoint scene is the current one. The shield panel is refreshed
 * each frame until RecoverWithButton sets recoverUsed or the hero leaves.
 */
namespace Pilko.Game;

/// <summary>The checkpoint: it heals the hero, restores his lives, and offers him a shield against one hit.</summary>
public sealed class RecoverShrine : Component
{
    const int FullCharges = 3;

    public Node interactButton = null!;
    public Node recoveringFX = null!;

    /// <summary>Shown while another room is the checkpoint.</summary>
    public Node alert = null!;
    public ClipPlayer anim = null!;
    public Node glow = null!;

    /// <summary>Coming near is not enough: it waits for the talk button.</summary>
    public bool needInteract;

    /// <summary>The shield has been taken during this visit.</summary>
    public bool recoverUsed;
    public Node recoverButtonPanel = null!;
    public Button freeBtn = null!;
    public Widget shieldGroup = null!;
    public Image[] shields = [];
    public Sprite ShieldOn = Art.Sprite("ShrineShield", "On");
    public Sprite ShieldOff = Art.Sprite("ShrineShield", "Off");
    public bool isNearPilko;

    static bool IsCheckpoint => Save.checkPointScene == Scenes.Current;

    /// <summary>
    /// Needs the reward switched on, and goes false for the rest of the visit once the shield is
    /// taken.
    /// </summary>
    bool OffersShield => God._god.useRecoverRward && !recoverUsed;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(RecoverShrine)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(2.2f, 2.5f));
        var shrine = node.Add(new RecoverShrine
        {
            anim = node.Animate(nameof(RecoverShrine), Orders.Objects),
            interactButton = TalkPrompt.Over(node, 2),
            alert = Hidden("Exclamation", 2.4f, Orders.Signs),
            glow = Hidden("RecoverShrineGlow", 0, Orders.Scenery),
            recoveringFX = Hidden("RecoverShrineFx", 0, Orders.Effects),
        });
        // AddPanel hangs the canvas on Node, so the component must be added to its node first.
        shrine.AddPanel();
        return node;

        Node Hidden(string sprite, float y, int order) =>
            node.AddChild(new Node(sprite) { LocalPosition = new(0, y), Active = false }).Animate(sprite, order).Node;
    }

    protected override void OnStart() => ShowWhetherCheckpoint();

    protected override void OnUpdate()
    {
        if (!isNearPilko)
        {
            return;
        }

        if (OffersShield)
        {
            CheckAdsPanelShields();
        }

        // Again and again, because a menu that closes puts the default map back.
        var wantsButton = interactButton.Active || freeBtn.Node.IsAwake;
        if (wantsButton && Input.currentControllerMap == GameInputManager.ControllerMapType.Default)
        {
            Input.InteractNPCControl();
        }

        // While the prompt shows, it wins over the shield: the first press marks the checkpoint,
        // and a later one can take the shield. Presses are ignored while the clock stands still.
        if (wantsButton && Controls.Pressed("InteractNPC") && Clock.Scale > 0)
        {
            (interactButton.Active ? MarkCheckPoint : (Action)RecoverWithButton)();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other))
        {
            return;
        }

        recoverUsed = alert.Active = false;
        isNearPilko = true;
        interactButton.Active = needInteract;
        if (!needInteract)
        {
            MarkCheckPoint();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!BasePilko.Owns(other))
        {
            return;
        }

        recoverUsed = isNearPilko = recoverButtonPanel.Active = interactButton.Active = false;
        ShowWhetherCheckpoint();
        // Any other map, such as one set by a menu, is left alone.
        if (Input.currentControllerMap == GameInputManager.ControllerMapType.InteractNPC)
        {
            Input.DefaultController();
        }
    }

    /// <summary>
    /// Healing and the effect run on each call, even when the room is already the checkpoint; just
    /// the notice is held back. The scene is stored before ShowWhetherCheckpoint, which reads it.
    /// </summary>
    public void MarkCheckPoint()
    {
        if (!IsCheckpoint)
        {
            Save.checkPointScene = Scenes.Current;
            Hud.MarkedCheckpoint();
        }

        ShowWhetherCheckpoint();
        PilkoManager.Instance.RecoverInShrine();
        interactButton.Active = false;
        recoveringFX.Restart();
    }

    public void CheckAdsPanelShields()
    {
        God._god.adsShieldCharges = FullCharges;
        freeBtn.Visible = !God._god.adsShieldReceived;
        for (var i = 0; i < shields.Length; i++)
        {
            shields[i].Sprite = i < God._god.adsShieldCharges ? ShieldOn : ShieldOff;
        }

        recoverButtonPanel.Active = true;
    }

    /// <summary>
    /// Does nothing if the shield has already been received. CheckAdsPanelShields redraws the panel
    /// after the change, and recoverUsed then stops the refresh in OnUpdate; the panel itself stays
    /// up until the hero leaves.
    /// </summary>
    public void RecoverWithButton()
    {
        if (!God._god.adsShieldReceived)
        {
            Audio.PlayConfirm();
            PilkoManager.Instance.ChangeShieldAds(true);
            CheckAdsPanelShields();
            recoverUsed = true;
        }
    }

    /// <summary>
    /// It sets the alert again, so a call between arrival and marking would bring back the sign
    /// that arrival hid.
    /// </summary>
    void ShowWhetherCheckpoint()
    {
        anim.Play(IsCheckpoint ? "Active" : "Dormant");
        glow.Active = IsCheckpoint;
        alert.Active = !IsCheckpoint;
    }

    void AddPanel()
    {
        shields = [.. Enumerable.Range(0, FullCharges).Select(_ => new Image(ShieldOn))];
        shieldGroup = new Widget().Row(spacing: 3).Holding(shields);
        freeBtn = Ui.Button("shrineTakeShield", RecoverWithButton).Holding(ButtonImage.Build("InteractNPC"));
        var canvas = Canvas.InWorld(UiOrder.World, Node, new(0, 3.5f)).Hidden();
        canvas.Add(Ui.Panel()).Column(spacing: 4, padX: 10, padY: 9).Popping().Holding(shieldGroup, freeBtn);
        recoverButtonPanel = canvas.Node;
    }
}
