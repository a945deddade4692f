/*
 * Builds two console commands whose actions return the exit code, 0 for success. Bake passes the
 * art folder to a Baker and goes on to the themes, while Sheet looks sprites up in a SpriteLibrary
 * and has a Sheet draw them, without touching the baked albums.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verbs "bake" and "sheet".</summary>
static class SpriteCommands
{
    static string ArtFolder => ContentFolder.PathOf("art");

    public static Command Bake()
    {
        var command = new Command("bake", "Bakes the sprites and themes that have changed. Every build runs it.");
        command.SetAction(_ =>
        {
            var baker = new Baker(ArtFolder, ContentFolder.PathOf(Art.Folder));
            baker.Run();
            baker.BakedAlbums.ToList().ForEach(album => Console.WriteLine($"baked {album}"));
            baker.Faults.ToList().ForEach(Console.Error.WriteLine);
            // Themes are baked only if the sprites had no fault, and then their result is the exit
            // code.
            return baker.Faults.Any() ? 1 : ThemeCommand.Bake();
        });
        return command;
    }

    public static Command Sheet()
    {
        // One argument holds both the names and the output path, so the arity of at least 2
        // guarantees a name before the last word.
        var words = new Argument<string[]>("NAME... OUT.png")
        {
            Description = "Sprites, or files or folders below content/art; then the picture to write.",
            Arity = new(2, 1000),
        };
        var clips = new Option<string>("--clips") { Description = "Only these clips, with commas between." };
        var frames = new Option<int?>("--frames") { Description = "At most this many frames of each clip." };
        var scale = new Option<int?>("--scale") { Description = "Screen pixels to one of the sprite's (3)." };
        var command = new Command("sheet", "Draws every clip of some sprites, straight from their text.")
        {
            words, clips, frames, scale,
        };
        command.SetAction(given =>
        {
            var library = new SpriteLibrary(ArtFolder, fault => Console.Error.WriteLine(fault.Message));
            var names = given.GetRequiredValue(words)[..^1];
            // Checked before anything is drawn, so a misspelt name leaves no picture behind.
            if (names.FirstOrDefault(name => !library.Sprites.Any(text => text.AnswersTo(name))) is { } unknown)
            {
                Console.Error.WriteLine($"There is no sprite, file or folder \"{unknown}\" in content/art.");
                return 1;
            }

            // Sheet divides by the scale and needs at least one frame, hence the lower limits of
            // 1.
            var sheet = new Sheet(Math.Clamp(given.GetValue(scale) ?? 3, 1, 16))
            {
                OnlyClips = given.GetValue(clips)?.Split(','),
                MostFrames = Math.Max(1, given.GetValue(frames) ?? int.MaxValue),
            };
            // A sprite can answer to several of the words, such as its own name and its folder,
            // but is drawn once.
            var texts = names.SelectMany(name => library.Sprites.Where(text => text.AnswersTo(name))).Distinct();
            var picture = sheet.Draw([.. texts.Select(text => SpriteReader.Read(library, text))]);
            picture.Save(given.GetRequiredValue(words)[^1]);
            return 0;
        });
        return command;
    }
}
