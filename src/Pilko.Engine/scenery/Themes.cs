namespace Pilko.Engine;

/// <summary>The baked scenery of each theme, read when first drawn and then kept.</summary>
public static class Themes
{
    static readonly Dictionary<string, GroundArt> grounds = [];
    static readonly Dictionary<string, BackdropLayer[]> backdrops = [];

    public static string Folder => ContentFolder.PathOf("baked/themes");

    public static bool Exists(string theme) => File.Exists(BackdropFile(theme));

    public static bool HasGround(string theme) => File.Exists(GroundFile(theme));

    public static GroundArt Ground(string theme)
    {
        if (!grounds.TryGetValue(theme, out var ground))
        {
            var owner = Path.GetFileNameWithoutExtension(GroundFile(theme));
            ground = grounds[theme] = owner == theme ? SceneryReader.ReadGround(GroundFile(theme)) : Ground(owner);
        }

        return ground;
    }

    /// <summary>From far to near.</summary>
    public static BackdropLayer[] Layers(string theme) => backdrops.TryGetValue(theme, out var layers)
        ? layers
        : backdrops[theme] = SceneryReader.ReadBackdrop(BackdropFile(theme));

    static string BackdropFile(string theme) => Path.Combine(Folder, $"{theme}.backdrop");

    /// <summary>A variant such as TDM_dusk stands on the ground of TDM, unless it has its own.</summary>
    static string GroundFile(string theme)
    {
        var own = Path.Combine(Folder, $"{theme}.ground");
        return File.Exists(own) || !theme.Contains('_') ? own : GroundFile(theme[..theme.LastIndexOf('_')]);
    }
}
