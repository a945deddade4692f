namespace Pilko.Engine;

/// <summary>The mixer's own random numbers, so that listening to a run never changes it.</summary>
static class Hiss
{
    /// <summary>From -1 to 1.</summary>
    public static float Next(ref uint state)
    {
        state = state * 1664525 + 1013904223;
        return (int)(state ^ (state >> 15)) / (float)int.MaxValue;
    }
}
