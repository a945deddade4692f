/*
 * Writes sprite text into a temporary art folder, bakes it with Baker and examines the albums or
 * the faults that result. Most tests go through Bake, which writes things/Thing.sprite, demands a
 * run without faults and returns the clip sets by sprite name. The tests of rebaking and of faults
 * call Write and Run themselves, since they look at the Baker and not at its album.
 */
namespace Pilko.Tests;

/// <summary>Sprite text goes through the real baker, and is read back as the game reads it.</summary>
public sealed class SpriteBakingTests : IDisposable
{
    /// <summary>
    /// These colours must match the palette in the content folder, which the constructor copies; a
    /// change to its fox or teal ramp has to be made here too.
    /// </summary>
    static readonly Color FoxOutline = Color.Hex(0x5a2328);
    static readonly Color FoxBody = Color.Hex(0xee8f35);
    static readonly Color TealBody = Color.Hex(0x1fa5a0);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and no earlier
    /// bake can make its atlases look unchanged.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("pilko-art").FullName;

    public SpriteBakingTests() => Write("palette", File.ReadAllText(ContentFolder.PathOf("art/palette")));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_frame_is_outlined_trimmed_about_its_origin_and_has_a_silhouette()
    {
        // The text names no sprite, so it takes the name of its file, Thing. The box spans 8 by 6
        // pixels, and its origin lies 4 from the left and 6 from the top, on the bottom edge.
        var sprite = Bake("crate box fox.2 -4,0 4,6")["Thing"].Default.SpriteAt(0)!;

        Assert.Equal((new Vector2(8, 6), new Vector2(4, 6)), (sprite.PixelSize, sprite.Pivot));
        // Along the bottom row the corner is cut away and the next pixel is outline; the body
        // begins one pixel above that.
        Assert.Equal([Color.Clear, FoxOutline, FoxBody], [At(sprite, -4, 0), At(sprite, -3, 0), At(sprite, -3, 1)]);
        var silhouette = sprite with { Atlas = sprite.Atlas.Silhouette };
        Assert.Equal([Color.White.WithAlpha(0), Color.White], [At(silhouette, -4, 0), At(silhouette, -3, 0)]);
    }

    [Fact]
    public void A_child_follows_its_parent_and_a_frame_that_only_moved_shares_its_pixels()
    {
        // One second at 3 fps gives three frames. The hand covers x 4 to 8 and y 0 to 2, so its
        // pivot is (-4, 2); raised by 5 it is (-4, 7). Turned by 90 degrees it covers x -2 to 0
        // and y 4 to 8, which gives the pivot (2, 8) and the size 2 by 4.
        var clip = Bake("""
            arm group 0,0
              hand box fox.2 4,0 8,2 bare
            clip Swing 1 fps=3
              50% arm:0,5; end arm@90
            """)["Thing"].Default;

        var frames = clip.Frames.Select(frame => frame.Sprite!).ToArray();
        Assert.Equal([new(-4, 2), new(-4, 7), new(2, 8)], frames.Select(frame => frame.Pivot));
        Assert.Same(frames[0].Atlas, frames[1].Atlas);
        Assert.Equal(new Vector2(2, 4), frames[2].PixelSize);
    }

    [Fact]
    public void A_skin_recolours_and_adds_to_what_it_inherits_and_keeps_its_clips()
    {
        // "in" keeps the spot inside the body, so the size stays 4 by 4 though the ball reaches
        // beyond it. The jaw's key at 40% of 0.5 s falls at 0.2 s.
        var sets = Bake("""
            ramps fur=fox
            body box fur.2 0,0 4,4 bare
            clip Bite 0.5 vanish
              0.2 !Snap; track Jaw Collider 0:0 40%:1; -> Bite !Full Speed>2
            sprite Skin from Thing; ramps fur=teal
            spot ball fox.2 4,4 2 of=body in
            """);

        var clip = sets["Skin"].Find("Bite")!;
        var sprite = clip.SpriteAt(0)!;
        Assert.Equal([TealBody, FoxBody], [At(sprite, 0, 0), At(sprite, 3, 3)]);
        Assert.Equal(new Vector2(4, 4), sprite.PixelSize);
        // Tracks[0] is the jaw, 0 before its key and 1 after. Tracks[1] comes from "vanish" and
        // drops from 1 to 0 at the clip's end.
        Assert.Equal([new(0.2f, "Snap")], clip.Events);
        Assert.Equal([(0, 1), (1, 1), (1, 0)], new[] { 0.1f, 0.3f, 0.5f }.Select(
            time => (clip.Tracks[0].ValueAt(time), clip.Tracks[1].ValueAt(time))));
        Assert.Equal([new("Full", false), new("Speed", true, 2)], clip.Transitions.Single().Conditions);
    }

    [Fact]
    public void A_drawing_replaces_the_parts()
    {
        var drawing = new Bitmap(12, 4);
        // In cells of 4 by 4 these pixels lie in the first and second; the third is blank and
        // yields no frame. With the origin at 2,4, (1, 3) reads as (-1, 0) and (6, 0) as (0, 3).
        drawing[1, 3] = drawing[6, 0] = TealBody;
        drawing.Save(Path.Combine(root, "art/things/drawn.png"));

        var clip = Bake("body ball fox 0,0 9; picture drawn.png 4,4 2,4")["Thing"].Default;

        Assert.Equal(2, clip.Frames.Length);
        Assert.Equal([TealBody, TealBody], [At(clip.SpriteAt(0)!, -1, 0), At(clip.SpriteAt(0.5f)!, 0, 3)]);
    }

    [Fact]
    public void Only_atlases_whose_sources_changed_are_baked_again()
    {
        Write("rigs/Round.sprite", "rig Round; body ball fox 0,0 4");
        Write("a/One.sprite", "from Round");
        Write("b/Two.sprite", "body ball fox 0,0 4");
        Assert.Equal(["a", "b"], Run().BakedAlbums);
        Assert.Empty(Run().BakedAlbums);

        // One.sprite itself is untouched, but it is made from Round, so its album must be baked
        // again while "b" is left alone.
        Write("rigs/Round.sprite", "rig Round; body ball fox 0,0 5");
        Assert.Equal(["a"], Run().BakedAlbums);
    }

    [Theory]
    [InlineData("ear ball fux 0,0 4", "no ramp \"fux\"")]
    [InlineData("ear ball fox 0,0", "too few numbers for a ball")]
    [InlineData("ear ball fox 0,0 4 ligth=1", "no option \"ligth\" here")]
    [InlineData("ear grid fox 0,0 | 1?1", "no ink \"?\"")]
    [InlineData("clip A; 0.5 haed@4", "no part \"haed\"")]
    [InlineData("clip A 0.5; 0.7 head@4", "0.7 is outside a clip of 0.5 s")]
    [InlineData("clip A; -> B", "no clip \"B\"")]
    [InlineData("pose a a; clip A a", "the pose \"a\" is made of itself")]
    [InlineData("from Thing", "\"Thing\" is made from itself")]
    [InlineData("sprite Huge; sun ball fox 0,0 4,600", "\"Huge\" is too large for an atlas")]
    public void A_fault_is_given_with_its_file_and_line(string line, string reason)
    {
        Write("things/Thing.sprite", $"// A thing.\nsprite Thing; head ball fox 0,0 4\n{line}");

        Assert.Matches($@"things/Thing\.sprite:{(line == "from Thing" ? 2 : 3)}: ", Run().Faults.Single());
        // Bakes a second time, so this also holds that a faulty file is reported again and not
        // taken as done.
        Assert.EndsWith(reason, Run().Faults.Single());
    }

    /// <summary>
    /// Takes x rightwards and y upwards from the sprite's origin, while atlas rows run downwards,
    /// hence the -1 - y. With a pivot of (4, 6), (-4, 0) is column 0 of row 5. The point must lie
    /// within the trimmed sprite, or a pixel outside it is read.
    /// </summary>
    static Color At(Sprite sprite, int x, int y) =>
        sprite.Atlas[sprite.Source.X + (int)sprite.Pivot.X + x, sprite.Source.Y + (int)sprite.Pivot.Y - 1 - y];

    Dictionary<string, ClipSet> Bake(string text)
    {
        Write("things/Thing.sprite", text);
        Assert.Empty(Run().Faults);
        return Album.Read(Path.Combine(root, "baked/things.album"))
            .ToDictionary(set => set.Key, set => set.Value.Value);
    }

    Baker Run()
    {
        // A new Baker on each run, so what it knows of the last bake can't come from its own
        // fields.
        var baker = new Baker(Path.Combine(root, "art"), Path.Combine(root, "baked"));
        baker.Run();
        return baker;
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(root, "art", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
