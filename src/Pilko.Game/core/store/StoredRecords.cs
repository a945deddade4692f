using System.Reflection;

namespace Pilko.Game;

/// <summary>The closed set of types that the store file can hold, each with the fields that are kept of it.</summary>
static class StoredRecords
{
    static readonly Dictionary<Type, FieldInfo[]> Fields = new[]
    {
        typeof(PlayerSettingsData),
        typeof(PlayerSettingsData.SettingAttribute),
        typeof(GameSaveData),
        typeof(SavedLevelData),
        typeof(LevelSequenceItem),
        typeof(Item),
        typeof(DialogProgress),
        typeof(DialogIndexPerScene),
    }.ToDictionary(type => type, type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));

    public static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetValueOrDefault(type) ?? throw new NotSupportedException($"A {type.Name} cannot be stored.");
}
