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
}
