namespace Pilko.Game;

/// <summary>The next tip that the Tome gives in a room.</summary>
public sealed class DialogIndexPerScene
{
    public string sceneName = "";
    public int index;
}
