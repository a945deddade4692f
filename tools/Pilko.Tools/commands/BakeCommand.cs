using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that turns the text of sprites and themes into pictures.</summary>
static class BakeCommand
{
    public static Command Create()
    {
        var command = new Command("bake", "Bakes the sprites and themes that have changed. Every build runs it.");
        command.SetAction(_ =>
        {
            var baker = new Baker(ContentFolder.PathOf("art"), ContentFolder.PathOf(Art.Folder));
            baker.Run();
            baker.BakedAlbums.ToList().ForEach(album => Console.WriteLine($"baked {album}"));
            baker.Faults.ToList().ForEach(Console.Error.WriteLine);
            return baker.Faults.Any() ? 1 : BakeThemes();
        });
        return command;
    }

    /// <summary>Bakes the themes that have changed, and returns an exit code.</summary>
    public static int BakeThemes()
    {
        var baker = new ThemeBaker(ContentFolder.PathOf("art"), Themes.Folder);
        baker.Run();
        baker.BakedThemes.ToList().ForEach(theme => Console.WriteLine($"baked the theme {theme}"));
        baker.Faults.ToList().ForEach(Console.Error.WriteLine);
        return baker.Faults.Any() ? 1 : 0;
    }
}
