namespace Pilko.Engine;

/// <summary>A behaviour or a part of a node. An exception ends the one callback that threw it, and is logged.</summary>
public abstract partial class Component
{
    bool created;
    bool started;
    bool wasAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>Off stops the per-frame callbacks. Routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is awake.</summary>
    public bool IsRunning { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    internal bool IsRemoved { get; private set; }

    internal int EnabledFrame { get; private set; }

    /// <summary>The per-frame callbacks whose rosters list this component.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Destroys this component alone; <c>Node.Destroy</c> destroys the whole thing.</summary>
    public void Remove()
    {
        if (!IsRemoved)
        {
            IsRemoved = true;
            Stage.Doom(this);
        }
    }

    /// <summary>Once, when the node first wakes, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, after the first enabling and before any per-frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnabled() { }

    /// <summary>Also on deactivation, destruction and unloading.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and clips of the frame.</summary>
    protected virtual void OnAfterUpdate() { }

    /// <summary>The node's picture came into the lens's rectangle.</summary>
    protected virtual void OnEnteredView() { }

    protected virtual void OnLeftView() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The node's pose in the world changed for the first time since it was last read.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The node or one of its ancestors changed its parent or its layer.</summary>
    internal virtual void OnRearranged() { }

    /// <summary>The node was switched off, whether this component was enabled or not.</summary>
    internal virtual void OnAsleep() { }

    internal void Refresh()
    {
        if (Node == null)
        {
            return;
        }

        if (Node.IsAwake && !created)
        {
            created = wasAwake = true;
            Invoke(Callback.Create);
        }

        var fellAsleep = wasAwake && !Node.IsAwake;
        wasAwake = Node.IsAwake;
        if (fellAsleep)
        {
            StopRoutines();
            OnAsleep();
        }

        if (IsRunning == (Enabled && Node.IsAwake))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            EnabledFrame = Clock.Frame;
            Stage.Enlist(this, started);
        }

        Invoke(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void Start()
    {
        if (IsRunning && !started && this.Exists())
        {
            started = true;
            Stage.Enlist(this, started);
            Invoke(Callback.Start);
        }
    }

    internal void TakeApart()
    {
        IsRemoved = true;
        Enabled = false;
        StopRoutines();
        if (created)
        {
            created = false;
            Invoke(Callback.Destroyed);
        }
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Step:
                OnStep();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.Animate:
                ((ClipPlayer)this).Advance();
                break;
            case Callback.AfterUpdate:
                OnAfterUpdate();
                break;
            case Callback.View:
                WatchView();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Enabled:
                OnEnabled();
                break;
            case Callback.Disabled:
                inView = false;
                OnDisabled();
                break;
            case Callback.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
