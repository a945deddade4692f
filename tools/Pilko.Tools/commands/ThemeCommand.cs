/*
 * Shows themes on a small built-in room, so that they can be compared on the same shapes. The
 * handler bakes changed themes first and stops if that fails, then Draw makes a sheet with a row
 * for each theme and a column for each of two views. For each row, Furnish boots the stage and
 * builds the sample room in that theme, with Cells turning the text map into grids.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb "theme", which shows themes on a sample room.</summary>
static class ThemeCommand
{
    /// <summary>
    /// The map of the room, top row first: # is solid ground, : is back wall, = is a ledge and a
    /// space is empty. Rows must be equally long, since Cells takes the width from the first and a
    /// longer one would overrun its array.
    /// </summary>
    static readonly string[] Sample =
    [
        "#######################                 ",
        "##::::::::::::####                      ",
        "##::::::::::::::#                       ",
        "##:::::::::::::               ###       ",
        "##::::::::::::        ==      ###       ",
        "####::::::::::   ####          #        ",
        "######:::::::    ####                   ",
        "###########::             ===       ####",
        "#######                               ##",
        "####                                  ##",
        "                                ==    ##",
        "                                      ##",
        "        ###                           ##",
        "                  ===       ############",
        "   ==           #           ############",
        "               ##          #############",
        "#########  #############################",
        "#########  #############################",
        "#########  #############################",
    ];

    public static Command Create()
    {
        var words = new Argument<string[]>("NAME... OUT.png") { Arity = new(2, 100) };
        var command = new Command("theme", "Bakes, and shows each theme from low and from high in a room.") { words };
        command.SetAction(given =>
        {
            var themes = given.GetRequiredValue(words)[..^1];
            if (BakeCommand.BakeThemes() > 0)
            {
                return 1;
            }

            Draw(themes).Save(given.GetRequiredValue(words)[^1]);
            return 0;
        });
        return command;
    }

    static Bitmap Draw(string[] themes)
    {
        // The lower left corners of the low and the high view, in world units. Another corner here
        // widens the sheet by a column.
        Vector2[] corners = [new(-3, -2.5f), new(4, 5.5f)];
        var (width, height) = ((int)Picture.Size.X, Picture.Height);
        var sheet = new Bitmap(width * corners.Length, height * themes.Length);
        var list = new DrawList();
        foreach (var (row, theme) in themes.Index())
        {
            Furnish(theme);
            foreach (var (column, corner) in corners.Index())
            {
                // Dividing the picture's size by the pixels per unit gives the view's extent in
                // the world, so the frame matches the picture's own size.
                Picture.ComposeWorld(list, new(corner, corner + Picture.Size / Maths.PixelsPerUnit));
                var view = SoftwarePainter.Paint(list);
                for (var y = 0; y < height; y++)
                {
                    var start = (row * height + y) * sheet.Width + column * width;
                    Array.Copy(view.Pixels, y * width, sheet.Pixels, start, width);
                }
            }
        }

        return sheet;
    }

    static void Furnish(string theme)
    {
        Stage.Boot();
        var (room, solid) = (new Node("Room"), Cells('#'));
        room.Add(new Backdrop(theme, new(Sample[0].Length, Sample.Length)));
        // A theme without ground is shown by its backdrop alone.
        if (Themes.HasGround(theme))
        {
            room.Add(new BackWallView(theme, solid, Cells(':')));
            room.Add(new LedgeView(theme, Cells('=')));
            room.Add(new GroundView(theme, solid));
        }

        Stage.Spawn(room, Vector2.Zero);
    }

    static bool[,] Cells(char wanted)
    {
        var cells = new bool[Sample[0].Length, Sample.Length];
        foreach (var (down, row) in Sample.Index())
        {
            foreach (var (x, mark) in row.Index())
            {
                // Text runs downwards but the world's y runs upwards, so rows are flipped: of the
                // 19, the first lands at y 18 and the last at y 0.
                cells[x, Sample.Length - 1 - down] = mark == wanted;
            }
        }

        return cells;
    }
}
