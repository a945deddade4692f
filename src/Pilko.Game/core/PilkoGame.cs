using Halvendor.Core;

namespace Pilko.Game;

/// <summary>The way into the game for a host, a tool or a test.</summary>
public static class PilkoGame
{
    /// <summary>Clears the stage, makes the game's templates and scenes known to it, and starts the managers.</summary>
    public static void Boot(Host? host = null, int seed = 0)
    {
        Stage.Boot(seed, host);
        Templates.Register(typeof(PilkoGame).Assembly);
        Scenes.Register(typeof(PilkoGame).Assembly);
        RoomCatalog.Register();
        ApplicationUtils.Initialize();
        Templates.Spawn(nameof(God));
        Log.ThrowIfFailed();
    }

    /// <summary>Enters the first scene as a player meets it or, for a developer, a room with a new save.</summary>
    public static void Start(string? room = null)
    {
        Resolutions.Apply(PlayerSettingsData.GetInt(Resolutions.Key));
        if (room != null)
        {
            SaveLoadManager.Instance.NewGame(1);
            God._god.GameSavedConfig();
            God._god.enterInSceneWay = God.EnterInSceneWays.LoadDirectly;
        }

        Scenes.Enter(room ?? LogoSceneManager.SceneName);
    }

    /// <summary>Skips the title and stands the hero in a room, on the current save. For developers and tools.</summary>
    public static void StartIn(string room, God.EnterInSceneWays way = God.EnterInSceneWays.LoadDirectly)
    {
        BaseSceneManager.DestroyHero();
        God._god.ResumeTime();
        God._god.enterInSceneWay = way;
        Input.DefaultController();
        Scenes.Enter(room);
    }
}
