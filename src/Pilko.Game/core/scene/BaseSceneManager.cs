using static Pilko.Game.God.EnterInSceneWays;

namespace Pilko.Game;

/// <summary>The manager of one room: ties it to the save, places the hero in it, and owns the ways out of it.</summary>
public partial class BaseSceneManager : Component
{
    /// <summary>How far inside an exit the hero is put down.</summary>
    public const float ArrivalInset = 2;

    const float SaveIconSeconds = 2;
    const float QuestPollSeconds = 0.1f;
    const float StandingStillRange = 0.5f;

    static readonly Vector2 ArrivalWithoutExit = new(-2, 0);

    public static BaseSceneManager _baseSceneManager = null!;

    /// <summary>The last room change went through an exit. The hero manager reads and clears it.</summary>
    public static bool changeSceneWithExit;

    public bool isPlayableScene = true;
    public bool bossScene;
    public bool isGhostShip;
    public string? bossTotemRoomName;
    public bool isArena;

    /// <summary>The hits in a full combo: the sum of the lives of the room's enemies.</summary>
    public int maxSceneCombo;
    public int totalCrystalsInScene;
    public int totalCrystalsCollected;
    public Vector2 pilkoPosition;
    public Regions _thisRegion;

    /// <summary>The room's look, which may dress its creatures too.</summary>
    public string theme = "";

    public List<Exit> _exits = [];
    public SavedLevelData _thisSceneSavedData = new();
    public TileMap tileMap = null!;

    // The save remembers chests and used objects by their places in these arrays.
    public Chest[] pinatas = [];
    public PersistentObject[] persistentObjects = [];
    public Jail? jail;
    public SceneComboCoin? collectableComboCoin;
    public Func<Node>[] sceneBorder = [];

    // The marks on which the hero arrives. Where one is missing he stays where the room puts him.
    public Node? npcPosition;
    public Node? ghostShipNPC;
    public Node? teleportPosition;
    public Node? healingTransform;

    public bool isFirstTime;
    public bool isMultiplayer;
    public bool forceBossScene;
    public bool isEvilPilko;
    public bool isNightmareKingBoss;
    public bool isCreditScene;
    public float questPanelMax = 10;
    public float questPanelMin = 1.5f;

    static BaseSceneManager() => Stage.Booting += () => changeSceneWithExit = false;

    /// <summary>A room's four exit slots.</summary>
    public enum ExitOffsetReference
    {
        LeftTop,
        RightTop,
        LeftBottom,
        RightBottom,
    }

    [Template]
    static Node Build() => new Node(nameof(BaseSceneManager)).Add<BaseSceneManager>().Node;

    protected override void OnCreate()
    {
        _baseSceneManager = this;

        // A map opened while the last room was ending would stay for good if its key came up between two heroes.
        ShowMap(false);

        // Nor is anyone left to end a scene of that room, if the hero was carried through an exit during it.
        Input.DefaultController();
        if (Hero.Exists())
        {
            Hero.canUseController = true;
        }

        if (isMultiplayer || isCreditScene)
        {
            return;
        }

        _thisRegion = ResolveRegion();
        MapManager.Instance.LoadLevelData(GetSceneName());
        SetExitStrings();
        Save.currentScene = GetSceneName();
        Save.currentSceneIsBoss = bossScene;
        Save.lastTotemRoom = bossTotemRoomName;
        Hud.ShowMainCanvas();
    }

    protected override void OnStart()
    {
        After(SaveIconSeconds, CloseSaveIco);
        if (isCreditScene)
        {
            PlaceHero(npcPosition?.Position);
            Hud.HideQuestText();
            return;
        }

        if (isNightmareKingBoss || isEvilPilko || isGhostShip || _thisRegion == Regions.EVIL)
        {
            Save.checkPointScene = GameSaveData.Hub;
        }

        Array.ForEach(sceneBorder, border => Stage.Spawn(border()));
        if (!isPlayableScene)
        {
            return;
        }

        GetSceneData();
        PlaceHero(ArrivalPoint());
        PilkoManager.Instance.SetCollectedCrystals(totalCrystalsCollected, totalCrystalsInScene);
        Run(HideQuestTextOnceMoving());
        CheckAchievements();
        God._god.isFirstLoad = false;
    }

    protected override void OnStep() => pilkoPosition = Hero.Exists() ? Hero.Position : pilkoPosition;

    public string GetSceneName() => Scenes.Current;

    public virtual void AddEnemyInScene(int life)
    {
        if (!isArena)
        {
            maxSceneCombo += life;
        }
    }

    public virtual void EnemyDeath()
    {
    }

    public virtual void SetPoints(int multiplier)
    {
    }

    public void CloseSaveIco() => Hud.OpenSaveInfoPanel(false);

    public void RegisterExitsInScene(Exit exit) => _exits.Add(exit);

    public void SetExitStrings()
    {
        foreach (var exit in _exits)
        {
            if (MapManager.Instance._currentLevelData.ExitAt(exit._exitReference) is { NamesARoom: true } slot)
            {
                exit.sceneToLoad = slot.roomName;
            }
        }
    }

    /// <summary>Where a hero who has come through an exit stands.</summary>
    public Vector2 GetExitPosition()
    {
        if (Save.lastLoadedScene == "" || Save.lastLoadedScene == Save.currentScene)
        {
            return Hero.Exists() ? Hero.Position : PilkoManager.Instance.Position;
        }

        return _exits.Find(exit => exit.sceneToLoad == Save.lastLoadedScene) is { } wayBack
            ? PointInside(wayBack)
            : ArrivalWithoutExit;
    }

    /// <summary>The safe floor just inside an exit.</summary>
    public static Vector2 PointInside(Exit exit)
    {
        var isLeft = exit._exitReference is ExitOffsetReference.LeftTop or ExitOffsetReference.LeftBottom;
        return exit.Position + new Vector2(isLeft ? ArrivalInset : -ArrivalInset, 0);
    }

    Regions ResolveRegion() => (_thisRegion, God._god.enterInSceneWay, GetSceneName()) switch
    {
        _ when God._god.customBuild => Regions.CUSTOM,
        (Regions.NEUTRAL, NPC, SaveLoadManager.DesertCorridor) => Regions.RUREDA,
        (Regions.NEUTRAL, NPC, SaveLoadManager.TrailCorridor) => Regions.TDM,
        (Regions.NEUTRAL, _, _) => Save.currentRegion,
        _ => _thisRegion,
    };

    Vector2? ArrivalPoint() => God._god.enterInSceneWay switch
    {
        _ when isNightmareKingBoss || isEvilPilko => npcPosition?.Position,
        God.EnterInSceneWays.Exit => GetExitPosition(),
        Teleport => teleportPosition?.Position,
        NPC => npcPosition?.Position,
        Healing => healingTransform?.Position,
        GhostShipArena => ghostShipNPC?.Position,
        _ => null,
    };

    static void PlaceHero(Vector2? at) => PilkoManager.Instance.EnterScene(at ?? Vector2.Zero, at == null);

    IEnumerator<Wait> HideQuestTextOnceMoving()
    {
        var deadline = Clock.Now + questPanelMax;
        var startX = Hero.Node.X;
        while (Clock.Now < deadline && MathF.Abs((Hero.Exists() ? Hero.Node.X : startX) - startX) <= StandingStillRange)
        {
            yield return Wait.Seconds(QuestPollSeconds);
        }

        if (Clock.Now < deadline)
        {
            yield return Wait.Seconds(questPanelMin);
        }

        Hud.HideQuestText();
    }

    static void CheckAchievements()
    {
        SteamController.Instance.GetComboCoin();
        XboxController.Instance.GetComboCoin();
        SteamController.Instance.CheckCrystalCount();
        SteamController.Instance.CheckRegionDiscovered();
        XboxController.Instance.CheckRegionDiscovered();
        GooglePlayManager.Instance.CheckRegionDiscovered();
    }
}
