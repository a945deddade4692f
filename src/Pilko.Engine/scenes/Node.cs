namespace Pilko.Engine;

/// <summary>
/// A thing in the scene: a pose, components and children. It is assembled dormant, and none of its components
/// hears anything until it is spawned or put under a node that has been.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool destroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            NotifyRearranged();
        }
    } = Layer.Default;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. See <see cref="IsAwake"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>A root with this set outlives scene changes, along with its subtree.</summary>
    public bool Lasting { get; set; }

    public Node Root => Parent?.Root ?? this;

    internal bool IsStageRoot { get; private set; }

    // Inherited rather than copied down, so that a rider who steps off a doomed platform in time lives on.
    internal bool IsDestroyed => destroyed || (Parent?.IsDestroyed ?? false);

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child on this node's layer.</summary>
    public Node AddChild(string name, Vector2 at = default) =>
        AddChild(new Node(name) { LocalPosition = at, Layer = Layer });

    /// <summary>Takes a node as a child, keeping its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.Attach(this);
        child.NotifyMoved();
        child.Refresh();
        return child;
    }

    /// <summary>Moves under another node, or to the top of the scene, keeping the pose in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        var (position, angle, scale) = (Position, Angle, WorldScale);
        var onStage = Root.IsStageRoot;
        Attach(parent);
        if (parent == null && onStage)
        {
            JoinStage();
        }

        Scale = scale / (parent?.WorldScale ?? Vector2.One);
        Angle = angle;
        Position = position;
        Refresh();
    }

    /// <summary>Switches the node off and on again, which restarts its clips and effects.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    public void RestartAt(Vector2 position)
    {
        Active = false;
        Position = position;
        Active = true;
    }

    /// <summary>The node reads as absent at once, and is taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (!destroyed)
        {
            destroyed = true;
            Stage.Doom(this);
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void JoinStage()
    {
        IsStageRoot = true;
        Stage.Roots.Add(this);
    }

    internal void Refresh()
    {
        if (IsAwake != ShouldBeAwake)
        {
            // The whole subtree is settled first, so that a creation step may already use its children.
            SettleAwake();
            RefreshComponents();
        }
    }

    internal void TakeApart()
    {
        Active = false;
        NotifyDestroyed();
        Attach(null);
    }

    internal void NotifyRearranged()
    {
        foreach (var component in components)
        {
            component.OnRearranged();
        }

        foreach (var child in children)
        {
            child.NotifyRearranged();
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    bool ShouldBeAwake => Active && (Parent?.IsAwake ?? IsStageRoot);

    void Attach(Node? parent)
    {
        Parent?.children.Remove(this);
        if (IsStageRoot)
        {
            IsStageRoot = false;
            Stage.Roots.Remove(this);
        }

        Parent = parent;
        parent?.children.Add(this);
        NotifyRearranged();
    }

    void SettleAwake()
    {
        IsAwake = ShouldBeAwake;
        foreach (var child in children)
        {
            child.SettleAwake();
        }
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (child.Parent != this)
            {
                // A callback moved it away, and the next child now has its index.
                i--;
            }
        }
    }

    void NotifyDestroyed()
    {
        destroyed = true;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].TakeApart();
        }

        foreach (var child in children.ToArray())
        {
            child.NotifyDestroyed();
        }
    }
}
