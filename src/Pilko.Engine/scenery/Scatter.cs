namespace Pilko.Engine;

/// <summary>Chance that depends only on a place, so that scenery never changes and rolls no dice.</summary>
public static class Scatter
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float At(int x, int y, int salt = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041 + 1013904223);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }
}
