namespace Pilko.Game;

// The hints that say which button does what.
public static partial class Ui
{
    /// <summary>An action's prompt and what it does here. Given a way to do that, it takes clicks too.</summary>
    public static Widget Hint(string action, string term, Action? onClick = null) => new Widget().Row(spacing: 4)
        .Holding(ButtonImage.Build(action), Label(term, Outlined))
        .With(hint => hint.Clicked += onClick);

    /// <summary>The hints for confirm and back, in a screen's bottom right corner.</summary>
    public static Widget MenuHints(Action back, string confirmTerm = "confirm") => new Widget().Row(spacing: 12)
        .At(Anchor.BottomRight, -10, 6)
        .Holding(Hint("UIConfirm", confirmTerm), Hint("UIBack", "back", back));
}
