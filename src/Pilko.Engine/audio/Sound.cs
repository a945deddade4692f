namespace Pilko.Engine;

/// <summary>Plays sound events by their paths, such as "event:/SFX/UI/Confirm". An unknown path is an error.</summary>
public static class Sound
{
    static readonly Dictionary<string, int> timesPlayed = [];

    static Sound() => Stage.Booting += Reset;

    /// <summary>Where the host takes its samples from.</summary>
    public static Mixer Mixer { get; } = new();

    /// <summary>The bus of every event under "event:/Music/".</summary>
    public static SoundBus Music => Mixer.Music;

    public static SoundBus Effects => Mixer.Effects;

    /// <summary>The content folder's sounds, read when they are first needed.</summary>
    public static SoundBank Bank
    {
        get => field ??= LoadBank();
        set;
    }

    /// <summary>Plays an event to its end, beside any copies of it that are still sounding.</summary>
    public static void Play(string path) => Start(path, null);

    public static SoundInstance Create(string path)
    {
        Find(path);
        return new(path);
    }

    /// <summary>Sets a global parameter. A value that is not finite is ignored.</summary>
    public static void Set(string parameter, float value) => Mixer.Set(null, parameter, value);

    public static float Get(string parameter) => Mixer.Get(null, parameter);

    /// <summary>Whether any copy of an event is playing, and has not been told to stop.</summary>
    public static bool IsPlaying(string path) => Mixer.IsPlaying(path, null);

    /// <summary>How often an event has been started since the stage was booted.</summary>
    public static int TimesPlayed(string path) => timesPlayed.GetValueOrDefault(path);

    internal static void Start(string path, SoundInstance? instance)
    {
        if (Find(path) is { } sound)
        {
            timesPlayed[path] = TimesPlayed(path) + 1;
            Mixer.Start(sound, instance);
        }
    }

    static SoundEvent? Find(string path)
    {
        var sound = Bank.Find(path);
        if (sound == null)
        {
            Log.Error($"There is no sound \"{path}\".");
        }

        return sound;
    }

    static SoundBank LoadBank()
    {
        var bank = SoundBank.Load();
        bank.Faults.ForEach(Log.Exception);
        return bank;
    }

    static void Reset()
    {
        timesPlayed.Clear();
        Mixer.Reset();
    }
}
