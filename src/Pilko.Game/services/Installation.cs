namespace Pilko.Game;

/// <summary>
/// Tells this copy of the game from others, without saying anything about the player or the computer.
/// </summary>
public static class Installation
{
    const string Key = "InstallationId";

    /// <summary>Random, made when first needed, and kept in the store.</summary>
    public static string Id
    {
        get
        {
            if (PlayerSettingsData.GetString(Key) == "")
            {
                PlayerSettingsData.SetString(Key, Guid.NewGuid().ToString("N"));
                PlayerSettingsData.Save();
            }

            return PlayerSettingsData.GetString(Key);
        }
    }
}
