namespace Pilko.Game;

/// <summary>Opens a boss's room to a hero with enough coins, and takes none. Each victory raises every price.</summary>
public sealed class BossTotem : Component
{
    const float Height = 3.5f;

    /// <summary>Wide enough to hold the hero on his mark while the king speaks.</summary>
    const float ZoneWidth = 5;

    const float TrophySpacing = 0.75f;

    /// <summary>Their names are the bosses' keys in the save.</summary>
    public enum BossType
    {
        Fire,
        Leaf,
        Rock,
        Eletric,
    }

    public Node coinsInfo = null!;
    public bool isNearPilko;
    public Label amountCoins = null!;
    public Label boxText = null!;
    public Node buttonInteract = null!;
    public Node padlock = null!;
    public BossType bossType;
    public string bossLevelName = "";
    public bool thisBossWasKilled;
    public NightmareBossTotem? nightmareBossTotem;

    /// <summary>A crystal for each boss, shown once it is beaten.</summary>
    public Dictionary<BossType, ClipPlayer> trophies = [];

    public static int Cost => Save.initialBossCost + Save.addEachBosskilled * bossKilled();

    /// <summary>How many of the regions' bosses are beaten.</summary>
    public static int bossKilled() =>
        Save.bossKilled.Count(boss => boss.Value && !boss.Key.Contains("MiniBoss"));

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(BossTotem)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(ZoneWidth, Height));
        node.Animate(nameof(BossTotem), Orders.Objects);
        var totem = node.Add(new BossTotem
        {
            padlock = node.AddChild("Padlock", new(0, 1.625f)).Animate("BossPadlock", Orders.Objects + 1).Node,
            buttonInteract = TalkPrompt.Over(node, 1.625f),
            amountCoins = Ui.Text("", Ui.Bold),
            boxText = Ui.Text().With(text => text.MaxWidth = 170),
        });

        foreach (var boss in Enum.GetValues<BossType>())
        {
            var socket = node.AddChild($"{boss}Trophy", new(((int)boss - 1.5f) * TrophySpacing, 0.44f));
            totem.trophies[boss] = socket.Animate("BossTrophy", Orders.Objects + 1);
        }

        var info = Canvas.InWorld(UiOrder.World, node, new(0, Height + 1.1f)).Hidden();
        var counter = new Widget().Row(spacing: 4).Holding(Ui.Icon("HudCoin"), totem.amountCoins);
        info.Add(Ui.Panel()).Column(spacing: 2, padX: 12, padY: 10).Popping().Holding(totem.boxText, counter);
        totem.coinsInfo = info.Node;
        return node;
    }

    public IEnumerator<Wait> LoadBossScene()
    {
        // It stays set through lost fights, which is how the king knows to gloat.
        Save.lastBossWin |= !thisBossWasKilled;
        Room.sceneChanging = true;
        yield return Cutscene.Flash();

        Room.LoadSceneDirectly(bossLevelName);
    }

    protected override void OnStart()
    {
        Node.Require<ClipPlayer>().Play(bossType.ToString());
        thisBossWasKilled = IsBeaten(bossType);
        padlock.Active = !thisBossWasKilled;
        foreach (var (boss, trophy) in trophies)
        {
            trophy.Play(boss.ToString());
            trophy.Node.Active = IsBeaten(boss);
        }
    }

    protected override void OnUpdate()
    {
        // Something else nearby may have made the talk button live, so the prompt is asked too.
        if (!isNearPilko || !buttonInteract.Active || !Controls.Pressed("InteractNPC") || !Hero.grounded)
        {
            return;
        }

        isNearPilko = coinsInfo.Active = buttonInteract.Active = false;
        if (nightmareBossTotem is { Node.Active: true } king)
        {
            king.Play();
        }
        else
        {
            Run(LoadBossScene());
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (thisBossWasKilled)
        {
            return;
        }

        var coins = Save.totalCoins;
        boxText.Text = Terms.Get("bossTotem").Replace("XX", $"{Cost}");
        amountCoins.Text = $"{coins}/{Cost}";
        coinsInfo.Active = isNearPilko = true;
        if (coins >= Cost)
        {
            amountCoins.Color = Ui.Good;
            padlock.Active = false;
            buttonInteract.Active = true;
            Input.OfferTalk(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        isNearPilko = coinsInfo.Active = buttonInteract.Active = false;
        Input.OfferTalk(false);
    }

    static bool IsBeaten(BossType boss) => Save.bossKilled.GetValueOrDefault(boss.ToString());
}
