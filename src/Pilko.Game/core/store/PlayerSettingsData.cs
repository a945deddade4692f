namespace Pilko.Game;

/// <summary>
/// The one key/value store of settings and save slots. It is read on first use, and written only by
/// <see cref="Save"/>. Slots are held by reference, so every save also writes the progress of the slot in play.
/// </summary>
public sealed partial class PlayerSettingsData
{
    public const string saveName = "GameSave";

    /// <summary>A constant of the file format, and no secret.</summary>
    public const string criptografKey = "pilkojourneysave";

    static PlayerSettingsData? instance;

    public List<SettingAttribute> data = [];

    static PlayerSettingsData() => Stage.Booting += () => instance = null;

    public static PlayerSettingsData Instance => instance ?? Initialize();

    public static bool Initialized => instance != null;

    public static bool HasKey(string key) => IndexOf(key) >= 0;

    public static object? GetValue(string key) =>
        IndexOf(key) is >= 0 and var index ? Instance.data[index].value : null;

    public static string GetString(string key, string defaultValue = "") => GetValue(key) as string ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => GetValue(key) as float? ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetValue(key) as int? ?? defaultValue;

    /// <summary>Sets a key, in memory only, to an int, a float, a string or a <see cref="GameSaveData"/>.</summary>
    public static void SetValue(string key, object value)
    {
        Instance.data.RemoveAll(entry => entry.key == key);
        Instance.data.Add(new() { key = key, value = value });
    }

    public static void SetString(string key, string value) => SetValue(key, value);

    public static void SetFloat(string key, float value) => SetValue(key, value);

    public static void SetInt(string key, int value) => SetValue(key, value);

    public static void DeleteKey(string key)
    {
        if (Instance.data.RemoveAll(entry => entry.key == key) > 0)
        {
            Log.Info($"Saved Key Removed: {key}");
        }
    }

    static int IndexOf(string key)
    {
        var entries = Instance.data;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].key == key)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>One entry of the store. Two entries with the same key are equal.</summary>
    public sealed class SettingAttribute
    {
        public string key = "";
        public object? value;

        public override string ToString() => key;

        public override bool Equals(object? obj) => obj is SettingAttribute other && other.key == key;

        public override int GetHashCode() => key.GetHashCode();
    }
}
