/*
 * Runs a village stand in one of two modes, set by IsRescued: a closed stand that only shows a
 * notice, or a keeper who can be visited. OpenStore starts the first talk if the save still holds
 * the keeper's name, and otherwise opens the shop at once. The talk is given OpenShop as its
 * callback, so both paths end there. AssembleWith must have run first, since it fills in the
 * nodes, terms and screen that the other methods use.
 */
namespace Pilko.Game;

/// <summary>Keeps a stand in the village once rescued: greets the hero once, and from then on opens a shop.</summary>
public abstract class Shopkeeper : NPCStore
{
    const float Height = 1.75f;
    const float ShopViewSize = 4.5f;
    const float SettleSeconds = 0.1f;
    const float TalkingDistance = 2;

    public Node exclamation = null!;
    public Node dialogPosition = null!;
    public Node lockedDialogPosition = null!;
    public string firstDialogKeyBase = "";
    public string[] firstDialogKeys = [];
    public string keyEmpty = "";

    ClipPlayer figure = null!;
    ClipPlayer stand = null!;
    /// <summary>
    /// On from BeginFirstTalk until OpenShop, so that leaving the zone during the talk does not run
    /// the base overlap handling.
    /// </summary>
    bool isInFirstTalk;

    protected abstract bool IsRescued { get; }

    /// <summary>Names the keeper's sprites and terms, and marks a pending first talk in the save.</summary>
    protected virtual string Name => GetType().Name;

    /// <summary>
    /// For Alfredo this is "alfredo", as in "npc_alfredo_greeting". The notice of a closed stand
    /// keeps the capital: "emptyAlfredoShop".
    /// </summary>
    string NameTerm => Name.ToLowerInvariant();

    bool OwesFirstTalk => Save.stuffPouso.Contains(Name);

    /// <summary>The hero may slide out of the zone and be walked back, which must leave the menu keys alone.</summary>
    bool HoldsTheHero => canvasActive || isInFirstTalk;

    public override void OpenStore()
    {
        if (SimpleDialog.Instance.IsShowing)
        {
            return;
        }

        // Remove returns true only if the name was there, so one call both tests and uses up the
        // mark. It is gone as soon as the talk begins, not when it ends.
        if (Save.stuffPouso.Remove(Name))
        {
            BeginFirstTalk();
        }
        else
        {
            OpenShop();
        }
    }

    public override void CloseStore()
    {
        // Closing is ignored while a dialog is showing, so a first talk cannot be left this way.
        if (!SimpleDialog.Instance.IsShowing)
        {
            Audio.PlayCancel();
            base.CloseStore();
        }
    }

    /// <summary>Walks the hero to within talking distance, and gives him back.</summary>
    public IEnumerator<Wait> PositionPilko()
    {
        Cutscene.Begin();
        // Control goes back to the hero only after the walk has ended.
        yield return Wait.For(Cutscene.WalkTo(Node.X, TalkingDistance));

        Cutscene.End();
        Input.InteractNPCControl();
    }

    /// <summary>The keeper, facing the hero's mark, before the stand.</summary>
    protected Node AssembleWith(string screen)
    {
        var node = Assemble(this, Name, Height);
        node.Require<SpriteView>().FlipX = true;
        figure = node.Require<ClipPlayer>();
        stand = node.AddChild("Stand").Animate($"{Name}Stand", Orders.Scenery);
        exclamation = AddExclamation(node, Height);
        dialogPosition = node.AddChild("Speech", new(0, Height + 1.4f));
        lockedDialogPosition = node.AddChild("Notice", new(0, Height + 0.9f));
        dialogCanvas.Require<SpeechBubble>().ShareOfScreen = ShopCanvas.KeeperShare;
        (firstDialogKeyBase, keyEmpty) = ($"npc_{NameTerm}_firsttalk", $"empty{Name}Shop");
        dialogKeys = [$"npc_{NameTerm}_greeting"];
        // A delegate, so the screen is built when a shop is opened and not along with the stand.
        // The name must be that of a class with a template.
        storeCanvas = () => Templates.Build(screen);
        return node;
    }

    protected virtual void PlayOpeningSound() => Audio.PlayConfirm();

    protected override void OnStart()
    {
        // Only the keeper is hidden. The stand plays "Closed", and the overlap methods still show
        // and close the notice.
        if (!IsRescued)
        {
            Node.Require<SpriteView>().Enabled = false;
            stand.Play("Closed");
            return;
        }

        exclamation.Active = OwesFirstTalk;
        if (FirstTalks.MayStart(Name))
        {
            Run(GreetOnArrival());
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsRescued)
        {
            MiniDialog.Instance.SimpleShow(keyEmpty, lockedDialogPosition.Position);
        }
        else if (!HoldsTheHero)
        {
            base.OnOverlapBegin(other);
            exclamation.Active = false;
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!IsRescued)
        {
            MiniDialog.Instance.Close();
        }
        else if (!HoldsTheHero)
        {
            base.OnOverlapEnd(other);
            // The mark was hidden when the hero came near, and returns only if the first talk is
            // still owed.
            exclamation.Active = OwesFirstTalk;
        }
    }

    IEnumerator<Wait> GreetOnArrival()
    {
        dialoginWithPilko = true;
        try
        {
            // Puts the hero MarkDistance to the left of the keeper, who is flipped to face that
            // side.
            Hero.Position = Position - new Vector2(MarkDistance, 0);
            Cutscene.HaltHero();
            yield return Wait.Seconds(SettleSeconds);

            Hero.canUseController = true;
            OpenStore();
        }
        finally
        {
            // In a finally block, so the flag is also cleared if opening the store throws.
            dialoginWithPilko = false;
        }
    }

    void BeginFirstTalk()
    {
        // Set before the dialog is shown, so HoldsTheHero already holds for any overlap event
        // during the talk.
        isInFirstTalk = true;
        exclamation.Active = interactIcon.Active = false;
        figure.Play("Talk");
        Hero.Face(Node.X - Hero.Node.X);
        firstDialogKeys = LocalizationExtension.GetKeys(firstDialogKeyBase);
        SimpleDialog.Instance.Show(NameTerm, firstDialogKeys, dialogPosition.Position, OpenShop);
    }

    void OpenShop()
    {
        // Also runs when there was no first talk, where the flag is already off.
        isInFirstTalk = false;
        figure.Play("Idle");
        OpenScreen(ShopViewSize, Position);

        // A shop closes only by its own back action.
        npcCanvasRef = null;
        dialogText.Term = dialogKeys[0];
        dialogCanvas.Active = true;
        PlayOpeningSound();
    }
}
