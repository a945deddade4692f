namespace Pilko.Game;

/// <summary>Short names for the singletons that things in a room talk to, in scope throughout the game.</summary>
public static class Current
{
    /// <summary>The enabled form. Where there may be no hero, test it with <c>Exists</c>.</summary>
    public static BasePilko Hero => BaseSceneManager.Hero!;

    public static BaseSceneManager Room => BaseSceneManager._baseSceneManager;

    public static SavedLevelData RoomState => Room._thisSceneSavedData;

    public static GameSaveData Save => SaveLoadManager.Instance.loadedData;

    public static CanvasManager Hud => CanvasManager._canvasManager;
}
