namespace Pilko.Game;

/// <summary>
/// The captain's lookout, on his barrel. He counts the hero's coins against his quests, and a touch sends the hero
/// aboard the ship, with whatever his coins have earned. He says so to a hero who comes near, before any touch.
/// </summary>
public sealed class VirgulinoQuestNPC : Component
{
    const float Height = 1.45f;

    /// <summary>How near the hero must come for the lookout to hail him: from the captain's side, say.</summary>
    static readonly Vector2 HailReach = new(4, 4.5f);

    public VirgulinoQuest[] quests = [];
    public Node exclamationGo = null!;

    /// <summary>A quest is left: <see cref="GameSaveData.currentVirgulinoQuest"/> has not passed the last.</summary>
    public bool hasPossibleReward;

    /// <summary>What he calls out to a hero nearby: his coin quest, and where his touch sends him.</summary>
    public SpeechBubble hail = null!;

    bool boarding;

    /// <summary>Crystals for so many coins, counted over the whole journey.</summary>
    public sealed class VirgulinoQuest
    {
        public int coins;
        public int reward;
    }

    bool RewardWaits => hasPossibleReward && Save.totalCoins >= quests[Save.currentVirgulinoQuest].coins;

    /// <summary>His coin quest, if one is left, and then the ship.</summary>
    string Hail
    {
        get
        {
            var ship = Terms.Get("virgulino_hail");
            if (!hasPossibleReward)
            {
                return ship;
            }

            var quest = Terms.Get(RewardWaits ? "virgulino_paying" : "npc_virgulino");
            return $"{quest.Replace("XX", $"{quests[Save.currentVirgulinoQuest].coins}")} {ship}";
        }
    }

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(VirgulinoQuestNPC)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1, Height));
        node.Animate("Virgulino", Orders.Characters);
        var lookout = node.Add<VirgulinoQuestNPC>();
        lookout.exclamationGo = NPCStore.AddExclamation(node, Height);
        lookout.hail = SpeechBubble.Over(node, Height + 1);
        return node;
    }

    /// <summary>Shows the mark while a quest's coins have been found.</summary>
    public void CheckQuests()
    {
        hasPossibleReward = Save.currentVirgulinoQuest < quests.Length;
        exclamationGo.Active = RewardWaits;
        hail.Words.Text = Hail;
    }

    /// <summary>He keeps the captain's company.</summary>
    protected override void OnStart()
    {
        Node.Active = BarbaVelhaNPC.IsHome;
        Run(Greet());
    }

    protected override void OnAfterUpdate()
    {
        var away = Vector2.Abs(Room.pilkoPosition - Position);
        hail.Visible = !boarding && Hero.Exists() && Hero.canUseController && away.X < HailReach.X
            && away.Y < HailReach.Y;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other) || boarding)
        {
            return;
        }

        boarding = true;
        while (RewardWaits)
        {
            PilkoManager.Instance.CompleteHouseQuestV2(quests[Save.currentVirgulinoQuest].reward, Position);
            Save.currentVirgulinoQuest++;
            CheckQuests();
        }

        God._god.enterInSceneWay = God.EnterInSceneWays.GhostShipArena;
        Room.LoadSceneDirectly(BarbaVelhaCanvas.ShipScene);
    }

    IEnumerator<Wait> Greet()
    {
        yield return Wait.EndOfFrame;

        CheckQuests();
    }
}
