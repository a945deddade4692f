namespace Pilko.Game;

/// <summary>
/// The global object. It outlives every scene, makes the managers, and holds what passes from room to room.
/// </summary>
public sealed partial class God : Component
{
    public const string ApplicationVersion = "1.0.0";

    public static God _god = null!;

    /// <summary>Adds the developer's tools, and keeps the dialog lines that begin with "@".</summary>
    public bool developmentBuild;
    public bool useDebugConsole;
    public bool enableSkinTotem;
    public bool useRecoverRward;

    /// <summary>Uploads the save to <see cref="sendLevelUrl"/> after each exit and death.</summary>
    public bool sendLevelSequence;
    public string sendLevelUrl = "";

    /// <summary>True from the loading of a slot until its first room has started.</summary>
    public bool isFirstLoad = true;
    public string playerName = "";
    public string gameVersion = ApplicationVersion;

    /// <summary>The normal time scale, which slow motion lowers.</summary>
    public float gameFrameRate = 1;

    /// <summary>The combo coins, beyond the tutorial's, that earn the gold skin.</summary>
    public int totalCoins = 200;
    public float delayToFirstClickDialog = 0.75f;
    public float delayToClickDialog = 0.25f;

    /// <summary>Set by whoever starts a room change, for the next room to place the hero by.</summary>
    public EnterInSceneWays enterInSceneWay;
    public int baseLifeAmount;

    /// <summary>Until this game time, a boss's intro counts as just seen.</summary>
    public float bossTimer;

    /// <summary>
    /// A second factor of the time scale: 0 in a shop or the form selector, tiny during a camera glide.
    /// </summary>
    public float timeMultiplyer = 1;
    public bool customBuild;

    // What the signs say.
    public DialogData tomeDialogs = new();
    public DialogData nightmareDialogs = new();

    /// <summary>The hero's forms.</summary>
    public enum Pilkos
    {
        BasePilko,
        FirePilko,
        LeafPilko,
        RockPilko,
        EletricPilko,
        EvilPilko,
    }

    /// <summary>How a room is entered. Most name the mark on which the hero arrives.</summary>
    public enum EnterInSceneWays
    {
        Exit,
        Teleport,
        NPC,
        Tome,
        Healing,
        LoadDirectly,
        GhostShipArena,
    }

    public bool adsShieldReceived { get; set; }

    public int adsShieldCharges
    {
        get => Save.adsShieldCharges;
        set => Save.adsShieldCharges = value;
    }

    /// <summary>The most lives that the hero can have, with his upgrades and items.</summary>
    public int MaxLives => baseLifeAmount + Save.GetUpgrade(GameSaveData.UpgradeTye.ExtraLife) + ItemLives;

    static int ItemLives =>
        Save.itemIsEquiped(ItemType.turtleLife) ? (int)Save.alfredoItemsData[ItemType.turtleLife].effectorVariable : 0;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(God));
        node.Add(new God
        {
            developmentBuild = Platform.IsDevelopment,
            sendLevelUrl = ServiceSettings.Current.analyticsAddress,
        });
        node.Add<SaveLoadManager>();
        node.Add<MapManager>();
        node.Add<TimeAtack>();
        return node;
    }

    protected override void OnCreate()
    {
        if (_god.Exists())
        {
            Node.Destroy();
            return;
        }

        _god = this;
        Node.Lasting = true;
        Run(Connectivity.ContinuousCheckConnectivity());
        Platform.CursorVisible = developmentBuild || useDebugConsole;
        Platform.TargetFrameRate = Platform.RefreshRate;

        MakeIfMissing(XboxController.Instance);
        MakeIfMissing(Input);
        MakeIfMissing(Audio);
        MakeIfMissing(Hud);
        MakeIfMissing(SteamController.Instance);
        MakeIfMissing(DravikAdsManager.Instance);
        MakeIfMissing(GooglePlayManager.Instance);
        MakeIfMissing(NotificationsManager.Instance);
        if (developmentBuild)
        {
            MakeIfMissing(DebugPanel.Instance);
        }

        if (useDebugConsole)
        {
            MakeIfMissing(DebugConsole.Instance);
        }

        playerName = PlayerSettingsData.GetString("PlayerName");
    }

    protected override void OnStart() => IniciaOnlineServices.Initialize();

    /// <summary>Lets game time run as fast as the slow-motion factors ask, unless the pause or the map is up.</summary>
    public void ResumeTime() => Clock.Scale = Room.Exists() && Room.HoldsTime ? 0 : timeMultiplyer * gameFrameRate;

    /// <summary>Loads a scene by its place in <see cref="Scenes.Names"/>.</summary>
    public void GoToScene(int s, bool restart)
    {
        BaseSceneManager.DestroyHero();
        if (!restart)
        {
            Save.lastLoadedScene = "";
        }

        Scenes.Load(Scenes.Names.ElementAt(s));
    }

    /// <summary>A manager is made from the template of its name or, having none, stands alone on a node.</summary>
    static void MakeIfMissing<T>(T? manager)
        where T : Component, new()
    {
        if (manager.Exists())
        {
            return;
        }

        var name = typeof(T).Name;
        var node = Templates.Has(name) ? Templates.Build(name) : new Node(name).Add<T>().Node;
        node.Lasting = true;
        Stage.Spawn(node);
    }
}
