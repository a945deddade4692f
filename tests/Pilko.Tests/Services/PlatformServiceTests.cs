/*
 * Checks that the online services are asked to start only once and that a developer's test
 * notification is held back until a notifier exists. The class plays both platform services
 * itself: it puts itself into the static hooks, and each request it receives goes into the shared
 * list that the tests compare.
 */
namespace Pilko.Tests;

public sealed class PlatformServiceTests : SaveTest, IOnlineServices, INotifier
{
    readonly List<string> asked = [];

    bool IOnlineServices.HasBegun => asked.Count > 0;

    /// <summary>
    /// The hooks are static, so they are cleared before the base is torn down, lest a later test
    /// call this object.
    /// </summary>
    public override void Dispose()
    {
        (IniciaOnlineServices.Services, NotificationsManager.Notifier) = (null, null);
        base.Dispose();
    }

    [Fact]
    public void Online_services_start_once_although_a_reset_makes_the_global_object_anew()
    {
        IniciaOnlineServices.Services = this;
        Frames(2);
        Assert.Equal(["production"], asked);

        Scenes.Enter(ResetGameScene.SceneName);
        Frames(3);

        Assert.Single(asked);
    }

    [Fact]
    public void A_developers_test_notification_waits_for_a_platform_that_can_show_it()
    {
        God._god.developmentBuild = true;
        Frames(5);
        Assert.DoesNotContain(Logged, line => line.Contains("notification"));

        NotificationsManager.Notifier = this;
        Frames(5);

        Assert.Equal(["Teste"], asked);
    }

    Task IOnlineServices.Start(string environment)
    {
        asked.Add(environment);
        return Task.CompletedTask;
    }

    void INotifier.Schedule(NotificationsManager.NotificationType type, DateTime date) => asked.Add($"{type}");

    void INotifier.Cancel(NotificationsManager.NotificationType type) => asked.Remove($"{type}");
}
