namespace Pilko.Tests;

/// <summary>Base of tests that play: a booted game on a fresh save, small rooms, and real input.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => PilkoGame.Boot();

    protected static PilkoManager Manager => PilkoManager.Instance;

    protected static BaseSceneManager CurrentRoom => Current.Room;

    protected static GameInputManager.ControllerMapType InputMap => Input.currentControllerMap;

    /// <summary>Describes a room without entering it.</summary>
    /// <param name="grid">Its border included. "@" is where the hero starts.</param>
    /// <param name="legend">Such as "b: Beetle, B: {Beetle, vel: 0}".</param>
    /// <param name="more">Further lines of the room's file, such as "right: other".</param>
    protected static void Define(string name, string grid, string legend = "", string more = "")
    {
        var rows = string.Join("\n  ", grid.Split('\n'));
        var yaml = $"map: [0, 0, 1, 1]\nlegend: {{{legend}}}\n{more}\ngrid: |\n  {rows}\n";
        RoomCatalog.Add(new(name, Regions.TDM, Data.Parse(name, yaml)));
    }

    /// <summary>Puts the hero in a room of a few lines, and lets him settle.</summary>
    protected static void Room(string grid, string legend = "", string more = "", string name = "test_room")
    {
        Define(name, grid, legend, more);
        Enter(name);
    }

    protected static void Enter(string room, God.EnterInSceneWays way = God.EnterInSceneWays.LoadDirectly)
    {
        PilkoGame.StartIn(room, way);
        Frames(3);
    }

    protected static void Hold(params string[] actions) =>
        Array.ForEach(actions, each => Controls.Simulate(each, true));

    protected static void Release(params string[] actions) =>
        Array.ForEach(actions, each => Controls.Simulate(each, false));

    /// <summary>Holds an action for some frames, and lets go for one.</summary>
    protected static void Tap(string action, int frames = 1)
    {
        Hold(action);
        Frames(frames);
        Release(action);
        Frames(1);
    }

    protected static void HoldUntil(string action, Func<bool> condition, float within = 10)
    {
        Hold(action);
        Until(condition, within);
        Release(action);
    }

    protected static T The<T>() where T : class => Assert.Single(Stage.FindAll<T>());

    /// <summary>Saves what the player would see, for whoever is looking into a test.</summary>
    protected static void Snap(string path) => SoftwarePainter.Screenshot().Save(path);
}
