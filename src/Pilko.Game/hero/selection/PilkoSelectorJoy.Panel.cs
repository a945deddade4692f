/*
 * Builds the carousel's widgets and redraws them for the current form. Build makes the tiles and,
 * at the wardrobe, the skin data before it calls Furnish, which reads both to lay out the row and
 * to choose a skin panel with a confirm button or a plain form panel. SetFramePosition then brings
 * the cursor, the skin arrows and the name to the tile that currentPilko picks.
 */
namespace Pilko.Game;

// How the carousel looks.
public sealed partial class PilkoSelectorJoy
{
    Widget arrowLeft = null!;
    Widget arrowRight = null!;
    Widget skinArrows = null!;
    SelectionCursor selector = null!;
    Label formName = null!;

    /// <summary>A hidden panel, for the HUD to hold.</summary>
    public static Node Build(bool withSkins)
    {
        var forms = Enum.GetValues<God.Pilkos>();
        var canvas = new Canvas(UiOrder.Screen).Hidden();
        var carousel = canvas.Node.Add(new PilkoSelectorJoy
        {
            pilkos = [.. forms.Select(form => new FormTile(form, TileSize))],
            skinsPilkos = withSkins ? [.. forms.Select(form => new SkinData(form))] : [],
        });
        canvas.Holding(Ui.Dimmer(0.45f), carousel.Furnish().Popping());
        return canvas.Node;
    }

    public void SetFramePosition()
    {
        var chosen = pilkos[currentPilko];
        foreach (var tile in pilkos)
        {
            tile.Alpha = tile == chosen ? 1 : alphaUnselected;
        }

        selector.MoveTo(chosen);
        // One pair of arrows serves the whole row, so it is handed to the chosen tile here. With a
        // count of 1 there is only skin 0 and nothing to step to, so the pair is hidden.
        chosen.Add(skinArrows).Visible = OffersSkins && Skins.Count(chosen.Form) > 1;
        formName.Term = chosen.Form.ToString();
    }

    static Widget Arrow(float degrees, Action move) =>
        new Widget().Sized(16, 16).OnClick(move).Holding(
            Ui.Animated("SelectorArrow").With(arrow => arrow.Node.LocalAngle = degrees));

    Widget Furnish()
    {
        const int SkinArrowReach = TileSize / 2 + 12;

        arrowLeft = Arrow(180, LeftButtonPress);
        arrowRight = Arrow(0, RightButtonPress);
        formName = Ui.Text(style: Ui.Bold);
        selector = pilkos[0].Add(new SelectionCursor());
        skinArrows = pilkos[0].Add(new Widget().Filling().Holding(
            Arrow(90, UpButtonPress).At(0, SkinArrowReach),
            Arrow(270, DownButtonPress).At(0, -SkinArrowReach)));
        // The click passes the form's enum value as an index into pilkos, so the values must run
        // from 0 without gaps.
        Array.ForEach(pilkos, tile => tile.OnClick(() => ButtonPress((int)tile.Form)));

        var row = new Widget().Row(8, padY: OffersSkins ? 20 : 4).Holding([arrowLeft, .. pilkos, arrowRight]);
        var panel = Ui.Panel(OffersSkins ? "chooseSkin" : "chooseForm").Holding(row, formName);
        return OffersSkins ? panel.Holding(Ui.Button("confirm", BackPress)) : panel;
    }
}
