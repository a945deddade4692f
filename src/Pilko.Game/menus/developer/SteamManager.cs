namespace Pilko.Game;

/// <summary>Where a desktop store's client would be started. This build has none.</summary>
public static class SteamManager
{
    public static bool Initialized => false;
}
