/*
 * Draws the clips of chosen sprites onto one picture, reading the sprites' text and not their
 * baked albums. The last word on the command line is the file to write, and those before it are
 * matched against the library through AnswersTo. The matching texts are read by SpriteReader,
 * drawn by a Sheet that holds the limits on clips, frames and scale, and saved.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that lays out the frames of sprites side by side.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        // At least two words are demanded, so there is a name left once the last is taken as the
        // output.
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
            var folder = ContentFolder.PathOf("art");
            var library = new SpriteLibrary(folder, fault => Console.Error.WriteLine(fault.Message));
            var names = given.GetRequiredValue(words)[..^1];
            // One unknown name refuses the whole sheet before anything is drawn.
            if (names.FirstOrDefault(name => !library.Sprites.Any(text => text.AnswersTo(name))) is { } unknown)
            {
                Console.Error.WriteLine($"There is no sprite, file or folder \"{unknown}\" in content/art.");
                return 1;
            }

            // The scale is held between 1 and 16: 0 becomes 1, 40 becomes 16, and none given means
            // 3.
            var sheet = new Sheet(Math.Clamp(given.GetValue(scale) ?? 3, 1, 16))
            {
                OnlyClips = given.GetValue(clips)?.Split(','),
                MostFrames = Math.Max(1, given.GetValue(frames) ?? int.MaxValue),
            };
            // Names may overlap, as a folder and a sprite inside it do; Distinct keeps such a
            // sprite from being drawn twice.
            var texts = names.SelectMany(name => library.Sprites.Where(text => text.AnswersTo(name))).Distinct();
            var picture = sheet.Draw([.. texts.Select(text => SpriteReader.Read(library, text))]);
            picture.Save(given.GetRequiredValue(words)[^1]);
            return 0;
        });
        return command;
    }
}
