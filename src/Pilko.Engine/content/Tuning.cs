namespace Pilko.Engine;

/// <summary>The numbers in content/tuning: one entry for each template or record, whichever file it is in.</summary>
public static class Tuning
{
    public static IReadOnlyDictionary<string, Data> All => field ??= LoadAll();

    /// <summary>A fresh copy of the named record.</summary>
    public static T Read<T>(string name) =>
        (All.GetValueOrDefault(name) ?? throw new ContentException("tuning", 1, $"no entry \"{name}\"")).As<T>();

    /// <summary>Every file that cannot be read, and every entry that two files give, all at once.</summary>
    public static List<ContentException> Check()
    {
        var faults = new List<ContentException>();
        Load(faults.Add);
        return faults;
    }

    static Dictionary<string, Data> LoadAll() => Load(fault => throw fault);

    static Dictionary<string, Data> Load(Action<ContentException> report)
    {
        var all = new Dictionary<string, Data>();
        foreach (var file in ContentFolder.Files("tuning", "*.yaml"))
        {
            try
            {
                foreach (var (name, data) in Data.Load(file).Entries)
                {
                    if (!all.TryAdd(name, data))
                    {
                        report(data.Fault($"\"{name}\" is also in {ContentFolder.Relative(all[name].File)}"));
                    }
                }
            }
            catch (ContentException fault)
            {
                report(fault);
            }
        }

        return all;
    }
}
