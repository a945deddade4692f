namespace Pilko.Engine;

// Look-ups go by class, base class or interface, and find disabled components and inactive children too.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsRemoved)
            {
                return found;
            }
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() != null;

    /// <summary>For a component that the template is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then upwards.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this node, then downwards.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].GetBelow<T>();
        }

        return found;
    }

    /// <summary>Everything of a kind on this node and under it.</summary>
    public List<T> AllBelow<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match && component.Exists())
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.AllBelow(found);
        }

        return found;
    }

    /// <summary>The descendant at a path such as "Arm/Hand". The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }
}
