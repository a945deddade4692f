/*
 * Carries the settings between their controls, the running game and the stored preferences. When
 * the screen is enabled, ReadStoredValues reads what is stored, with the current values as
 * defaults, then applies and shows it. After that, Adjust sends a left or right to the method for
 * the selected row. The volume sliders work through their Changed event, so moving a slider is
 * what changes the sound.
 */
namespace Pilko.Game;

// What each row changes.
public sealed partial class SettingsCanvas
{
    const float VolumeStep = 0.05f;
    const float FirstRepeatSeconds = 0.65f;
    /// <summary>
    /// Taken off the wait after each step, down to the fastest: 0.65, 0.5, 0.35, 0.2, then 0.05
    /// seconds for as long as the key is held.
    /// </summary>
    const float RepeatQuickening = 0.15f;
    const float FastestRepeatSeconds = 0.05f;

    public Label language = null!;
    public Label resolution = null!;
    public Slider sfxSlider = null!;
    public Slider musicSlider = null!;
    public Image vibrationImage = null!;
    public Image touchControllerImage = null!;
    public Sprite onSprite = Art.Sprite("Switch", "On");
    public Sprite offSprite = Art.Sprite("Switch", "Off");
    public List<string> languageList = [.. Terms.Languages];
    /// <summary>
    /// Counted from 1, as Resolutions counts its choices; 0 stands for a window that matches none
    /// of them.
    /// </summary>
    public int currentResolution = 1;

    Routine? volumeRepeat;

    /// <summary>
    /// Steps round the list in either direction, so one step right from the last language gives the
    /// first. A current language that is not in the list has index -1, and a step right from there
    /// also gives the first.
    /// </summary>
    public void ChangeLanguage(int l) =>
        SetLanguage(languageList[Maths.Wrap(languageList.IndexOf(Terms.Language) + l, languageList.Count)]);

    public void SetLanguage(string LangName)
    {
        PlayerSettingsData.SetString("Language", LangName);
        Terms.Language = LangName;
        SetLanguageString();
    }

    public void SetLanguageString() => language.Term = "language";

    /// <summary>
    /// Takes the number wanted, not a step, and wraps it: with three choices, 4 becomes 1 and 0
    /// becomes 3. Where the row is not offered, nothing is shown, stored or applied.
    /// </summary>
    public void ChangeResolution(int index)
    {
        if (Offers(Row.Resolution))
        {
            ShowResolution(index > Resolutions.Count ? 1 : index < 1 ? Resolutions.Count : index);
            PlayerSettingsData.SetInt(Resolutions.Key, currentResolution);
            SetResolutionConfiguration(currentResolution);
        }
    }

    public void ChangeResolutionAdd() => ChangeResolution(currentResolution + 1);

    public void ChangeResolutionSub() => ChangeResolution(currentResolution - 1);

    public void SetResolutionConfiguration(int resolution) => Resolutions.Apply(resolution);

    public void ChangeSFXVolume() => SetSFXVolume(sfxSlider.Value);

    public void ChangeMusicVolume() => SetMusicVolume(musicSlider.Value);

    public void SetSFXVolume(float sfxV) => Audio.SetSFXVolume(sfxV);

    public void SetMusicVolume(float mscV) => Audio.SetMusicVolume(mscV);

    public void SetSFXSlider() => sfxSlider.SetQuietly(Audio.sfxVolume);

    public void SetMusicSlider() => musicSlider.SetQuietly(Audio.musicVolume);

    /// <summary>
    /// A switch has no direction, so left, right and confirm all flip it.
    /// </summary>
    public void ChageVibration()
    {
        Input.vibrate = !Input.vibrate;
        PlayerSettingsData.SetInt("Vibrate", Input.vibrate ? 1 : 0);
        Audio.PlayConfirm();
        SetVibrationButton();
    }

    public void SetVibrationButton() => vibrationImage.Sprite = Input.vibrate ? onSprite : offSprite;

    public void ChangeTouchControllerVisibility()
    {
        if (Input.mobileControllerEnabled)
        {
            Audio.PlayConfirm();
            Input.ShowAndHideMobileController();
            SetTouchButton();
        }
    }

    public void SetTouchButton() => touchControllerImage.Sprite = Input.showTouchCOntroller ? onSprite : offSprite;

    void ReadStoredValues()
    {
        // The sliders take the current volumes first, because their values serve as the defaults
        // for the stored ones below.
        SetSFXSlider();
        SetMusicSlider();
        // Set through Value, not quietly, so that Changed passes the stored volume on to Audio.
        sfxSlider.Value = PlayerSettingsData.GetFloat("Sfx_Volume", sfxSlider.Value);
        musicSlider.Value = PlayerSettingsData.GetFloat("Music_Volume", musicSlider.Value);
        Terms.Language = PlayerSettingsData.GetString("Language", Terms.Language);
        SetLanguageString();
        Input.vibrate = PlayerSettingsData.GetInt("Vibrate", Input.vibrate ? 1 : 0) == 1;
        SetVibrationButton();
        SetTouchButton();
        // Shows the window as it is. If it matches no choice this is 0, from which a step right
        // gives 1 and a step left gives -1, which wraps to 3.
        ShowResolution(Resolutions.Current);
        // With nothing stored, the window is left alone. A stored number goes through
        // ChangeResolution, which brings one out of range to the first or last choice.
        if (PlayerSettingsData.HasKey(Resolutions.Key))
        {
            ChangeResolution(PlayerSettingsData.GetInt(Resolutions.Key));
        }
    }

    void ShowResolution(int choice)
    {
        currentResolution = choice;
        resolution.Term = $"settingsResolution{choice}";
    }

    /// <summary>Left or right on the selected row.</summary>
    void Adjust(int direction)
    {
        switch ((Row)currentSelected)
        {
            case Row.Language:
                ChangeLanguage(direction);
                break;
            case Row.Resolution:
                ChangeResolution(currentResolution + direction);
                break;
            case Row.Effects or Row.Music:
                // A repeat still running would move its slider together with the new one.
                volumeRepeat?.Stop();
                var slider = (Row)currentSelected == Row.Music ? musicSlider : sfxSlider;
                volumeRepeat = Run(RepeatVolume(slider, direction));
                break;
            case Row.Vibration:
                ChageVibration();
                break;
            case Row.TouchButtons:
                ChangeTouchControllerVisibility();
                break;
        }
    }

    /// <summary>
    /// Moves the slider once, then again after ever shorter waits, until neither the action nor its
    /// menu counterpart is held. The slider's Changed event applies each step.
    /// </summary>
    static IEnumerator<Wait> RepeatVolume(Slider slider, int direction)
    {
        var (action, menuAction) = direction < 0 ? ("Left", "HUDLeft") : ("Right", "HUDRight");
        var interval = FirstRepeatSeconds;
        while (Controls.Held(action) || Controls.Held(menuAction))
        {
            slider.Value += direction * VolumeStep;
            Audio.PlayCursor();
            yield return Wait.RealSeconds(interval);
            interval = Math.Max(FastestRepeatSeconds, interval - RepeatQuickening);
        }
    }
}
