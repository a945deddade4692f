/*
 * Runs a conversation among several characters, either at a trigger in a room or as the finale.
 * Assemble builds the figures and dialogs for both templates, and OnStart chooses between the
 * finale, an ordinary dialog and destroying the node. Showing opens the cutscene, hands the
 * phrases to Cutscene.Talk and records the result, while ChangedPhrase passes the word from
 * speaker to speaker. An ordinary group then destroys its node, and the finale goes on to the
 * crystal.
 */
namespace Pilko.Game;

/// <summary>Several characters who talk in turn. Whichever group the hero meets next plays the next dialog.</summary>
public sealed partial class NPCGroup : Component
{
    const float PauseSeconds = 0.5f;

    /// <summary>The camera looks this far ahead of the hero's mark, at the middle of the group.</summary>
    const float CameraLead = 2.5f;

    public List<Dialog> dialogs = [];
    public List<NpcGO> npcs = [];
    public List<Node> npcPoints = [];
    public Dialog dialog;
    public bool isShowing;
    public Node pilkoTarget = null!;

    /// <summary>What the save remembers this group by.</summary>
    public string id = "tdm_roup_1";
    public Vector2 cameraOffset;
    public bool dialoging;

    public event Action? onEndDialog;

    public enum NPC
    {
        Tome,
        Adamastor,
        Filomena,
        Alfredo,
        Ursula,
        NightmareKing,
    }

    public readonly record struct DialogPhrase(NPC npc, string text);

    public readonly record struct Dialog(List<DialogPhrase> dialogPhrases);

    public readonly record struct NpcGO(NPC npc, Node dialogPoint, Actor figure);

    [Template]
    static Node Build(Props props)
    {
        var group = Assemble(props);
        // Only ordinary groups get a trigger. The finale is started from OnStart instead.
        group.Node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("height")));
        return group.Node;
    }

    static NPCGroup Assemble(Props props)
    {
        var node = new Node(nameof(NPCGroup)) { Layer = Layers.Zone };
        var group = node.Add(new NPCGroup
        {
            // A room's "id" names the node, and the save needs a key that is the same on every visit.
            id = props.Get<string>("key"),
            npcPoints = Cast.AddPoints(node, props),
            pilkoTarget = node.AddChild("Mark", new(props.Get<float>("mark"), 0)),
        });
        foreach (var lines in Cast.ReadScript<NPC>(props))
        {
            // The terms are kept untranslated here, because Cutscene.Talk is given keys, whereas
            // HistoryDialogSystem looks its words up while building.
            group.dialogs.Add(new([.. lines.Select(line => new DialogPhrase(line.Speaker, line.Term))]));
        }

        foreach (var npc in group.dialogs.SelectMany(each => each.dialogPhrases).Select(each => each.npc).Distinct())
        {
            var figure = Cast.AddFigure(node, npc);
            group.npcs.Add(new(npc, figure.dialogPoint, figure));
        }

        return group;
    }

    protected override void OnStart()
    {
        // A finale that is not due falls through to the last branch and is destroyed. For other
        // groups the counter picks the dialog and the id bars a repeat: a group that has played at
        // count 1 leaves the count at 2, and on the next visit its own id removes it, so dialog 2
        // is left for another group.
        if (isFinalPouso && HubStory.FinaleIsDue)
        {
            StartFinale();
        }
        else if (!isFinalPouso && Save.currentGroupNpcDialog < dialogs.Count && !Save.groupNpcDialogIds.Contains(id))
        {
            dialog = dialogs[Save.currentGroupNpcDialog];
            SetNpcsObjects();
            Run(Cast.AwaitTheLost(Node));
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!isFinalPouso && !isShowing && BasePilko.Owns(other))
        {
            Run(Showing());
        }
    }

    public void SetNpcsObjects() => Cast.Place(
        npcs.Select(each => each.figure), dialog.dialogPhrases.Select(phrase => Find(phrase.npc).figure), npcPoints);

    public void SaveObjectState() => Save.groupNpcDialogIds.Add(id);

    public IEnumerator<Wait> Showing()
    {
        isShowing = true;
        Cutscene.Begin(Focus(IsCramped ? CrampedCameraLead : CameraLead));
        yield return Wait.For(Cutscene.WalkTo(pilkoTarget.X, thenFace: npcPoints[0].X));

        // Talk takes a single title and position, those of the first speaker. Later speakers are
        // brought in by ChangedPhrase.
        var opener = dialog.dialogPhrases[0].npc;
        string[] keys = [.. dialog.dialogPhrases.Select(phrase => phrase.text)];
        dialoging = true;
        yield return Wait.For(Cutscene.Talk(
            Cast.TitleOf(opener), keys, Find(opener).dialogPoint.Position, onChangePhrase: ChangedPhrase));

        dialoging = false;
        // Recorded before the pause and the flash, so the conversation counts as held once its
        // last phrase is confirmed.
        Record();
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(Cutscene.EndWithFlash());

        // Listeners are called while the node still exists, before an ordinary group destroys it.
        onEndDialog?.Invoke();
        if (isFinalPouso)
        {
            Run(GetCrystalAndChangeScene());
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>The player has confirmed this phrase.</summary>
    public void ChangedPhrase(int index)
    {
        var phrases = dialog.dialogPhrases;
        // The index is that of the phrase just confirmed, and the work is for the one after it.
        // With three phrases, index 0 prepares phrase 1, and index 2 has nothing to prepare.
        if (index + 1 >= phrases.Count)
        {
            return;
        }

        var next = Find(phrases[index + 1].npc);
        // The camera is reframed for each new phrase, even when the speaker stays the same.
        if (IsCramped)
        {
            LeanTowards(next.dialogPoint.X);
        }

        if (next.npc != phrases[index].npc)
        {
            Cast.PassTheWord(next.npc, next.dialogPoint);
        }
    }

    NpcGO Find(NPC npc) => npcs.Find(each => each.npc == npc);

    Vector2 Focus(float lead) => Node.LocalToWorld(new Vector2(lead, 0) + Cutscene.EyeLevel + cameraOffset);

    void Record()
    {
        if (isFinalPouso)
        {
            // The finale leaves the shared counter and ids alone. StartFinale reads this flag to
            // go straight to the crystal on a later visit.
            Save.npcGroupPousoTalked = true;
        }
        else
        {
            Save.currentGroupNpcDialog++;
            SaveObjectState();
        }
    }
}
