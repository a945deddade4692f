namespace Pilko.Game;

/// <summary>The name, price and description of what is selected, at the foot of a page.</summary>
public sealed class WareCard : Image
{
    const float Margin = 8;
    const float TitleHeight = 24;

    public WareCard(float height)
        : base(Art.Sprite("Inset"))
    {
        this.At(Anchor.BottomEdge).Sized(0, height);
        Title = Add(Ui.Text(style: Ui.Bold with { Color = Ui.Gold })).At(Anchor.TopEdge, -24, -5).Sized(-64, 14);
        Title.Align = Anchor.Left;
        Cost = Add(new PriceTag(Ui.Bold, "HudCrystal")).At(Anchor.TopRight, -Margin, -3).Sized(0, 18);
        Description = Add(Ui.Text()).At(Anchor.Fill, 0, 1 - TitleHeight / 2).Sized(-2 * Margin, -TitleHeight - 2);
        Description.Align = Anchor.TopLeft;
        Question = Add(Ui.Icon("Parchment")).At(Anchor.Fill, 0, -TitleHeight / 2).Sized(0, 2 - TitleHeight);
        QuestionText = Question.Popping().Hidden().Add(Ui.Text(style: Ui.Ink)).Filling(Margin).At(0, 1);
    }

    public Label Title { get; }

    public PriceTag Cost { get; }

    public Label Description { get; }

    /// <summary>Covers the description while a purchase waits to be confirmed.</summary>
    public Image Question { get; }

    public Label QuestionText { get; }

    /// <summary>The term of a description is that of the name, and "Desc".</summary>
    public void Show(string name, int? price)
    {
        (Title.Term, Description.Term) = (name, $"{name}Desc");
        Cost.Show(price);
        Question.Visible = false;
    }

    public void Ask(string question)
    {
        QuestionText.Term = question;
        Question.Visible = true;
    }
}
