using Halvendor.Core;

namespace Pilko.Game;

/// <summary>The way into the game for a host, a tool or a test.</summary>
public static class PilkoGame
{
    /// <summary>Clears the stage, makes the game's templates and scenes known to it, and starts the managers.</summary>
    public static void Boot(Host? host = null)
    {
        Stage.Boot(host: host);
        Templates.Register(typeof(PilkoGame).Assembly);
        Scenes.Register(typeof(PilkoGame).Assembly);
        ApplicationUtils.Initialize();
        Templates.Spawn(nameof(God));
    }
}
