/*
 * Builds the board's widgets and wires their clicks; the texts and quest states come later, when
 * OnStart calls SetCanvas. Build adds the keeper, then the strip of records with the ship's tile,
 * then the grid of cards. Clicks go through SelectDirectly, so one touch both selects an entry and
 * confirms it.
 */
namespace Pilko.Game;

// How the board is assembled.
public sealed partial class BarbaVelhaCanvas
{
    /// <summary>
    /// Moves in the other half of the class assumes this width: down from entry 1 leads to 4, so
    /// change both together.
    /// </summary>
    const int Columns = 3;
    const float NarrowScale = 0.78f;

    [Template]
    static Node Build()
    {
        var board = new BarbaVelhaCanvas();
        var node = board.Assemble("gs_heading", board.ConfirmPress, board.BackPress);
        board.AddKeeper(BarbaVelhaNPC.Captain);
        board.AddRecords();
        // Filled before the grid takes them; a card's place here is its quest number, which
        // SelectedEntry and UpdateQuests index by.
        board.quests = [.. Enumerable.Range(0, QuestCount).Select(board.Card)];
        var cards = board.Page.Add(new Widget()).At(Anchor.Bottom, 0, 88).Pivoted(Anchor.Centre);
        Fitted(cards.Grid(Columns, spacing: 4).Holding(board.quests));
        return node;
    }

    /// <summary>On a narrow screen a part of the page shrinks, towards the side that it keeps to.</summary>
    static T Fitted<T>(T part) where T : Widget
    {
        part.Node.Scale = new(IsNarrow ? NarrowScale : 1);
        return part;
    }

    /// <summary>The ship's bests on the left, and on the right the way aboard.</summary>
    void AddRecords()
    {
        var strip = Page.Add(Ui.Inset()).At(Anchor.TopEdge).Sized(0, 54);
        var records = Fitted(strip.Add(new Widget()).At(Anchor.Left, 10).Pivoted(Anchor.Left))
            .Column(spacing: 4, gather: Anchor.Left);
        scoreText = Record(records, "gs_bestScore");
        waveText = Record(records, "gs_bestWave");

        // Entry 0 is the ship, so a touch here goes straight on to boarding if the confirm button
        // allows it.
        shipEntry = Fitted(strip.Add(new ShopTile()).At(Anchor.Right, -4).Pivoted(Anchor.Right)).Sized(140, 46)
            .OnClick(() => SelectDirectly(0));
        var ticket = shipEntry.Add(Ui.Animated("GShipTicket")).At(Anchor.Left, 30, 0);
        ticket.Node.Scale = new(0.5f);
        var caption = shipEntry.Add(Ui.Label("gs_setSail", Ui.Bold with { Color = Ui.Gold })).At(Anchor.Right, -5);
        caption.Sized(76, 30).MaxWidth = 76;
    }

    /// <summary>
    /// Returns the value's label, still without text, for SetCanvas to fill.
    /// </summary>
    static Label Record(Widget column, string term)
    {
        var value = Ui.Text(style: Ui.Bold with { Color = Ui.Gold }).Sized(56, 14);
        value.Align = Anchor.Left;
        var name = Ui.Label(term).Sized(80, 14).With(label => label.Align = Anchor.Left);
        column.Add(new Widget()).Row(spacing: 6).Holding(name, value);
        return value;
    }

    /// <summary>
    /// Entries run one ahead of quests: card 5 selects entry 6, which Confirm reads back as
    /// quests[5].
    /// </summary>
    QuestGSshipUI Card(int quest) =>
        new QuestGSshipUI(this, quest).Named($"Quest{quest}").OnClick(() => SelectDirectly(quest + 1));
}
