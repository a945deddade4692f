/*
 * Plays one dialog of a story chain when the hero walks into its trigger. Build turns the script
 * into dialogs, one figure per speaker and a speech bubble. OnCreate picks the dialog by
 * Save.currentNpcDialog, a counter shared by the links, or destroys the node if the counter is
 * past the end. Showing then walks the hero to his mark, says each phrase through Say, advances
 * the counter, saves the object's state and destroys the node.
 */
namespace Pilko.Game;

/// <summary>A link of the story's chain. Whichever link the hero walks into next plays the next dialog.</summary>
public class HistoryDialogSystem : PersistentObject
{
    const float PauseSeconds = 0.5f;

    public List<Dialog> dialogs = [];
    public List<NpcGO> npcs = [];
    public List<Node> npcPoints = [];
    public SpeechBubble dialogPanel = null!;
    public Label dialogNpcName = null!;
    public Label dialogText = null!;
    public Dialog dialog;
    public bool isShowing;
    public Node pilkoTarget = null!;

    /// <summary>A click or a touch anywhere confirms too: the on-screen buttons are away during a scene.</summary>
    Widget clickCatcher = null!;

    public enum NPC
    {
        Tome,
        Adamastor,
        Filomena,
        Alfredo,
        Ursula,
        Barbavelha,
    }

    /// <summary>In a chain the text is the very words; in a rescue it is their term.</summary>
    public readonly record struct DialogPhrase(NPC npc, string text);

    public readonly record struct Dialog(List<DialogPhrase> dialogPhrases);

    public readonly record struct NpcGO(NPC npc, Node dialogPoint, Actor figure);

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(HistoryDialogSystem)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("height")));
        var chain = node.Add(new HistoryDialogSystem
        {
            npcPoints = Cast.AddPoints(node, props),
            pilkoTarget = node.AddChild("Mark", new(props.Get<float>("mark"), 0)),
        });

        // The chain shows its phrases as it holds them, so it is given them in the player's language.
        foreach (var lines in Cast.ReadScript<NPC>(props))
        {
            chain.dialogs.Add(new([.. lines.Select(line => new DialogPhrase(line.Speaker, Terms.Get(line.Term)))]));
        }

        // Speakers are gathered from all the dialogs, not just the current one, because the dialog
        // is not chosen until OnCreate. Find relies on each speaker having an entry here.
        foreach (var npc in chain.dialogs.SelectMany(each => each.dialogPhrases).Select(each => each.npc).Distinct())
        {
            var figure = Cast.AddFigure(node, npc);
            chain.npcs.Add(new(npc, figure.dialogPoint, figure));
        }

        var canvas = new Canvas(UiOrder.Dialog);
        // The catcher hides itself when clicked, and that is the signal: Say reads its visibility
        // to learn that the phrase was confirmed.
        chain.clickCatcher = canvas.Add(new Widget()).Filling().OnClick(() => chain.clickCatcher.Hidden()).Hidden();
        chain.dialogPanel = canvas.Add(SpeechBubble.Titled(out chain.dialogNpcName, out _));
        chain.dialogText = chain.dialogPanel.Words;
        node.AddChild(canvas.Node);
        return node;
    }

    protected override void OnCreate()
    {
        // With three dialogs, counts 0 to 2 pick one, and a count of 3 means the chain is
        // finished.
        if (Save.currentNpcDialog >= dialogs.Count)
        {
            Node.Destroy();
            return;
        }

        dialog = dialogs[Save.currentNpcDialog];
        SetNpcsObjects();
    }

    protected override void OnStart() => Run(Cast.AwaitTheLost(Node));

    protected override void OnOverlapBegin(Collider other)
    {
        // isShowing is not cleared after a dialog, as the node is destroyed at its end. It keeps a
        // second entry into the trigger from starting Showing again.
        if (BasePilko.Owns(other) && !isShowing)
        {
            Run(Showing());
        }
    }

    public override void SetObjectProps(bool interacted, int thisId)
    {
        base.SetObjectProps(interacted, thisId);
        if (interacted)
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// The second sequence has one entry per phrase in speaking order, so a figure who speaks twice
    /// is in it twice.
    /// </summary>
    public void SetNpcsObjects() => Cast.Place(
        npcs.Select(each => each.figure), dialog.dialogPhrases.Select(phrase => Find(phrase.npc).figure), npcPoints);

    public void SetPanelPosition(NPC npc)
    {
        dialogPanel.WorldPoint = Find(npc).dialogPoint.Position;
        dialogPanel.Visible = true;
    }

    public IEnumerator<Wait> Showing()
    {
        isShowing = true;
        Cutscene.Begin(Position + Cutscene.EyeLevel);
        yield return Wait.For(Cutscene.WalkTo(pilkoTarget.X, thenFace: npcPoints[0].X));

        foreach (var phrase in dialog.dialogPhrases)
        {
            yield return Wait.Seconds(PauseSeconds);
            yield return Wait.For(Say(phrase));
        }

        yield return Wait.Seconds(PauseSeconds);

        // The counter moves only after the last phrase, so a dialog broken off is still the next
        // to play. The closing flash comes after the save.
        Save.currentNpcDialog++;
        SaveObjectState();
        yield return Wait.For(Cutscene.EndWithFlash());

        Node.Destroy();
    }

    /// <summary>
    /// NpcGO is a struct, so a speaker without an entry would give a default value with a null
    /// figure, not a null result.
    /// </summary>
    NpcGO Find(NPC npc) => npcs.Find(each => each.npc == npc);

    IEnumerator<Wait> Say(DialogPhrase phrase)
    {
        dialogNpcName.Term = Cast.TitleOf(phrase.npc);
        dialogText.Text = phrase.text;
        SetPanelPosition(phrase.npc);
        var speaker = Find(phrase.npc).figure;
        speaker.speaksAside = clickCatcher.Visible = true;
        // The confirm is tested only after a frame has passed, so each phrase is shown for at
        // least one. Control is claimed again on every pass.
        do
        {
            Cutscene.KeepControl();
            yield return Wait.Frame;
        }
        while (clickCatcher.Visible && !Controls.Pressed("UIConfirm"));

        speaker.speaksAside = dialogPanel.Visible = clickCatcher.Visible = false;
    }
}
