namespace Pilko.Game;

/// <summary>The game's one way to its sounds, its music and their volumes.</summary>
public sealed partial class AudioManager : Component
{
    public static AudioManager Instance = null!;

    public float masterVolume = 1;
    public float defaultVolume = 0.7f;
    public float musicVolume;
    public float sfxVolume;

    public readonly SoundBus musicBus = Sound.Music;
    public readonly SoundBus sfxBus = Sound.Effects;

    public void SetMusicVolume(float volume)
    {
        musicBus.Volume = musicVolume = masterVolume * volume;
        PlayerSettingsData.SetFloat("Music_Volume", volume);
    }

    public void SetSFXVolume(float volume)
    {
        sfxBus.Volume = sfxVolume = masterVolume * volume;
        PlayerSettingsData.SetFloat("Sfx_Volume", volume);
    }

    public void MuteAudio(bool mute) => musicBus.Muted = sfxBus.Muted = mute;

    /// <summary>Has no effect: the player sets the two buses' volumes, and there is none over both.</summary>
    public void SetAudioVolume(float volume)
    {
    }

    protected override void OnCreate()
    {
        if (!Instance.Exists())
        {
            Instance = this;
            Node.Lasting = true;
        }

        musicBus.Volume = musicVolume = defaultVolume * masterVolume;
        sfxBus.Volume = sfxVolume = defaultVolume * masterVolume;
    }
}
