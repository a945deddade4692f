using System.Reflection;

namespace Pilko.Engine;

/// <summary>The scenes by name, and the change from one to the next, which always falls between two frames.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> builders = [];
    static string? next;
    static int dueFrame;

    /// <summary>Raised after the new scene's creation steps and before its start steps.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    public static bool IsLoading => next != null;

    public static IEnumerable<string> Names => builders.Keys;

    /// <summary>Counts the changes, so that a host can tell when to discard the time that one took.</summary>
    public static int ChangeCount { get; private set; }

    public static bool Has(string name) => builders.ContainsKey(name);

    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>Registers the methods marked with <see cref="SceneAttribute"/>.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var (method, scene) in MarkedMethods<SceneAttribute>.In(assembly))
        {
            Register(scene.Name, method.CreateDelegate<Action>());
        }
    }

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Request(name, Clock.Frame);

    /// <summary>Changes scene at the end of the next frame; the old scene runs on until then.</summary>
    public static void LoadAsync(string name) => Request(name, Clock.Frame + 1);

    /// <summary>Changes scene at once. For hosts, tools and tests, between frames.</summary>
    public static void Enter(string name)
    {
        Load(name);
        ChangeIfDue();
        Log.ThrowIfFailed();
    }

    internal static void ChangeIfDue()
    {
        if (next == null || Clock.Frame < dueFrame)
        {
            return;
        }

        var name = next;
        next = null;
        Stage.Unload(keepLasting: true);
        Current = name;
        Log.Info($"Scene: {name}");
        ChangeCount++;
        try
        {
            builders[name]();
            Loaded?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Started before anything is drawn, so that the first picture has everything in its place, and
        // nothing that destroys itself at once, such as a coin that was taken on an earlier visit.
        Stage.StartNewcomers();
        Stage.TakeApartTheDoomed();
        Picture.RememberPoses();
    }

    internal static void Reset()
    {
        builders.Clear();
        next = null;
        Loaded = null;
        Current = "";
    }

    static void Request(string name, int frame)
    {
        if (!Has(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return;
        }

        dueFrame = next == null ? frame : Math.Min(frame, dueFrame);
        next = name;
    }
}
