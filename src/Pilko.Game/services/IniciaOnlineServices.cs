using Halvendor.Core;

namespace Pilko.Game;

/// <summary>Starts the platform's online services, where there are any.</summary>
public static class IniciaOnlineServices
{
    public static IOnlineServices? Services { get; set; }

    /// <summary>Runs once the first scene has loaded.</summary>
    public static void Initialize()
    {
        if (Services is { HasBegun: false })
        {
            Services.Start("production").Forget();
        }
    }
}
