namespace Pilko.Game;

// The language, and the stored settings as they are applied.
public sealed partial class God
{
    static string SystemLanguageName => Platform.SystemLanguage switch
    {
        "en" => "English (United States)",
        "pt" => "Portuguese (Brazil)",
        "es" => "Spanish (Spain)",
        "fr" => "French (France)",
        "de" => "German (Germany)",
        "it" => "Italian (Italy)",
        _ => "",
    };

    /// <summary>A language that the game lacks changes nothing.</summary>
    public void SetLanguage(string language) => Terms.Language = language;

    /// <summary>Applies the stored volumes, language and vibration.</summary>
    public void GameSavedConfig()
    {
        var audio = Audio;
        audio.SetMusicVolume(PlayerSettingsData.GetFloat("Music_Volume", audio.defaultVolume));
        audio.SetSFXVolume(PlayerSettingsData.GetFloat("Sfx_Volume", audio.defaultVolume));
        SetLanguage(PlayerSettingsData.GetString("Language", SystemLanguageName));
        if (PlayerSettingsData.HasKey("Vibrate"))
        {
            Input.vibrate = PlayerSettingsData.GetInt("Vibrate") == 1;
        }
    }
}
