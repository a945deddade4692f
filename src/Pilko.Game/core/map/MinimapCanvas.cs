/*
 * Builds the map screen and drives the MiniMap on it. Build lays out the paper, the hero's marker,
 * the region's name and the key, and gives one MiniMap the widgets that it works with. After that
 * MinimapCanvas only passes calls on: its start has the plan built, and each enabling or call of
 * SetScreen has the hero's position brought up to date.
 */
namespace Pilko.Game;

/// <summary>The map screen, which builds its plan when first shown and refreshes it at each showing.</summary>
public sealed class MinimapCanvas : Component
{
    public MiniMap miniMap = null!;

    [Template]
    static Node Build()
    {
        var canvas = new Canvas(UiOrder.Map);
        canvas.Add(Ui.Dimmer(0.8f));
        var sheet = canvas.Add(Ui.Panel()).At(Anchor.Fill, 0, -3).Sized(-8, -14);
        sheet.Add(Ui.Icon("MapPaper")).At(Anchor.Fill, 0, 1).Sized(-10, -12).Fit = ImageFit.Tiled;

        var map = canvas.Node.Add(new MiniMap { mapCanvas = canvas });
        map.emblem = sheet.Add(new Image()).At(Anchor.TopLeft, 12, -12);
        map.father = canvas.Add(new Widget()).At(Anchor.BottomLeft);
        map.extFather = canvas.Add(new Widget()).At(Anchor.BottomLeft);
        map.currentRoomMarker = canvas.Add(new SelectionCursor()).Holding(Ui.Animated("MapHero")).Hidden();
        // The plan needs the Label itself, so it is looked up below the heading's node.
        map.regionNameText = canvas.Add(Ui.Heading("")).At(Anchor.Top, 0, -3).Node.GetBelow<Label>()!;
        canvas.Add(Ui.Inset()).At(Anchor.Bottom, 0, 13).Row(spacing: 12, padX: 10, padY: 3).Holding(
            Key(Ui.Icon("MapHero"), "mapHero"),
            Key(Ui.Icon("MapIcon", "Shrine"), "mapShrine"),
            Key(Ui.Icon("MapIcon", "Arena"), "mapArena"),
            Key(Ui.Icon("MapIcon", "Boss"), "mapBoss"),
            Key(Ui.Icon("MapRoom", "Platinum").Sized(13, 9), "mapDone"));
        // Added with its plan already set, because the hooks and methods here go straight to
        // miniMap without a null check.
        canvas.Node.Add(new MinimapCanvas { miniMap = map });
        return canvas.Node;

        static Widget Key(Image icon, string term) => new Widget().Row(spacing: 4).Holding(icon, Ui.Label(term));
    }

    protected override void OnStart() => CreateMiniMap();

    protected override void OnEnabled() => UpdatePilkoPositionOnMiniMap();

    public void CreateMiniMap() => miniMap.BuildMiniMap();

    public void SetScreen() => UpdatePilkoPositionOnMiniMap();

    public void UpdatePilkoPositionOnMiniMap() => miniMap.UpdatePilkoPosition();
}
