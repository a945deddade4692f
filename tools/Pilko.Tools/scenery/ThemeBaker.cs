/*
 * Turns each theme file of the art folder into a ground file and a backdrop file, and skips a
 * theme whose stored fingerprint still matches. Run clears out the files of themes that are gone,
 * then calls Bake in parallel, with one sprite library shared by all. Bake sends each line to the
 * palette, the ground or the backdrop, and saves only when every line has been read. Read Faults
 * and BakedThemes after Run has returned.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pilko.Tools;

/// <summary>Bakes each theme's ground and backdrop, unless nothing that it is made from has changed.</summary>
public sealed class ThemeBaker(string artFolder, string bakedFolder)
{
    /// <summary>Raise it with any change to how scenery is painted or stored, so that it is baked again.</summary>
    const int Version = 13;

    readonly ConcurrentQueue<string> faults = [];
    readonly ConcurrentQueue<string> baked = [];

    /// <summary>
    /// Sorted, as threads finish in no fixed order, and without repeats, as two themes can meet the
    /// same fault.
    /// </summary>
    public IEnumerable<string> Faults => faults.Distinct().Order(StringComparer.Ordinal);

    public IEnumerable<string> BakedThemes => baked.Order(StringComparer.Ordinal);

    public void Run()
    {
        // The sprites' own faults are reported when they are baked.
        var library = new SpriteLibrary(artFolder, _ => { });
        var files = Directory.GetFiles(artFolder, "*.theme", SearchOption.AllDirectories);
        var themes = files.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        foreach (var old in Directory.CreateDirectory(bakedFolder).GetFiles())
        {
            if (!themes.Contains(Path.GetFileNameWithoutExtension(old.Name)))
            {
                old.Delete();
            }
        }

        Parallel.ForEach(files, file =>
        {
            // One bad theme must not stop the others; an exception of another type still ends the
            // run.
            try
            {
                Bake(library, file);
            }
            catch (ContentException fault)
            {
                faults.Enqueue(fault.Message);
            }
        });
    }

    void Bake(SpriteLibrary library, string file)
    {
        var theme = Path.GetFileNameWithoutExtension(file);
        var phrases = SourceLine.Read(file).SelectMany(Phrase.Split).ToList();
        var path = Path.Combine(bakedFolder, theme);
        var fingerprint = Fingerprint(library, phrases);
        if (File.Exists(path + ".fingerprint") && File.ReadAllText(path + ".fingerprint") == fingerprint)
        {
            return;
        }

        var (palette, motifs) = (new Palette(library.Palette), new Motifs(library));
        var (ground, backdrop) = (new GroundSource(motifs), new BackdropSource(motifs));
        foreach (var phrase in phrases)
        {
            // Backdrop lines paint as soon as they are read, so a ramp has to stand above those
            // that use it.
            if (phrase[0] == "ramp")
            {
                palette.AddRamp(phrase, phrase[1], phrase.Words[2..]);
                continue;
            }

            var statement = new Statement(phrase, palette);
            if (!ground.Read(statement))
            {
                backdrop.Read(statement);
            }

            // Has to follow both reads, since a line's options are asked for while it is carried
            // out.
            statement.Options.RefuseTheRest();
        }

        Save(path + ".ground", ground.Write);
        Save(path + ".backdrop", backdrop.Write);
        // Comes last, so that a bake cut short before it does not pass for a finished one.
        File.WriteAllText(path + ".fingerprint", fingerprint);
        baked.Enqueue(theme);
    }

    /// <summary>Leaves no file where there is nothing to write.</summary>
    static void Save(string path, Action<Stream> write)
    {
        var stream = new MemoryStream();
        write(stream);
        File.Delete(path);
        // ToArray still works if the writer has closed the stream, where Length would throw.
        if (stream.ToArray() is { Length: > 0 } bytes)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    static string Fingerprint(SpriteLibrary library, List<Phrase> phrases)
    {
        // A word counts up to its first dot, so "torch.lit" brings in the lines of a sprite
        // "torch". A word that matches a sprite by chance costs a needless bake at most.
        var named = phrases.SelectMany(phrase => phrase.Words).Select(word => word.Split('.')[0]).ToHashSet();
        var lines = library.Sprites.Where(text => named.Contains(text.Name)).SelectMany(library.Expand).Concat(phrases)
            .Select(phrase => $"{phrase.Line.Indent} {string.Join(' ', phrase.Words)}")
            .Concat(library.PaletteLines.Select(line => line.Text));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Version + string.Join('\n', lines))));
    }
}
