namespace Pilko.Engine;

/// <summary>The content folder: beside a published game, or above the build output in a checkout.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Locate();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Full paths of the matching files under a folder, in the same order on every system.</summary>
    public static string[] Files(string folder, string pattern)
    {
        var path = PathOf(folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    /// <summary>A path as messages show it.</summary>
    public static string Relative(string path) =>
        Path.IsPathRooted(path) ? Path.GetRelativePath(Root, path).Replace('\\', '/') : path;

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "tuning")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
