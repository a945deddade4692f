namespace Pilko.Game;

/// <summary>Short names for the singletons that things in a room talk to, in scope throughout the game.</summary>
public static class Current
{
    /// <summary>The enabled form, or for a frame after a death the last one. Test it with <c>Exists</c>.</summary>
    public static BasePilko Hero => PilkoManager.Instance?._basePilko!;

    public static BaseSceneManager Room => BaseSceneManager._baseSceneManager;

    public static SavedLevelData RoomState => Room._thisSceneSavedData;

    public static GameSaveData Save => SaveLoadManager.Instance.loadedData;

    public static CanvasManager Hud => CanvasManager._canvasManager;

    public static AudioManager Audio => AudioManager.Instance;

    public static GameInputManager Input => GameInputManager.Instance;
}
