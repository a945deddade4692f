/*
 * Counts the freed animals of a house, lets the hero chat with the nearest and offers the reward
 * when none is missing. Each freed animal calls RegisterAnimal as it starts, and GatherAnimals
 * then lists those present with their lines. The overlap callbacks open and close the visit;
 * OnUpdate picks the nearest animal and passes a press to Answer, which chooses between reward and
 * chatter. Animals are known by their index among the node's children, so that order must not
 * change after gathering.
 */
namespace Pilko.Game;

/// <summary>A family's house. Its freed animals stand before it and chat, and it pays once when all are home.</summary>
public sealed partial class HouseQuest : Component, ISpeaker
{
    const int RewardCrystals = 1500;
    const string ChatterSuffix = "_pouso";

    public QuestBox questBox = null!;
    public string houseName = "";
    public int totalAnimals;
    public int currentAnimals;
    public ClipPlayer anim = null!;
    public Node interactButton = null!;

    // From the feet of the nearest animal.
    public Vector2 offsetInteraction = new(0, -0.4f);
    public Vector2 offsetDialogPanel = new(0, 1.75f);
    public bool changeInteractionButtonPosition = true;
    public bool isNearPilko;

    /// <summary>They make the animals cheer the hero, once he has had his reward.</summary>
    public AnimalDetector[] animals = [];

    /// <summary>The animals who are home, by their places among the children.</summary>
    public List<int> animalsDetectedPlayer = [];
    public Node exclamation = null!;
    /// <summary>
    /// Keyed by child index. An animal without lines has no entry, and Answer then stays silent.
    /// </summary>
    public Dictionary<int, List<string>> dialogs = [];

    /// <summary>The lines heard on this visit.</summary>
    public HashSet<string> usedKeys = [];
    public bool showingDialog;
    public Node questPanelPosition = null!;

    public IEnumerable<string> Lines =>
        Node.Children.Select(animal => LocalizationExtension.FirstKey(animal.Name + ChatterSuffix));

    bool IsRewarded => Save.animalHouseQuest.GetValueOrDefault(houseName);

    bool RewardWaits => currentAnimals == totalAnimals && !IsRewarded;

    protected override void OnStart() => Run(GatherAnimals());

    protected override void OnUpdate()
    {
        exclamation.Active = RewardWaits && !isNearPilko;
        // The count is zero until GatherAnimals has run, and NearestAnimal needs at least one
        // entry.
        var mayTalk = isNearPilko && !showingDialog && Hero.grounded && animalsDetectedPlayer.Count > 0;
        // The talk prompt gives way to a waiting reward, but the button still works and Answer
        // then claims it.
        interactButton.Active = mayTalk && !RewardWaits;
        if (!mayTalk)
        {
            return;
        }

        var nearest = NearestAnimal();
        if (changeInteractionButtonPosition)
        {
            interactButton.Position = Node.Children[nearest].Position + offsetInteraction;
        }

        if (Controls.Pressed("InteractNPC"))
        {
            Answer(nearest);
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        ShowQuest();
        isNearPilko = currentAnimals > 0;
        if (isNearPilko)
        {
            Input.OfferTalk(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        var wasNear = isNearPilko;
        // Cleared before any talk is interrupted, so that EndDialog does not offer the talk or
        // show the quest to a hero who has left.
        isNearPilko = false;
        questBox.HideQuest();
        if (showingDialog)
        {
            SimpleDialog.InterruptAny();
        }
        else if (wasNear)
        {
            Input.OfferTalk(false);
        }
    }

    public void RegisterAnimal() => currentAnimals++;

    /// <summary>
    /// Marks the house as paid, which ends RewardWaits and lets Answer go on to chatter. The
    /// detectors are switched on here for this visit; on later ones GatherAnimals does it.
    /// </summary>
    public void Reward()
    {
        Save.animalHouseQuest[houseName] = true;
        Save.UpdateHouses();
        SteamController.Instance.HouseQuestCompleted(houseName);
        PilkoManager.Instance.CompleteHouseQuestV2(RewardCrystals, Position);
        UnlockDetectors();
    }

    public void UnlockDetectors() => Array.ForEach(animals, detector => detector.coll.Enabled = true);

    /// <summary>
    /// Speaks one line of the animal at this index, which must have an entry in dialogs; Answer
    /// checks that first.
    /// </summary>
    public IEnumerator<Wait> ShowingDialog(int childIndex)
    {
        var speaker = Node.Children[childIndex].Require<Actor>();
        speaker.dialogPoint.Position = speaker.Position + offsetDialogPanel;
        showingDialog = true;
        questBox.HideQuest();
        Cutscene.Begin();
        Hero.Face(speaker.Node.X - Hero.Node.X);
        yield return Wait.For(
            Cutscene.Talk("", [NextLine(dialogs[childIndex])], speaker.dialogPoint.Position, framed: true));

        EndDialog();
    }

    public void EndDialog()
    {
        showingDialog = false;
        Cutscene.End();
        if (isNearPilko)
        {
            Input.InteractNPCControl();
            ShowQuest();
        }
    }

    IEnumerator<Wait> GatherAnimals()
    {
        // By then those who are still caged have gone.
        yield return Wait.EndOfFrame;

        // Indices are taken only after the wait, because a caged animal destroys itself on start
        // and would shift those behind it.
        foreach (var (index, animal) in Node.Children.Index())
        {
            animalsDetectedPlayer.Add(index);
            // Matches one line or more, so a list in dialogs is never empty.
            if (LocalizationExtension.GetKeys(animal.Name + ChatterSuffix) is [_, ..] lines)
            {
                dialogs[index] = [.. lines];
            }
        }

        if (IsRewarded || RewardWaits)
        {
            anim.Play("Play");
        }

        if (IsRewarded)
        {
            UnlockDetectors();
        }
    }

    int NearestAnimal()
    {
        var nearest = animalsDetectedPlayer[0];
        foreach (var index in animalsDetectedPlayer)
        {
            // The comparison is strict, so of two animals equally near the earlier child wins.
            nearest = Distance(index) < Distance(nearest) ? index : nearest;
        }

        return nearest;

        float Distance(int index) => Vector2.Distance(Node.Children[index].Position, Hero.Position);
    }

    void Answer(int animal)
    {
        SteamController.Instance.HouseQuestCompleted(houseName);
        if (RewardWaits)
        {
            questBox.GetReward();
        }
        else if (dialogs.ContainsKey(animal))
        {
            Run(ShowingDialog(animal));
        }
    }

    string NextLine(List<string> lines)
    {
        // Once all of this animal's lines have been heard they are forgotten and begin again;
        // those of the others stay marked. With lines a and b, three talks give a, b, a.
        if (usedKeys.IsSupersetOf(lines))
        {
            usedKeys.ExceptWith(lines);
        }

        // Add is false for a line already heard, so First stops at the first new one and marks it
        // in the same step.
        return lines.First(usedKeys.Add);
    }

    void ShowQuest()
    {
        if (!IsRewarded)
        {
            questBox.SetQuestStats(houseName, currentAnimals, totalAnimals, questPanelPosition.Position, this);
        }
    }
}
