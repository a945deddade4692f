/*
 * Checks text on its way from the term files to the label: faulty terms, the current language,
 * wrapping, shrinking and typing. xUnit builds a new instance for each case, so the base
 * constructor boots the stage anew every time. Wrapping is read straight from a sized label, while
 * tests that need a laid-out area or passing time put the label on a canvas and run frames.
 */
namespace Pilko.Tests;

public sealed class TextTests : EngineTest
{
    static readonly TextStyle Body = new(Font.Named("body"));

    [Fact]
    public void Every_term_has_six_translations_that_the_fonts_can_draw() => Assert.Empty(Terms.Check());

    [Theory]
    [InlineData("a: 1 | 2 | 3 | 4 | 5", "t.yaml:1: \"a\" has 5 translations, not 6")]
    [InlineData("a: = x\nb: = Ж", "t.yaml:2: \"b\" needs a glyph for 'Ж'")]
    [InlineData("old: = x", "t.yaml:1: \"old\" is in another topic too")]
    public void A_faulty_term_is_reported_with_its_line(string yaml, string message)
    {
        var faults = new List<ContentException>();
        // Faults arrive through the callback, and Assert.Single demands exactly one. The
        // dictionary holds the terms of other topics, so only "old" clashes.
        TermFile.Read(Data.Parse("t.yaml", yaml), new() { ["old"] = [] }, Font.All(), faults.Add);
        Assert.Equal(message, Assert.Single(faults).Message);
    }

    [Fact]
    public void A_label_follows_the_language_and_a_missing_term_is_empty()
    {
        var label = new Label(Body) { Term = "language" };
        Terms.Language = "German (Germany)";
        // An unknown language leaves the last one in force, so the label still reads "Deutsch".
        Terms.Language = "Klingon";
        Assert.Equal("Deutsch", label.Text);

        label.Term = "no such term";
        Assert.Equal("", label.Text);
    }

    [Theory]
    [InlineData("one two", 100, 1, false)]
    [InlineData("one two", 20, 2, false)]
    [InlineData("one\ntwo", 100, 2, false)]
    [InlineData("<em>one</> <ff0000>two</>", 34, 1, false)]
    [InlineData("one two !", 34, 2, false)]
    [InlineData("unbreakable", 20, 1, true)]
    public void Text_wraps_between_words(string text, int width, int lines, bool overflows)
    {
        // Tags take no width: the tagged "one two" fits on one line of 34, where "one two !" needs
        // two.
        var label = new Label(Body) { Text = text }.Sized(width);
        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void A_last_word_is_not_left_alone_on_its_line()
    {
        var canvas = Stage.Spawn(new Canvas().Node).Require<Canvas>();
        var whole = canvas.Add(new Label(Body) { Text = "not every wall is telling the truth" });
        Frames(1);
        // Filling the first line greedily would push only "truth" down and keep the block nearly
        // as wide as before, which the upper bound of 0.72 rules out.
        var wrapped = canvas.Add(new Label(Body) { Text = whole.Text, MaxWidth = whole.Area.Width - 1 });
        Frames(1);
        Assert.Equal(2, wrapped.LineCount);
        Assert.InRange(wrapped.Area.Width / whole.Area.Width, 0.5f, 0.72f);
    }

    [Fact]
    public void A_heading_that_does_not_fit_falls_back_on_a_smaller_font()
    {
        var label = new Label(new(Font.Named("bold")) { Scale = 2 }) { Text = "Einstellungen" }.Sized(60, 16);
        Assert.False(label.Overflows);
        Assert.True(label.Sized(40, 16).Overflows);
    }

    [Fact]
    public void Typing_reveals_letters_while_time_stands_still()
    {
        var canvas = Stage.Spawn(new Canvas().Node).Require<Canvas>();
        var label = canvas.Add(new Label(Body) { Text = "<em>0123456789</>" });
        Clock.Scale = 0;
        label.Type(20);
        // Ten letters at 20 a second take 0.5 s, the tags not counted.
        Assert.Equal(0.5f, Until(() => !label.IsTyping), 0.05f);
    }
}
