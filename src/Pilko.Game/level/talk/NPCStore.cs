namespace Pilko.Game;

/// <summary>Someone or something that opens a screen when the hero stands near and presses the talk button.</summary>
public class NPCStore : Component
{
    protected const float CloseUpSize = 3.5f;

    /// <summary>The hero stands this far to the left while they talk.</summary>
    protected const float MarkDistance = 1.2f;

    const float MarkTolerance = 0.1f;

    /// <summary>Wide enough to hold the hero on his mark, or walking there would close the screen.</summary>
    const float ZoneWidth = 3;

    /// <summary>One character's first talk is under way, and the others wait.</summary>
    public static bool dialoginWithPilko;

    public Node interactIcon = null!;
    public bool isNearPilko;
    public bool canvasActive;
    public Func<Node>? storeCanvas;
    public Node dialogCanvas = null!;
    public Label dialogText = null!;

    /// <summary>The first is the greeting beside the open screen.</summary>
    public string[] dialogKeys = [];
    public BaseStoreCanvas? npcCanvasRef;

    Routine? walk;

    static NPCStore() => Stage.Booting += () => dialoginWithPilko = false;

    protected static bool TalkPressed => Controls.Pressed("InteractNPC");

    /// <summary>The zone, the picture, the prompt and the speech panel of a character of this height.</summary>
    public static Node Assemble(NPCStore npc, string sprite, float height)
    {
        var node = new Node(npc.GetType().Name) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(ZoneWidth, height));
        node.Animate(sprite, Orders.Characters);
        npc.interactIcon = TalkPrompt.Over(node, height + 0.5f);
        var speech = SpeechBubble.Over(node, height + 1);
        npc.dialogCanvas = speech.Node;
        npc.dialogText = speech.Words;
        return node.Add(npc).Node;
    }

    /// <summary>The "!" over a character of this height, hidden until something is pending.</summary>
    public static Node AddExclamation(Node character, float height)
    {
        var mark = character.AddChild("Exclamation", new(0, height + 0.6f));
        mark.Animate("Exclamation", Orders.Signs);
        mark.Active = false;
        return mark;
    }

    protected override void OnUpdate()
    {
        if (isNearPilko && !canvasActive && TalkPressed && Hero.CanTalk)
        {
            OpenStore();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            interactIcon.Active = isNearPilko = true;
            Input.OfferTalk(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            // First, because closing offers the next talk.
            CloseOpenedCanvas();
            interactIcon.Active = isNearPilko = false;
            Input.OfferTalk(false);
        }
    }

    public virtual bool IsLocked() => true;

    public virtual void OpenStore()
    {
        OpenScreen(CloseUpSize, Position);
        dialogText.Term = dialogKeys.FirstOrDefault();
        dialogCanvas.Active = dialogKeys.Length > 0;
    }

    public virtual void CloseOpenedCanvas()
    {
        if (npcCanvasRef.Exists())
        {
            npcCanvasRef.CloseCanvas();
        }
    }

    public virtual void CloseStore()
    {
        walk?.Stop();
        dialogCanvas.Active = canvasActive = false;
        interactIcon.Active = isNearPilko = true;
        if (Hero.Exists())
        {
            Hero.canUseController = true;
        }

        Input.InteractNPCControl();
        CameraFolow._camera.ReturnToFollowPilko();
    }

    public virtual IEnumerator<Wait> AdjustPilkoPosition() =>
        Cutscene.WalkTo(Node.X - MarkDistance, MarkTolerance, thenFace: Node.X);

    /// <summary>Frames a point, takes the hero's control, and shows the screen.</summary>
    protected void OpenScreen(float cameraSize, Vector2 focus)
    {
        var screen = storeCanvas?.Invoke() ?? throw new InvalidOperationException($"{Node} has no screen to open.");
        canvasActive = true;
        CameraFolow._camera.InteractWithNPC(cameraSize, focus);
        interactIcon.Active = false;
        Hero.canUseController = false;
        npcCanvasRef = screen.Require<BaseStoreCanvas>();
        npcCanvasRef.npc = this;
        Stage.Spawn(screen);
        walk = Run(AdjustPilkoPosition());
    }
}
