namespace Pilko.Game;

/// <summary>One room on its region's map. Places and sizes are in map cells.</summary>
public sealed class LevelData
{
    public string levelName = "";

    /// <summary>The room's kind on the minimap.</summary>
    public int region;
    public Vector2 roomPosition;
    public Vector2 roomSize;
    public ExitData exitLeftTop = new();
    public ExitData exitRightTop = new();
    public ExitData exitLeftBottom = new();
    public ExitData exitRightBottom = new();
    public int levelType;

    public ExitData[] Exits => [exitLeftBottom, exitLeftTop, exitRightBottom, exitRightTop];

    public ExitData ExitAt(BaseSceneManager.ExitOffsetReference slot) => slot switch
    {
        BaseSceneManager.ExitOffsetReference.LeftTop => exitLeftTop,
        BaseSceneManager.ExitOffsetReference.RightTop => exitRightTop,
        BaseSceneManager.ExitOffsetReference.LeftBottom => exitLeftBottom,
        _ => exitRightBottom,
    };
}
