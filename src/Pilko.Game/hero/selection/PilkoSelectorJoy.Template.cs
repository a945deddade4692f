/*
 * Builds the carousel's widgets and, at the wardrobe, a portrait of the chosen form in its chosen
 * skin. Build fills the tiles and the skin data first, because Furnish uses them to pick one of
 * two layouts. Only the wardrobe layout creates the mirror, and SetFramePosition refreshes it
 * along with the arrows after each move.
 */
namespace Pilko.Game;

// How the carousel looks.
public sealed partial class PilkoSelectorJoy
{
    Widget arrowLeft = null!;
    Widget arrowRight = null!;
    Widget skinArrows = null!;
    Image? mirror;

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

    public override void SetFramePosition()
    {
        base.SetFramePosition();
        var chosen = pilkos[currentPilko];
        chosen.Add(skinArrows).Visible = OffersSkins && Skins.Count(chosen.Form) > 1;
        // The mirror is null in the layout without skins, where skinsPilkos is empty and indexing
        // it would throw.
        if (mirror != null)
        {
            var skins = skinsPilkos[currentPilko];
            mirror.Sprite = Skins.Portrait(chosen.Form, skins.currentSkin);
            // Skin 0 counts as unlocked, so only a special skin that has not been received is
            // shown in the locked colour.
            mirror.Color = skins.IsUnlocked ? Color.White : FormTile.lockedColor;
        }
    }

    static Widget Arrow(float degrees, Action move) =>
        new Widget().Sized(16, 16).OnClick(move).Holding(
            Ui.Animated("SelectorArrow").With(arrow => arrow.Node.LocalAngle = degrees));

    Widget Furnish()
    {
        const int SkinArrowReach = TileSize / 2 + 12;

        arrowLeft = Arrow(180, LeftButtonPress);
        arrowRight = Arrow(0, RightButtonPress);
        // The first tile is just a starting place: SetFramePosition hands the arrows on to the
        // chosen tile.
        skinArrows = pilkos[0].Add(new Widget().Filling().Holding(
            Arrow(90, UpButtonPress).At(0, SkinArrowReach),
            Arrow(270, DownButtonPress).At(0, -SkinArrowReach)));
        // The enum value serves as the tile's index, which holds while the forms are numbered from
        // 0 without gaps.
        Array.ForEach(pilkos, tile => tile.OnClick(() => ButtonPress((int)tile.Form)));

        var row = new Widget().Row(12, padY: OffersSkins ? 26 : 10).Holding([arrowLeft, .. pilkos, arrowRight]);
        if (!OffersSkins)
        {
            // Wider than its heading, even while there is only one form.
            return Ui.Panel("chooseForm").Holding(row, formName.Sized(150));
        }

        mirror = new();
        var alcove = new Widget().Sized(96, 88).Holding(Ui.Icon("WardrobeGlow"), mirror);
        return Ui.Panel("chooseSkin").Holding(alcove, formName, row, Ui.Hint("UIConfirm", "confirm", BackPress));
    }
}
