namespace Pilko.Game;

/// <summary>The name, price and description of what is selected, at the foot of a page.</summary>
public sealed class WareCard : Image
{
    const float Margin = 8;
    const float TitleHeight = 24;
    const float PictureSize = 64;

    readonly Image picture;

    public WareCard(float height, bool illustrated = true)
        : base(Art.Sprite("Inset"))
    {
        this.At(Anchor.BottomEdge).Sized(0, height);
        picture = Add(new Image()).At(Anchor.Left, 4 + PictureSize / 2, -TitleHeight / 2 + 2).Pivoted(Anchor.Centre);
        picture.Node.Scale = new(2);
        Title = Add(Ui.Text(style: Ui.Bold with { Color = Ui.Gold })).At(Anchor.TopEdge, -24, -5).Sized(-64, 14);
        Title.Align = Anchor.Left;
        Cost = Add(new PriceTag(Ui.Bold, "HudCrystal")).At(Anchor.TopRight, -Margin, -3).Sized(0, 18);

        var indent = illustrated ? PictureSize : 0;
        Description = Add(Ui.Text()).At(Anchor.Fill, indent / 2, 2 - TitleHeight / 2);
        Description.Sized(-2 * Margin - indent, -TitleHeight).Align = Anchor.Left;
        Question = Add(Ui.Icon("Parchment")).At(Anchor.Fill, indent / 2 + 1, 2 - TitleHeight / 2);
        Question.Sized(-indent - 8, -TitleHeight);
        QuestionText = Question.Popping().Hidden().Add(Ui.Text(style: Ui.Ink)).Filling(Margin).At(0, 1);
    }

    public Label Title { get; }

    public PriceTag Cost { get; }

    public Label Description { get; }

    /// <summary>Covers the description while a purchase waits to be confirmed.</summary>
    public Image Question { get; }

    public Label QuestionText { get; }

    /// <summary>The term of a description is that of the name, and "Desc".</summary>
    public void Show(string term, int? price, Sprite? icon = null)
    {
        picture.Sprite = icon;
        (Title.Term, Description.Term) = (term, $"{term}Desc");
        Cost.Show(price);
        Question.Visible = false;
    }

    public void Ask(string question)
    {
        QuestionText.Term = question;
        Question.Visible = true;
    }
}
