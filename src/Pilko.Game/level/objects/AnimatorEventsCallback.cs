/*
 * Lets code react to a clip's events through plain delegates; each holds whatever was last
 * assigned or added, and an event whose delegate is null does nothing.
 */
namespace Pilko.Game;

/// <summary>Passes five numbered clip events on to whoever listens.</summary>
public sealed class AnimatorEventsCallback : Component
{
    public Action? event1;
    public Action? event2;
    public Action? event3;
    public Action? event4;
    public Action? event5;

    [ClipEvent]
    public void Event1() => event1?.Invoke();

    [ClipEvent]
    public void Event2() => event2?.Invoke();

    [ClipEvent]
    public void Event3() => event3?.Invoke();

    [ClipEvent]
    public void Event4() => event4?.Invoke();

    [ClipEvent]
    public void Event5() => event5?.Invoke();
}
