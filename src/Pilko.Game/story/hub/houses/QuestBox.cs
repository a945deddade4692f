/*
 * Builds and drives the panel over a house that shows its animal count with either a description
 * or a reward button. AddTo assembles it hidden. SetQuestStats then hands it the house, fills the
 * texts and shows it, and the button's GetReward calls Reward on that house and hides the panel.
 */
namespace Pilko.Game;

/// <summary>The panel over a house that counts who is home, and offers the reward when everybody is.</summary>
public sealed class QuestBox : Component
{
    public Label title = null!;
    public Label rescuredAmount = null!;
    public Widget getButton = null!;
    public Widget canvasGroup = null!;
    public HouseQuest housequest = null!;
    public Label questDesc = null!;

    public static QuestBox AddTo(Node parent)
    {
        var canvas = Canvas.InWorld(UiOrder.World, parent);
        var box = canvas.Node.Add(new QuestBox
        {
            title = Ui.Label("genericHouse", Ui.Bold),
            rescuredAmount = Ui.Text("", Ui.Bold),
            questDesc = Ui.Label("genericHouseDesc").With(text => text.MaxWidth = 150),
        });
        // The callback is a method of the box itself, so the box must exist before the button can
        // be made.
        box.getButton = Ui.Hint("InteractNPC", "collectReward", box.GetReward);
        box.canvasGroup = canvas.Add(Ui.Panel()).Column(spacing: 3, padX: 12, padY: 10).Popping().Hidden()
            .Holding(new Widget().Row(spacing: 8).Holding(box.title, box.rescuredAmount), box.questDesc, box.getButton);
        return box;
    }

    public void SetQuestStats(string houseName, int currentAnimals, int totalAnimals, Vector2 pos, HouseQuest house)
    {
        // Only an exact match completes the quest: 3/3 turns green and swaps the description for
        // the button, while 2/3 stays white and keeps the description.
        var complete = currentAnimals == totalAnimals;
        (Node.Name, Position, housequest) = ($"{houseName}Quest", pos, house);
        rescuredAmount.Text = $"{currentAnimals}/{totalAnimals}";
        rescuredAmount.Color = complete ? Color.Of(0, 1, 0) : Color.White;
        getButton.Visible = complete;
        questDesc.Visible = !complete;
        canvasGroup.Visible = true;
    }

    public void HideQuest() => canvasGroup.Visible = false;

    public void GetReward()
    {
        housequest.Reward();
        HideQuest();
    }
}
