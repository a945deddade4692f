/*
 * Lets NotificationsManager schedule and cancel reminders by type alone, without keeping handles.
 */
namespace Pilko.Game;

/// <summary>A platform's local notifications.</summary>
public interface INotifier
{
    void Schedule(NotificationsManager.NotificationType type, DateTime date);

    void Cancel(NotificationsManager.NotificationType type);
}
