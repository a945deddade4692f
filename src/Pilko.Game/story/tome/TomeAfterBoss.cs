/*
 * Gives the Tome two ways of speaking, a story told once in a cutscene and short remarks when the
 * hero walks up. OnStart hides him if the boss still stands, and starts a story that is due
 * without waiting for a touch. NeedToShow picks between story and remark and leaves the result in
 * needToShowDialog and currentKey, which ShowDialog then reads. The dialoging flag covers the
 * whole routine, so a touch cannot start a second one. A miniboss has a single story and no
 * remarks.
 */
namespace Pilko.Game;

/// <summary>The Tome where a boss was beaten: the next part of the story once, and then passing remarks.</summary>
public class TomeAfterBoss : Component, ISpeaker
{
    /// <summary>
    /// The hero is walked to this distance on the right of the Tome and turned to face him.
    /// </summary>
    const float MarkDistance = 1.75f;
    const float MarkTolerance = 0.1f;

    /// <summary>The base term of the passing remarks.</summary>
    public string baseKeySimplePhrase = "";

    /// <summary>Shown after a guardian's part of the story.</summary>
    public Node? tutorialPanel;
    public TomeFigure tome = null!;
    public bool isMiniboss;

    /// <summary>The victory that he waits for.</summary>
    public string bossKilled = "Leaf";
    public Regions region = Regions.AP;
    /// <summary>
    /// Holds positions in the list of remarks and not the terms themselves.
    /// </summary>
    public List<int> usedPhrases = [];

    /// <summary>The story goes by the number of victories, whichever guardians they were over.</summary>
    public string[] keys =
        ["tome_AfterFirstBoss", "tome_AfterSecondBoss", "tome_AfterThirdBoss", "tome_AfterFourthBoss"];

    public Dictionary<Regions, string> minibossKeys = new()
    {
        [Regions.TDM] = "tome_AfterFirstMiniboss",
        [Regions.RUREDA] = "tome_AfterDesertMiniboss",
    };

    public Dictionary<string, Regions> bossRoomArea = new()
    {
        ["ap_Boss"] = Regions.AP,
        ["atvc_Boss"] = Regions.ATVC,
        ["lab_Boss"] = Regions.LAB,
        ["temp_Boss"] = Regions.TEMP,
    };

    public string currentKey = "tome_AfterFirstBoss";
    public bool needToShowDialog;
    public bool thisBossKilled;
    /// <summary>
    /// Stays false for a miniboss, which keeps CheckIsNearAndShow from replacing its key with a
    /// remark.
    /// </summary>
    public bool isNear;
    public bool dialoging;

    public IEnumerable<string> Lines =>
        keys.Concat(minibossKeys.Values).Append(baseKeySimplePhrase).Select(LocalizationExtension.FirstKey);

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(TomeAfterBoss)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(2.4f, 2.5f));
        return node.Add(new TomeAfterBoss { tome = TomeFigure.AddTo(node) }).Node;
    }

    protected override void OnStart()
    {
        tutorialPanel?.Active = false;
        // The name must be a key of the save's dictionary, as the indexer throws on an unknown
        // one.
        thisBossKilled = Save.bossKilled[bossKilled];
        if (isMiniboss)
        {
            // The region must have an entry in minibossKeys.
            currentKey = minibossKeys[region];
            needToShowDialog = !Save.DialogUsed(currentKey);
        }
        else
        {
            NeedToShow();
        }

        // A miniboss's Tome goes away once his story is told. After a guardian he stays for the
        // remarks.
        if (!thisBossKilled || (isMiniboss && !needToShowDialog))
        {
            Node.Active = false;
        }
        else if (needToShowDialog)
        {
            ShowDialog();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        isNear = !isMiniboss;
        CheckIsNearAndShow();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        isNear = false;
        SimpleDialog.CloseAnyRemark();
    }

    /// <summary>Chooses what he says next. There is always something.</summary>
    public bool NeedToShow()
    {
        // Gives the first part not yet told, or -1 when the whole story has been.
        var untold = Array.FindIndex(keys, key => !Save.DialogUsed(key));
        // Counts the rooms listed in bossRoomArea and ignores other entries in the save.
        var victories = Save.playedBossRooms.Keys.Count(bossRoomArea.ContainsKey);
        // The index of a part must be below the number of victories. With two victories and one
        // part told, index 1 is due. With both told, index 2 is not, and a remark is chosen.
        needToShowDialog = untold >= 0 && untold < victories;
        currentKey = needToShowDialog ? keys[untold] : baseKeySimplePhrase;
        return true;
    }

    public void CheckIsNearAndShow()
    {
        if (isNear && !dialoging && NeedToShow())
        {
            ShowDialog();
        }
    }

    public void ShowDialog()
    {
        // A story whose term yields no keys falls back to a remark.
        var story = needToShowDialog ? LocalizationExtension.GetKeys(currentKey) : [];
        needToShowDialog = story.Length > 0;
        // Set before the routine starts, and cleared by EndDialog after a story or at the end of
        // Remark.
        dialoging = true;
        Run(needToShowDialog ? TellStory(story) : Remark());
    }

    public void EndDialog()
    {
        needToShowDialog = dialoging = false;
        Cutscene.End();
        // A panel, if there is one, appears after a guardian's story and stays hidden after a
        // miniboss's.
        tutorialPanel?.Active = !isMiniboss;
        tome.Close();
    }

    public virtual IEnumerator<Wait> AdjustPilkoPosition() =>
        Cutscene.WalkTo(Node.X + MarkDistance, MarkTolerance, thenFace: Node.X);

    IEnumerator<Wait> TellStory(string[] story)
    {
        Cutscene.Begin();
        // The bubble and the camera use his dialogPoint, so the story waits until he has arrived.
        yield return Wait.For(tome.Arrive());

        Cutscene.Frame(tome.dialogPoint.Position + new Vector2(1, -1));
        // Marked as told before the talk begins, so NeedToShow goes on to the next part even if
        // the talk is cut short.
        Save.AddDialogUsed(currentKey);
        yield return Wait.For(AdjustPilkoPosition());
        yield return Wait.For(Cutscene.Talk(TomeFigure.Title, story, tome.dialogPoint.Position, framed: true));

        EndDialog();
    }

    IEnumerator<Wait> Remark()
    {
        yield return Wait.For(tome.Arrive());

        // The hero may have run on while he arrived, and then nothing would close the box.
        if (isNear)
        {
            SimpleDialog.Instance.SimpleShow(DrawRemark(), tome.dialogPoint.Position);
        }

        // Cleared even when nothing was shown, so that the next approach can bring a remark.
        dialoging = false;
    }

    /// <summary>None is repeated until all have been heard.</summary>
    string DrawRemark()
    {
        var remarks = LocalizationExtension.GetKeys(currentKey);
        if (remarks.Length == 0)
        {
            // A term without numbered variants or other keys is shown under its own name.
            return currentKey;
        }

        // With every position used, nothing would be left to pick from, so the round starts again.
        // The first remark of the new round can be the same as the last of the old.
        if (usedPhrases.Count >= remarks.Length)
        {
            usedPhrases.Clear();
        }

        // Picks among the positions not yet used. With three remarks and 2 and 0 used, 1 is the
        // sole choice. The position just added is then read back from the end of the list.
        usedPhrases.Add(Dice.Pick([.. Enumerable.Range(0, remarks.Length).Except(usedPhrases)]));
        return remarks[usedPhrases[^1]];
    }
}
