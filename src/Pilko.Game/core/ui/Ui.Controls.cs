namespace Pilko.Game;

// Panels, headings and buttons.
public static partial class Ui
{
    const float ButtonHeight = 22;
    const float FieldHeight = 18;

    /// <summary>Darkens all that is behind, and keeps clicks from it.</summary>
    public static Image Dimmer(float opacity = 0.65f) =>
        Image.Plain(Night.WithAlpha(opacity)).Filling().With(dimmer => dimmer.Solid = true);

    /// <summary>The framed panel. Keep its content 12 pixels from the edges.</summary>
    public static Image Panel() => Icon("Panel").With(panel => panel.Solid = true);

    /// <summary>A panel that is a column as large as its content, under a heading.</summary>
    public static Image Panel(string heading, float spacing = 4) => Panel()
        .Column(spacing, padX: 14, padY: 16)
        .Holding(Heading(heading).At(Anchor.Top, 0, 9).Floating());

    /// <summary>A sunken field within a panel, for lists and descriptions.</summary>
    public static Image Inset() => Icon("Inset");

    /// <summary>A ribbon as wide as its words.</summary>
    public static Image Heading(string term) =>
        Icon("Plate").Row(padX: 16).Sized(0, 22).Holding(Label(term, Bold).At(0, 1));

    /// <summary>With no width, it is as wide as its caption.</summary>
    public static Button Button(string term, Action? onClick = null, float width = 0) =>
        BlankButton().Sized(width, ButtonHeight).Row(spacing: 4, padX: 9)
            .Holding(Label(term, Bold).At(0, 1).Sized(Math.Max(0, width - 12), ButtonHeight - 4))
            .With(button => button.Clicked += onClick);

    /// <summary>A low button in the reading face, for long lists and the developer's panel.</summary>
    public static Button SmallButton(string text = "", Action? onClick = null) =>
        BlankButton().Sized(0, FieldHeight).Row(spacing: 3, padX: 6)
            .Holding(Text(text).At(0, 1))
            .With(button => button.Clicked += onClick);

    /// <summary>A button's frame with nothing in it.</summary>
    public static Button BlankButton(string art = "Button") => new(Art.Sprite(art, "Normal"))
    {
        HoverSprite = Art.Sprite(art, "Hover"),
        SelectedSprite = Art.Sprite(art, "Selected"),
        PressedSprite = Art.Sprite(art, "Pressed"),
    };

    /// <summary>A square for an item's icon. Its sprite "Tile" also comes in "Gold" and "Green".</summary>
    public static Button Tile(float size) => new Button(Art.Sprite("Tile")).Sized(size, size);

    public static Toggle Toggle() => new(Art.Sprite("Switch", "Off"), Art.Sprite("Switch", "On"));

    public static Slider Slider(float width) =>
        new Slider(Art.Sprite("Track"), Art.Sprite("TrackFill"), Art.Sprite("Knob")).Sized(width);

    public static ScrollView ScrollView(float width = 0, float height = 0) =>
        new ScrollView(Art.Sprite("Rail"), Art.Sprite("Thumb")).Sized(width, height);

    public static Dropdown Dropdown(float width) => new Dropdown(() => SmallButton(), ScrollView()).Sized(width);

    public static TextField TextField(float width) =>
        new TextField(Art.Sprite("Inset"), Body).Sized(width, FieldHeight);
}
