/*
 * Feeds deliberately faulty content to the checkers and compares the exact messages that come
 * back. The room cases build a small room text, parse it and gather what RoomCheck reports; the
 * template case hands a node built in code to TemplateCheck. The name cases give NameCheck lines
 * of source as plain text, so nothing in those strings is compiled or run. The Rocket, Spark and
 * Firework at the end exist only for the room case about an ambiguous setting.
 */
namespace Pilko.Tests;

public sealed class CheckTests : GameTest
{
    /// <summary>
    /// The legend finds templates by name, so Firework below must be registered before a room can
    /// mention it.
    /// </summary>
    public CheckTests() => Templates.Register(typeof(CheckTests).Assembly);

    [Theory]
    [InlineData("legend: {b: Betle}", "#@b#", "bad:2: no template \"Betle\"")]
    [InlineData("legend: {b: {Point, speed: 2}}", "#@b#", "bad:2: Point has no setting \"speed\"")]
    [InlineData("legend: {b: {Point, on: lift}}", "#@b#", "bad:2: nothing in this room has the id \"lift\"")]
    [InlineData("legend: {b: {Firework, fuse: 2}}", "#@b#", "bad:2: Firework: \"fuse\" could go to Rocket or Spark")]
    [InlineData("theme: Moon", "#@.#", "bad:1: no theme \"Moon\"")]
    [InlineData("", "#@?#", "bad:5: \"?\" is in no legend")]
    [InlineData("", "#@#", "bad:5: this row has 3 cells and the first has 4")]
    [InlineData("", "#@..", "bad:3: the right border has 1 gaps and 0 exits (two at most)")]
    public void A_faulty_room_is_reported_with_its_line(string setting, string row, string message)
    {
        var yaml = $"map: [0, 0, 1, 1]\n{setting}\ngrid: |\n  ####\n  {row}\n  ####\n";

        var faults = Check.Collect(() => RoomCheck.Faults(new("bad", Regions.TDM, Data.Parse("bad", yaml))));

        // Just the first fault is compared, so a room may have others after it.
        Assert.Equal(message, faults[0].Message);
    }

    [Fact]
    public void Clips_and_behaviours_must_agree_on_their_events()
    {
        var node = new Node("Puff");
        node.Add<SelfDestroy>();
        // The event's spelling differs from the one SelfDestroy waits for, which gives two faults:
        // one fired without a receiver, one awaited but never fired.
        node.Add(new ClipPlayer(new("Puff", new Clip("Fade", 1) { Events = [new(1, "AutoDestory")] })));

        Assert.Equal(
            [
                "nothing on Puff receives the event \"AutoDestory\"",
                "Puff waits for the event \"AutoDestroy\", which its clips never fire",
            ],
            TemplateCheck.Faults(node));
    }

    [Fact]
    public void Names_in_code_must_be_in_the_content()
    {
        // The half-built name "Walk_" + n is not reported, as its full text isn't known from the
        // source.
        var code = SourceLine.Parse("Code.cs", """
            anim.Play("Idle"); anim.Play("Idel"); anim.Play("Walk_" + n);
            Ui.Label("maxCombo"); Terms.Get("maxKombo"); Art.Clips("Nobody");
            """);

        Assert.Equal(
            ["Code.cs:2: no sprite \"Nobody\"", "Code.cs:1: no clip \"Idel\"", "Code.cs:2: no term \"maxKombo\""],
            NameCheck.Faults(code, code).Select(fault => fault.Message));
    }

    [Fact]
    public void A_method_says_by_its_parameters_what_its_names_must_be()
    {
        // The parameters' names (action, term, art, sprite, clip, captionTerm, actions) decide
        // what each literal is checked against. Show has two overloads, whose literals stand in
        // different places.
        var declarations = SourceLine.Parse("Ui.cs", """
            static Widget Hint(string action, string term, Action? onClick = null) => Row(action, term);
            static Image Icon(string art, string? clip = null) => new(Art.Sprite(art, clip));
            public void Show(string sprite, int order) => Animate(sprite);
            public void Show(God.Pilkos form, string captionTerm) => Say(captionTerm);
            void Row(int axis, params string[] actions) { }
            """);
        // Also holds calls that must stay silent: a lambda with its own comma, a variable as the
        // sprite, a literal inside a condition, and "maxCombo" as the second overload's
        // captionTerm.
        var code = SourceLine.Parse("Code.cs", """
            Hint("Jump", "confirm", () => Back(1, 2)); Hint("Jmup", "confrim");
            Icon("HudCoin"); Icon("Hud", "Coin"); Icon(nameof(Door), "Nothing"); Icon(name, "Coin");
            node.Show(nameof(Door), Orders.Objects); node.Show("Dor", Orders.Objects); Show(form, "maxCombo");
            Row(1, "Jump", "Dash"); Hint(Controls.Pressed("Jump") ? "A" : "B", "confirm");
            """);

        Assert.Equal(
            [
                "Code.cs:1: no action \"Jmup\"",
                "Code.cs:1: no term \"confrim\"",
                "Code.cs:2: no sprite \"Hud\"",
                "Code.cs:2: no clip \"Nothing\" of the sprite \"Door\"",
                "Code.cs:3: no sprite \"Dor\"",
            ],
            NameCheck.Faults(code, declarations).Select(fault => fault.Message));
    }

    sealed class Rocket : Component
    {
        /// <summary>
        /// Shares its name with Spark's field, so "fuse: 2" on the node that holds both has two
        /// possible targets.
        /// </summary>
        public float fuse = 1;
    }

    sealed class Spark : Component
    {
        public float fuse = 1;
    }

    [Template]
    static Node Firework()
    {
        var node = new Node(nameof(Firework));
        node.Add<Rocket>();
        node.Add<Spark>();
        return node;
    }
}
