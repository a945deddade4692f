namespace Pilko.Game;

/// <summary>The way into the game for a host, a tool or a test.</summary>
public static class PilkoGame
{
    /// <summary>Clears the stage and makes the game's templates and scenes known to it.</summary>
    public static void Boot(Host? host = null)
    {
        Stage.Boot(host: host);
        Templates.Register(typeof(PilkoGame).Assembly);
        Scenes.Register(typeof(PilkoGame).Assembly);
    }
}
