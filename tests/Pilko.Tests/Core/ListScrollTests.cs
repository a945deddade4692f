/*
 * Tests that a scroll list can centre a row before any frame has laid it out, by asking for the
 * position in the same frame the rows are added.
 */
namespace Pilko.Tests;

public sealed class ListScrollTests : GameTest
{
    [Fact]
    public void An_entry_added_in_this_frame_is_brought_to_the_middle_of_its_list()
    {
        var list = Ui.ScrollView(100, 60);
        Stage.Spawn(new Canvas().Holding(list).Node);
        var rows = Enumerable.Range(0, 20).Select(_ => list.Content.Add(new Widget()).Sized(80, 20)).ToList();

        list.Content.Node.LocalPosition = list.GetSnapToPositionToBringChildIntoView(rows[11]);
        Frames(1);

        Assert.Equal(list.Bounds.Centre.Y, rows[11].Bounds.Centre.Y, 1f);
    }
}
