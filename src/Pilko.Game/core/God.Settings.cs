namespace Pilko.Game;

public sealed partial class God
{
    /// <summary>Applies the stored volumes, language and vibration.</summary>
    public void GameSavedConfig()
    {
        var audio = AudioManager.Instance;
        audio.SetMusicVolume(PlayerSettingsData.GetFloat("Music_Volume", audio.defaultVolume));
        audio.SetSFXVolume(PlayerSettingsData.GetFloat("Sfx_Volume", audio.defaultVolume));
        if (PlayerSettingsData.HasKey("Vibrate"))
        {
            GameInputManager.Instance.vibrate = PlayerSettingsData.GetInt("Vibrate") == 1;
        }
    }
}
