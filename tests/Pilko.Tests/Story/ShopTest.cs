namespace Pilko.Tests;

/// <summary>Base of the shops' tests: a street with every keeper rescued, and the way into each screen.</summary>
public abstract class ShopTest : MenuTest
{
    const string Street = """
        #..............................................#
        #..............................................#
        #..............................................#
        #..............................................#
        #..............................................#
        #..............................................#
        #.@.......a......f......u......d......t.........
        ################################################
        """;

    protected ShopTest()
    {
        Save.completedTutorial = true;
        Save.rescuredAlfredo = Save.rescuredFilomena = Save.recuredUrsula = Save.rescuredAdamastor = true;
    }

    protected static bool IsPlaying =>
        Hero.canUseController && Hud.mainCanvas.Enabled && Stage.FindAll<BaseStoreCanvas>().Count == 0
        && !Input.IsInMenus;

    protected static void Arrive(string name = GameSaveData.Hub) => Room(
        Street,
        "a: Alfredo, f: Filomena, u: Ursula, d: Adamastor, t: HubTeleporte",
        "right: beyond\ntheme: RUREDA",
        name);

    /// <summary>Talks to someone in the street, and waits until the screen takes confirms.</summary>
    protected static TScreen Visit<TNpc, TScreen>(int crystals = 0) where TNpc : NPCStore where TScreen : ShopCanvas
    {
        Save.totalCrystals = crystals;
        if (Stage.Find<TNpc>() == null)
        {
            Arrive();
        }

        StandBy<TNpc>();
        Press(Key.Enter);
        Until(() => The<TScreen>().canInteract);
        return The<TScreen>();
    }

    /// <summary>Presses as a player who reads each question before he answers it.</summary>
    protected static void PressAndRead(params InputElement[] elements)
    {
        foreach (var element in elements)
        {
            Press(element);
            Seconds(0.5f);
        }
    }

    /// <summary>Every label of the open screen, and the keeper's greeting beside it, fits its place.</summary>
    protected static void AssertAllFits()
    {
        const float Rounding = 0.01f;
        Frames(1);
        var labels = Stage.FindAll<Label>().Where(label => label.Node.GetAbove<ShopCanvas>() != null);
        foreach (var label in labels.Append(Stage.FindAll<NPCStore>().Single(npc => npc.canvasActive).dialogText))
        {
            var (words, box) = (label.Bounds, label.Parent!.Bounds);
            // A scaled group may leave a word a rounding's breadth past its box.
            var sticksOut = words.Min.X < box.Min.X - Rounding || words.Max.X > box.Max.X + Rounding;
            Assert.False(label.Overflows || sticksOut, $"\"{label.Text}\" does not fit.");
        }
    }

    /// <summary>Confirms each line of the speech box until it closes.</summary>
    protected static void HearOut()
    {
        for (var presses = 0; presses < 100 && SimpleDialog.Instance.IsShowing; presses++)
        {
            Press(Key.Enter);
        }
    }

    protected static void StandBy<TNpc>() where TNpc : NPCStore
    {
        Hero.Position = The<TNpc>().Position + new Vector2(-1, 0.02f);
        Frames(10);
    }

    /// <summary>Leaves the street by its exit, for a room whose lowest row is given.</summary>
    protected static void WalkOnInto(string row)
    {
        var air = new string('.', row.Length);
        Define("beyond", $"#{air}#\n.{air}#\n.{row}#\n{new string('#', row.Length + 2)}", more: "left: RUreda");
        HoldUntil("Right", () => Scenes.Current == "beyond");
        Frames(3);
    }
}
