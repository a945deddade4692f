namespace Halvendor.Core;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class ASingleton<T>
    where T : class, new()
{
    public static T Instance => field ??= new();
}
