namespace Pilko.Game;

// The ways out of the room. The hero lasts through an exit; after any other, the next room makes a new one.
public partial class BaseSceneManager
{
    /// <summary>The room is being left, or a scripted scene wants no pause to come between.</summary>
    public bool sceneChanging;

    public static void DestroyHero()
    {
        if (PilkoManager.Instance.Exists())
        {
            // He is taken apart at the end of the frame, and must not take another step among effects that are gone.
            if (Hero.Exists())
            {
                Hero.Enabled = false;
            }

            PilkoManager.Instance.Node.Destroy();
        }
    }

    public void CollidedWithExit(string target)
    {
        if (Scenes.IsLoading)
        {
            return;
        }

        Clock.Scale = God._god.timeMultiplyer;
        God._god.enterInSceneWay = God.EnterInSceneWays.Exit;
        Save.LogJourney(GetSceneName(), target);
        PilkoManager.Instance.ExitScene();
        Save.lastLoadedScene = GetSceneName();
        Hud.OpenSaveInfoPanel(true);
        SaveSceneData(false);
        BackendAnalytics.PostAnalytics();
        changeSceneWithExit = true;
        sceneChanging = true;
        Scenes.LoadAsync(target);
    }

    /// <summary>Leaves without an exit. The caller sets <see cref="God.enterInSceneWay"/> first.</summary>
    public void LoadSceneDirectly(string target)
    {
        sceneChanging = true;
        Clock.Scale = God._god.timeMultiplyer;
        if (Save.currentLives > 0 && Hero.Exists())
        {
            // Banked first: a room written as completed without its coins would lose them for good.
            PilkoManager.Instance.ExitScene();
            SaveSceneData(true);
        }
        else
        {
            Save.currentLives = God._god.MaxLives;
            SaveLoadManager.Instance.SaveGame();
            Hud.OpenSaveInfoPanel(true);
        }

        DestroyHero();
        Save.lastLoadedScene = "";
        Scenes.LoadAsync(target);
    }

    /// <summary>After a death, or from the pause menu.</summary>
    public void RestartScene()
    {
        var god = God._god;
        sceneChanging = true;
        paused = false;
        god.ResumeTime();
        Hud.HidePauseCanvas();
        if (!PilkoManager.Instance.Exists() || Save.currentHP == 0)
        {
            return;
        }

        Clock.Scale = god.timeMultiplyer = god.gameFrameRate = 1;
        DestroyHero();
        var isReplay = god.enterInSceneWay == God.EnterInSceneWays.NPC;
        var isGameOver = Save.currentLives <= 0;
        if (isGameOver)
        {
            god.enterInSceneWay = God.EnterInSceneWays.Healing;
        }

        if (bossScene && isReplay)
        {
            Scenes.LoadAsync(GameSaveData.Hub);
        }
        else if (isGameOver)
        {
            LoadSceneDirectly(Save.checkPointScene);
        }
        else if (bossScene)
        {
            Scenes.LoadAsync(string.IsNullOrEmpty(bossTotemRoomName) ? GetSceneName() : bossTotemRoomName);
        }
        else if (isGhostShip)
        {
            god.enterInSceneWay = God.EnterInSceneWays.GhostShipArena;
            Scenes.LoadAsync(GameSaveData.Hub);
        }
        else
        {
            Scenes.LoadAsync(isArena && isReplay ? GameSaveData.Hub : GetSceneName());
        }

        if (bossScene)
        {
            Audio.PlayerMusic(_thisRegion.ToString());
        }
    }

    /// <summary>Back to the title.</summary>
    public void ExitGame()
    {
        sceneChanging = true;
        Scenes.Loaded += OnTitleLoaded;
        Scenes.Load(NewGameScreen.SceneName);

        static void OnTitleLoaded(string scene)
        {
            Scenes.Loaded -= OnTitleLoaded;
            Clock.Scale = God._god.timeMultiplyer;
            DestroyHero();
        }
    }
}
