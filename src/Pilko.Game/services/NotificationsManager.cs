/*
 * Passes reminders to the platform's Notifier by type and logs each one it is asked to send. The
 * first instance stays in charge, and a later one destroys its own node. After starting, it waits
 * for the player settings and a notifier, then schedules one test reminder in development builds.
 */
namespace Pilko.Game;

/// <summary>Reminders to come back to the game. Without an <see cref="INotifier"/> they are only logged.</summary>
public sealed class NotificationsManager : Component
{
    const int TestDelayMinutes = 5;

    public int daysShortNotification = 1;
    public int daysLongNotification = 7;

    public enum NotificationType
    {
        remember_Short,
        remember_Long,
        Teste,
    }

    public static NotificationsManager Instance { get; private set; } = null!;

    public static INotifier? Notifier { get; set; }

    public static bool Initialized => Notifier != null;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStart() => Run(TestWhenReady());

    public void SendNotification(NotificationType type, DateTime date)
    {
        Log.Info($"Preparing to send notification. Type {type}  ||  Date {date}");
        Notifier?.Schedule(type, date);
    }

    public void RemoveNotification(NotificationType type) => Notifier?.Cancel(type);

    IEnumerator<Wait> TestWhenReady()
    {
        // Checked again until both hold, so a notifier that is set late still gets the test. While
        // there is none, the routine stays here.
        yield return Wait.Until(() => PlayerSettingsData.Initialized && Initialized);
        if (God._god.developmentBuild)
        {
            SendNotification(NotificationType.Teste, DateTime.Now.AddMinutes(TestDelayMinutes));
        }
    }
}
