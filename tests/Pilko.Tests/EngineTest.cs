namespace Pilko.Tests;

/// <summary>Base of tests on an empty stage, where any logged error or exception fails the test.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        Stage.Boot();
        Log.Strict = true;
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Tick();
        }
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Runs until the condition holds, and returns the seconds that took.</summary>
    protected static float Until(Func<bool> condition, float within = 10)
    {
        var start = Clock.RealNow;
        while (!condition())
        {
            Assert.True(Clock.RealNow - start < within, $"Still waiting after {within} s.");
            Stage.Tick();
        }

        return Clock.RealNow - start;
    }

    /// <summary>Clicks a widget, once whatever is springing open has come to rest.</summary>
    protected static void Click(Widget widget)
    {
        Seconds(0.3f);
        Click(widget.Bounds.Centre);
    }

    protected static void Click(Vector2 point) => Drag(point, point);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Point(from, down: false);
        Point(from, down: true);
        Point(to, down: true);
        Point(to, down: false);
        Frames(2);
    }

    protected static void Point(Vector2 at, bool down)
    {
        Pointer.MoveTo(at);
        Pointer.SetButton(down);
        Frames(1);
    }

    protected static void AssertFit(IEnumerable<Label> labels) =>
        Assert.All(labels, label => Assert.False(label.Overflows, $"\"{label.Text}\" does not fit."));
}
