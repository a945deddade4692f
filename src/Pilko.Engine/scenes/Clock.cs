namespace Pilko.Engine;

/// <summary>Time, which passes in whole frames. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>Seconds of real time in a frame, and of game time in a physics step.</summary>
    public const float Step = 1f / 60;

    /// <summary>Absorbs rounding, so that a wait of n steps takes n frames and not one more.</summary>
    internal const double Tolerance = 0.00001;

    const double ExactStep = 1.0 / 60;

    static double frameTime;
    static double stepTime;
    static float frameDelta;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static int Frame { get; private set; }

    public static bool InStep { get; private set; }

    public static float Now => (float)ExactNow;

    /// <summary>Game seconds since the last frame; inside a physics step, the step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    public static float RealNow => (float)ExactRealNow;

    public static float RealDelta => Step;

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public static float StepFraction => (float)Math.Clamp((frameTime - stepTime) / ExactStep, 0, 1);

    /// <summary>The physics steps begun so far.</summary>
    internal static long Steps { get; private set; }

    internal static double ExactNow => InStep ? stepTime : frameTime;

    internal static double ExactRealNow => Frame * ExactStep;

    internal static void BeginFrame() => Frame++;

    internal static void AdvanceGameTime()
    {
        frameDelta = Step * Scale;
        frameTime += ExactStep * Scale;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last one otherwise.</summary>
    internal static bool NextStep()
    {
        InStep = frameTime - stepTime >= ExactStep - Tolerance;
        if (InStep)
        {
            stepTime += ExactStep;
            Steps++;
        }

        return InStep;
    }

    internal static void Reset()
    {
        frameTime = stepTime = 0;
        frameDelta = Step;
        Steps = Frame = 0;
        Scale = 1;
        InStep = false;
    }
}
