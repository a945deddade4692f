namespace Halvendor.Core;

/// <summary>A component of which there is one, made on first use on a lasting node, and never made again.</summary>
public abstract class AMonoSingleton<T> : Component
    where T : Component, new()
{
    static T? _instance;

    static AMonoSingleton() => Stage.Booting += () => _instance = null;

    /// <summary>Absent if it is first asked for while the application quits.</summary>
    public static T Instance => _instance ?? (ApplicationUtils.IsQuitting ? null! : CreateInstance());

    protected static T CreateInstance()
    {
        var node = new Node(typeof(T).Name);
        _instance = node.Add(new T());
        Stage.Spawn(node).Lasting = true;
        return _instance;
    }
}
