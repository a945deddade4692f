namespace Pilko.Game;

/// <summary>The look that all screens share: their colours and texts here, their frames and controls beside.</summary>
public static partial class Ui
{
    public static readonly Color Night = Color.Hex(0x120c20);
    public static readonly Color Gold = Color.Hex(0xffe05c);
    public static readonly Color Ice = Color.Hex(0x8aeaff);
    public static readonly Color Good = Color.Hex(0xc4ec50);
    public static readonly Color Bad = Color.Hex(0xf7744f);
    public static readonly Color Dim = Color.Hex(0xac94d8);

    /// <summary>For reading on a panel.</summary>
    public static readonly TextStyle Body = new(Font.Named("body")) { Shadow = Night, Emphasis = Gold };

    /// <summary>For reading over the world.</summary>
    public static readonly TextStyle Outlined = Body with { Outline = Night, Shadow = Color.Clear };

    /// <summary>For reading on parchment.</summary>
    public static readonly TextStyle Ink =
        new(Body.Font) { Color = Color.Hex(0x46292c), Emphasis = Color.Hex(0xd8382a) };

    /// <summary>For buttons and counters.</summary>
    public static readonly TextStyle Bold = Outlined with { Font = Font.Named("bold") };

    public static readonly TextStyle Title = Bold with { Scale = 2, Color = Gold, Shadow = Night };

    /// <summary>A term's translation, which follows the language.</summary>
    public static Label Label(string term, TextStyle? style = null) => new(style ?? Body) { Term = term };

    /// <summary>A text as it stands: a number, a name, or one that is set later.</summary>
    public static Label Text(string text = "", TextStyle? style = null) => new(style ?? Body) { Text = text };

    /// <summary>A still from content/art.</summary>
    public static Image Icon(string art, string? clip = null) => new(Art.Sprite(art, clip));

    /// <summary>A sprite that plays in real time, with its origin on the widget's pivot.</summary>
    public static Image Animated(string art, string? clip = null)
    {
        var image = new Image(Art.Sprite(art, clip)) { Fit = ImageFit.Origin };
        var clips = Art.Clips(art);
        image.Play(clip == null ? clips : new(art, [.. clips.Clips.OrderBy(each => each.Name != clip)]));
        return image;
    }

    /// <summary>Lets these clips move the widget in real time. The first starts whenever it is shown.</summary>
    public static ClipPlayer Play(this Widget widget, ClipSet clips) =>
        widget.Node.Add(new ClipPlayer(clips) { Unscaled = true });

    public static T Moving<T>(this T widget, string art) where T : Widget =>
        widget.With(each => each.Play(Art.Clips(art)));

    /// <summary>It springs open whenever it is shown.</summary>
    public static T Popping<T>(this T widget) where T : Widget => widget.Moving("PopIn");
}
