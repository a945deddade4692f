/*
 * Checks helpers that services build on: initialisation, waiting for dependencies, forgotten
 * tasks, short time spans and shuffling. The nested `Service` exposes the initialisation steps of
 * its base class as public methods, so that a test decides when each service is finished.
 */
using Halvendor.Ads;
using Halvendor.Core;

namespace Pilko.Tests;

public sealed class LibraryTests : SaveTest
{
    [Fact]
    public void A_listener_hears_of_initialisation_once_and_a_late_one_at_once()
    {
        var service = new Service();
        var heard = 0;
        service.RunOnInitialized(() => heard++);
        Assert.Equal(0, heard);

        service.Finish();
        service.Finish();
        Assert.Equal(1, heard);

        service.RunOnInitialized(() => heard++);
        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_wait_for_dependencies_ends_on_the_frame_after_the_last_or_when_the_game_quits()
    {
        using var scope = MainThread.Enter();
        var (first, second, patient, stuck) = (new Service(), new Service(), new Service(), new Service());
        patient.FinishAfter(first, second);
        // The second dependency is never finished, so only quitting can end this wait.
        var neverDone = stuck.FinishAfter(first, new Service());
        first.Finish();
        Frames(3);
        second.Finish();
        // The last dependency is done, but the waiting service learns of it only when a frame
        // runs.
        Assert.False(patient.IsInitialized);

        Frames(1);
        Assert.True(patient.IsInitialized);

        Platform.Close();
        Frames(2);
        Assert.True(neverDone.IsCanceled);
        Assert.False(stuck.IsInitialized);
        // After quitting, the singleton must count as gone.
        Assert.False(AdsManager.Instance.Exists());
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        Logged.Clear();
        Task.FromCanceled(new(canceled: true)).Forget();
        Task.FromException(new IOException("lost")).Forget();

        // A single entry proves both halves: the failure was logged and the cancelled task wrote
        // nothing.
        Assert.Contains("lost", Assert.Single(Logged));
    }

    /// <summary>
    /// Letter case, spaces and fractions are accepted: 1.5D is 36 hours, or 129600 s. Blank text is
    /// zero, and null stands for a form that must be refused, such as milliseconds.
    /// </summary>
    [Theory]
    [InlineData("  ", 0)]
    [InlineData("1.5D", 36 * 3600)]
    [InlineData("2 h", 7200)]
    [InlineData("90m", 5400)]
    [InlineData("45s", 45)]
    [InlineData("00:30:00", 1800)]
    [InlineData("10ms", null)]
    public void A_time_span_is_read_from_its_short_form(string text, int? seconds)
    {
        if (seconds == null)
        {
            Assert.Throws<FormatException>(() => SerializableTimeSpan.Parse(text));
        }
        else
        {
            Assert.Equal(seconds.Value, new SerializableTimeSpan(text).TimeSpan.TotalSeconds);
        }
    }

    [Fact]
    public void A_shuffle_keeps_every_element_and_leaves_those_before_its_start()
    {
        var shuffled = Enumerable.Range(0, 20).Shuffled(from: 5);

        Assert.Equal([0, 1, 2, 3, 4], shuffled[..5]);
        // Fifteen elements are free to move, so the chance of getting the old order back is one in
        // 15!, over a trillion.
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
    }

    sealed class Service : ASingletonInitializable<Service>
    {
        public void Finish() => IsInitialized = true;

        public Task FinishAfter(params Service[] others) =>
            SetInitializedAfterDependenciesAsync(others, ApplicationUtils.QuitCancellationToken);
    }
}
