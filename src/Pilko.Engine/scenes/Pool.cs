namespace Pilko.Engine;

/// <summary>A fixed set of hidden things that are used in turn, so that nothing is created during play.</summary>
public sealed class Pool<T> where T : Component
{
    readonly T[] items;
    int cursor;

    /// <param name="holder">Becomes the parent of the items, and so decides how long they live.</param>
    public Pool(Node holder, int size, Func<Node> build)
    {
        items = new T[size];
        for (var i = 0; i < size; i++)
        {
            var node = build();
            node.Active = false;
            items[i] = holder.AddChild(node).Require<T>();
        }
    }

    public ReadOnlySpan<T> Items => items;

    /// <summary>The one that <see cref="Next"/> will give.</summary>
    public T Current => items[cursor];

    public T Next()
    {
        var item = Current;
        cursor = (cursor + 1) % items.Length;
        return item;
    }

    /// <summary>Restarts the next one at a point.</summary>
    public T ShowNext(Vector2 at)
    {
        var item = Next();
        item.Node.RestartAt(at);
        return item;
    }
}
