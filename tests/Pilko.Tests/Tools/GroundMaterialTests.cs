/*
 * Samples the tones of ground materials pixel by pixel, each read from a one-line description by
 * the same parser and palette types that the art uses.
 */
namespace Pilko.Tests;

/// <summary>A ground material is endless: it must meet itself across a tile's period and up its rows.</summary>
public sealed class GroundMaterialTests
{
    const int Cell = 32;
    /// <summary>
    /// In pixels: the number of phases times the 32 of a cell.
    /// </summary>
    const int Period = GroundArt.Phases * Cell;

    [Theory]
    [InlineData("stones", "16,11")]
    [InlineData("slabs", "11,17")]
    [InlineData("bricks", "16,8")]
    [InlineData("columns", "8,16")]
    [InlineData("columns", "11,10")]
    public void A_material_repeats_across_the_period_and_up_the_rows_as_the_tiles_are_laid(string kind, string size)
    {
        var material = Read($"ground {kind} dark size={size}");
        // A row of tiles one cell up is laid RowShift cells along, so the same tone must recur at
        // x - shift, y + Cell.
        var shift = GroundArt.RowShift * Cell;
        for (var y = 0; y < 2 * Cell; y++)
        {
            for (var x = 0; x < Period; x++)
            {
                var stone = material.At(x, y);
                Assert.Equal(stone.Tone, material.At(x + Period, y).Tone);
                Assert.Equal(stone.Tone, material.At(x - shift, y + Cell).Tone);
            }
        }
    }

    [Fact]
    public void Columns_stand_upright_with_joints_between_them()
    {
        var material = Read("ground columns dark size=8,16");
        // A null tone is a joint. With columns 8 wide, x = 8 and x = 40 fall on the joints between
        // them, which must run unbroken through the cell's height.
        var upright = Enumerable.Range(0, Cell).All(y => material.At(8, y).Tone == null)
            && Enumerable.Range(0, Cell).All(y => material.At(40, y).Tone == null);
        // x = 4 is the middle of a column, where only the joints between stacked stones are null:
        // a few pixels of the 32.
        var lengthwise = Enumerable.Range(0, Cell).Count(y => material.At(4, y).Tone == null);

        Assert.True(upright);
        Assert.InRange(lengthwise, 2, 6);
    }

    static Material Read(string text)
    {
        var palette = new Palette();
        // The statement names the ramp "dark", so the palette must hold it first. Word 1 is its
        // name and the words from 2 on are its colours.
        var line = new SourceLine("test.theme", 1, "ramp dark 120a18 221628 34222e 543a3c 7c5a4c");
        var ramp = Phrase.Split(line).Single();
        palette.AddRamp(ramp, ramp[1], ramp.Words[2..]);
        return new Material(new Statement(Phrase.Split(new SourceLine("test.theme", 2, text)).Single(), palette));
    }
}
