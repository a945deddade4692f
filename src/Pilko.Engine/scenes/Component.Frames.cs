/*
 * Works out which per-frame callbacks a component's class needs, and turns view checks into enter
 * and leave events. Wanted uses reflection once per concrete type and caches the flags. WatchView
 * runs for the View callback and compares what the lens sees with the remembered inView, which
 * disabling resets to false.
 */
using System.Reflection;

namespace Pilko.Engine;

// Which of the frame's callbacks a component is listed for: only those that it overrides.
public abstract partial class Component
{
    static readonly Dictionary<Type, Callback> wantedByType = [];

    bool inView;

    /// <summary>The per-frame callbacks that this class overrides; it is spared the others.</summary>
    internal Callback Wanted
    {
        get
        {
            var type = GetType();
            if (!wantedByType.TryGetValue(type, out var wanted))
            {
                wantedByType[type] = wanted = IfOverridden(type, nameof(OnStep), Callback.Step)
                    | IfOverridden(type, nameof(OnUpdate), Callback.Update)
                    | IfOverridden(type, nameof(OnAfterUpdate), Callback.AfterUpdate)
                    | IfOverridden(type, nameof(OnEnteredView), Callback.View)
                    | IfOverridden(type, nameof(OnLeftView), Callback.View)
                    | (this is ClipPlayer ? Callback.Animate : Callback.None);
            }

            return wanted;
        }
    }

    static Callback IfOverridden(Type type, string method, Callback callback)
    {
        // GetMethod finds the most derived version; if Component itself declares it, nothing
        // overrides it and the flag is dropped.
        var declaration = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, []);
        return declaration?.DeclaringType == typeof(Component) ? Callback.None : callback;
    }

    void WatchView()
    {
        var bounds = Node.GetBelow<SpriteView>()?.Bounds ?? Rect.Around(Position, Vector2.Zero);
        if (inView == Lens.Sees(bounds))
        {
            return;
        }

        // Flipped before the call, so an event whose callback throws is not repeated next frame.
        inView = !inView;
        if (inView)
        {
            OnEnteredView();
        }
        else
        {
            OnLeftView();
        }
    }
}
