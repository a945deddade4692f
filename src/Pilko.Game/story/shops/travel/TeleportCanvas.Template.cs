/*
 * Builds the node tree of the teleport screen: the region's picture at the side, the grid of
 * regions in the upper half of the page and the row of arenas in the lower. Each block's click
 * handler keeps the index it was built with, so a position in regionBlocks is also a position in
 * RegionOrder. Arena titles, visibility and sprites are left for SetUnlockedAreas and SetScreen,
 * which run when the screen starts.
 */
namespace Pilko.Game;

// How the screen is assembled.
public sealed partial class TeleportCanvas
{
    /// <summary>
    /// Move divides by this as well to find the cursor's row, so the grid and the keys stay in
    /// step.
    /// </summary>
    const int Columns = 2;
    /// <summary>
    /// No list from ArenasOf may be longer than this, because SetArenaBlocks uses a room's place in
    /// the list as its index into arenaBlocks and arenaMedals.
    /// </summary>
    const int MostArenas = 3;
    const float NarrowScale = 0.8f;

    /// <summary>One for each of <see cref="RegionOrder"/>, named after its number.</summary>
    public DestinationBlock[] regionBlocks = [];
    public DestinationBlock[] arenaBlocks = [];
    public SelectionCursor selectorArena = new();
    public Image regionIllustration = null!;
    public Image exclamationPoint = null!;

    readonly Image[] arenaMedals = new Image[MostArenas];

    [Template]
    static Node Build()
    {
        var screen = new TeleportCanvas();
        var node = screen.Assemble("teleport_heading", screen.ConfirmTouchButton, screen.Back);
        screen.regionIllustration = new Image().Filling();
        screen.Side.Add(Ui.Panel()).At(Anchor.Top, 0, -12).Sized(92, 92).Holding(screen.regionIllustration);

        screen.regionBlocks = [.. RegionOrder.Select(screen.RegionBlock)];
        screen.arenaBlocks = [.. Enumerable.Range(0, MostArenas).Select(screen.ArenaBlock)];
        // Block 0 belongs to the first entry of RegionOrder, RUREDA, so reordering that array
        // would move the mark to another region.
        screen.exclamationPoint = screen.regionBlocks[0].Add(Ui.Animated("Exclamation"));
        screen.exclamationPoint.At(Anchor.Right, -9, -1).Pivoted(Anchor.Centre);

        var regions = Group().At(Anchor.Top, 0, -74).Sized(296, 136).Grid(Columns, spacing: 4, gather: Anchor.TopLeft);
        var arenas = Group().Row(spacing: 4).Holding(screen.arenaBlocks);
        screen.Page.Add(Ui.Inset()).At(Anchor.TopEdge).Sized(0, 148)
            .Add(Ui.Icon("MapPaper")).Filling(3).Fit = ImageFit.Tiled;
        screen.Page.Holding(regions.Holding(screen.regionBlocks));
        screen.Page.Add(Ui.Inset()).At(Anchor.BottomEdge).Sized(0, 96).Holding(arenas);
        return node;
    }

    static Widget Group() =>
        new Widget().Pivoted(Anchor.Centre).With(group => group.Node.Scale = new(IsNarrow ? NarrowScale : 1));

    DestinationBlock RegionBlock(Regions region, int number)
    {
        var block = new DestinationBlock().Named($"{number}").Sized(146, 24);
        block.Title.At(5, 0).Sized(124, 14).Term = $"{region}";
        block.YouAreHere.At(Anchor.Left, 9);
        return block.OnClick(() => ChangeRegionByTouch(number));
    }

    DestinationBlock ArenaBlock(int index)
    {
        var block = new DestinationBlock().Sized(92, 82);
        block.Title.At(Anchor.Bottom, 0, 4).Sized(84, 35);
        block.YouAreHere.At(Anchor.TopLeft, 14, -16);
        arenaMedals[index] = block.Add(new Image()).At(Anchor.Top, 0, -7).Sized(36, 36);
        return block.OnClick(() => ChangeArenaByTouch(index));
    }
}
