/*
 * Takes one phrase from a dialog according to the saved progress, and shows it in a bubble once
 * the hero has touched the trigger. OnStart picks the phrase, OnOverlapBegin advances the progress
 * and starts a watch on the distance, and OnAfterUpdate decides in each frame whether the bubble
 * is visible. Subclasses supply the dialogs and the progress list, and may react when the hero
 * comes too close.
 */
namespace Pilko.Game;

/// <summary>Base of the figures who say one line in passing. The next sign of the same dialog says the next.</summary>
public abstract class SignDialog : PersistentObject, ISpeaker
{
    /// <summary>Beyond this the figure is out of the picture, and its panel must not follow the hero about.</summary>
    static readonly Vector2 Earshot = new(9, 6);

    public int dialogID;
    public Node dialogPanel = null!;
    public Label dialogText = null!;
    public Actor figure = null!;

    /// <summary>The figure has left.</summary>
    public bool hided;
    /// <summary>
    /// The phrase of this sign, fixed at the start. The saved progress moves on without it.
    /// </summary>
    public int currentDialogIndex;
    public DialogData.Dialog dialog = null!;
    public DialogProgress progress = null!;
    public float distanceToHide = 3;

    bool touched;

    /// <summary>
    /// An id without phrases still yields one placeholder line, so the sequence is never empty.
    /// </summary>
    public IEnumerable<string> Lines => Dialogs.GetDialog(dialogID).dialogPhrases.DefaultIfEmpty($"sign {dialogID}");

    protected abstract DialogData Dialogs { get; }

    protected abstract List<DialogProgress> Progresses { get; }

    protected abstract DialogProgress? SavedProgress { get; }

    protected static Node Assemble(SignDialog sign, string sprite, Props props)
    {
        var node = new Node(sign.GetType().Name) { Layer = Layers.Zone };
        // The trigger is lowered by the optional depth, which is 0 when the property is absent.
        node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("height")))
            .Offset -= new Vector2(0, props.Get("depth", 0f));
        sign.figure = Actor.AddTo(node, sprite);
        var bubble = SpeechBubble.Over(node, sign.figure.dialogPoint.Y);

        // There are no bars to keep clear of, and the king is tall.
        bubble.Clearance = new(6);
        (sign.dialogPanel, sign.dialogText) = (bubble.Node, bubble.Words);
        return node.Add(sign).Node;
    }

    protected override void OnStart()
    {
        dialog = Dialogs.GetDialog(dialogID);
        // The first sign met of a dialog creates its entry. The property is then read again, and
        // must now find it by dialogID.
        if (SavedProgress == null)
        {
            Progresses.Add(new() { id = dialogID });
        }

        progress = SavedProgress!;
        currentDialogIndex = progress.currentIndex;
        // With three phrases, indexes 0 to 2 have something to say. At 3 the dialog is used up,
        // and the sign removes itself.
        if (currentDialogIndex < dialog.dialogPhrases.Count)
        {
            dialogText.Term = dialog.dialogPhrases[currentDialogIndex];
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnAfterUpdate()
    {
        var away = Vector2.Abs(Room.pilkoPosition - Position);
        // Horizontal and vertical distance are tested apart, so earshot is a rectangle: 8 across
        // and 5 up is inside, 8 across and 7 up is not.
        dialogPanel.Active = figure.speaksAside = touched && !hided && away.X < Earshot.X && away.Y < Earshot.Y;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!hided && BasePilko.Owns(other))
        {
            touched = true;
            SaveObjectState();
            // Raises the stored progress, so a sign of this dialog that starts later takes the
            // following phrase.
            progress.currentIndex++;
            // Ends an earlier watch, so that two do not run side by side.
            StopRoutines();
            Run(CheckPilkoDistance());
        }
    }

    public override void SetObjectProps(bool interacted, int thisId)
    {
        base.SetObjectProps(interacted, thisId);
        // A sign already touched in an earlier visit is removed, as its phrase has been said.
        if (interacted)
        {
            Node.Destroy();
        }
    }

    public IEnumerator<Wait> CheckPilkoDistance()
    {
        // Measures along the X axis alone, so height makes no difference.
        yield return Wait.Until(() => MathF.Abs(Room.pilkoPosition.X - Node.X) <= distanceToHide);

        OnPilkoTooClose();
    }

    public virtual void OnPilkoTooClose() { }
}
