namespace Pilko.Engine;

/// <summary>The numbers in content/tuning: one entry for each template or record, whichever file it is in.</summary>
public static class Tuning
{
    public static IReadOnlyDictionary<string, Data> All => field ??= LoadAll();

    /// <summary>A fresh copy of the named record.</summary>
    public static T Read<T>(string name) =>
        (All.GetValueOrDefault(name) ?? throw new ContentException("tuning", 1, $"no entry \"{name}\"")).As<T>();

    static Dictionary<string, Data> LoadAll()
    {
        var all = new Dictionary<string, Data>();
        var files = ContentFolder.Files("tuning", "*.yaml");
        foreach (var (name, data) in files.SelectMany(file => Data.Load(file).Entries))
        {
            if (!all.TryAdd(name, data))
            {
                throw data.Fault($"\"{name}\" is also in {ContentFolder.Relative(all[name].File)}");
            }
        }

        return all;
    }
}
