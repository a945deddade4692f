using Pilkos = Pilko.Game.God.Pilkos;

namespace Pilko.Tests;

/// <summary>The driver plays a room by input alone, in whichever form its prizes ask for.</summary>
public sealed class DriverTests : GameTest
{
    /// <summary>
    /// A coin 17 cells out from a high ledge, over open ground, which only a glide reaches: the driver, in the base
    /// form with the Leaf form won, changes form on the ledge and glides to it.
    /// </summary>
    [Fact]
    public void The_driver_takes_the_form_that_a_prize_needs_and_wins_it()
    {
        const string room = "test_glide_coin";
        string[] rows =
        [
            .. Enumerable.Repeat($"#{Air(42)}#", 5),
            $"#..@{Air(39)}#",
            .. Enumerable.Range(0, 8).Select(y => $"######{Air(17)}{(y == 0 ? 'R' : '.')}{Air(19)}#"),
            new string('#', 44),
        ];
        Define(room, string.Join('\n', rows), legend: "R: {SceneComboCoin: [0.5, 0.5], needs: LeafPilko}");
        var file = RoomCatalog.Get(room);
        Assert.Empty(new ReachCheck(new Survey(file)).Faults());

        var player = new Player(new([room]), shots: null);
        PilkoGame.Boot(seed: 0);
        RoomCatalog.Add(file);
        Save.stomp = Save.wallJump = Save.dash = Save.WallDash = true;
        Save.bossKilled["Leaf"] = true;
        PilkoGame.StartIn(room);
        player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 0.5f);

        var isWon = () => RoomState.pilkoCoinStats == SavedLevelData.Done;
        player.Until("the coin", isWon, () => player.Journey(_ => false), minutes: 2);

        Assert.Equal(Pilkos.LeafPilko, Save.activePilko);
    }

    /// <summary>
    /// flin_16's chest asks for the Rock form's uppercut, which he has not won; an updraught lifts the Leaf form to
    /// it too, and he takes that form instead.
    /// </summary>
    [Fact]
    public void The_driver_takes_another_form_that_reaches_a_prize_if_he_lacks_the_one_it_asks_for()
    {
        const string room = "flin_16";
        var survey = new Survey(RoomCatalog.Get(room));
        var chest = survey.Things.Single(thing => thing.Kind == FeatureKind.Chest);
        Assert.True(new RoomReach(survey, Rehearsal.Forms[Pilkos.LeafPilko]).Wins(chest));

        var player = new Player(new([room]), shots: null);
        PilkoGame.Boot(seed: 0);
        Save.stomp = Save.wallJump = Save.dash = Save.WallDash = true;
        Save.bossKilled["Leaf"] = true;
        PilkoGame.StartIn(room);
        player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 0.5f);

        player.Until("the chest", () => Stage.Find<Chest>()!.openned, () => player.Journey(_ => false), minutes: 3);

        Assert.Equal(Pilkos.LeafPilko, Save.activePilko);
    }

    /// <summary>
    /// A coin in a sealed chamber, which only a pair of portals leads into and out of. The way in hangs over spikes,
    /// so that only a hero who knows that it sends him jumps for it; the way out drops him back over them.
    /// </summary>
    [Fact]
    public void The_driver_goes_through_a_pair_of_portals_and_back()
    {
        const string room = "test_portal_chamber";
        string[] rows =
        [
            Wall(32),
            $"#{Air(30)}#",
            $"#{Air(30)}#",
            $"#{Air(5)}${Air(12)}q{Air(11)}#",
            Wall(32),
            $"#{Air(30)}#",
            $"#{Air(18)}p{Air(11)}#",
            $"#{Air(30)}#",
            $".@{Air(14)}{new string('^', 15)}#",
            Wall(32),
        ];
        Define(room, string.Join('\n', rows), "p: {QuanticPortal, id: in, target: out}, "
            + "q: {QuanticPortal, id: out, target: in}", more: "left: test_porch");
        Define("test_porch", $"{Wall(12)}\n#{Air(10)}#\n#{Air(11)}\n{Wall(12)}", more: $"right: {room}");
        var (file, porch) = (RoomCatalog.Get(room), RoomCatalog.Get("test_porch"));
        Assert.Empty(new ReachCheck(new Survey(file)).Faults());

        var player = new Player(new(Added(file, porch)), shots: null);
        PilkoGame.Boot(seed: 0);
        Added(file, porch).ToList();
        Save.stomp = Save.wallJump = Save.dash = Save.WallDash = true;
        PilkoGame.StartIn(room);
        player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 0.5f);

        player.Until("the coin", () => RoomState.pilkoCoinStats == SavedLevelData.Done,
            () => player.Journey(_ => false), minutes: 1);
        Assert.True(Hero.Position.Y > 4);

        player.Until("the way out", () => Scenes.Current != room,
            () => player.Journey(each => each.Room.Name == porch.Name), minutes: 1);
        Assert.Equal(0, player.Deaths);
    }

    /// <summary>Each survey boots the stage again, which forgets the rooms that a test has added.</summary>
    static IEnumerable<string> Added(params RoomFile[] rooms) => rooms.Select(room =>
    {
        RoomCatalog.Add(room);
        return room.Name;
    });

    static string Air(int cells) => new('.', cells);

    static string Wall(int cells) => new('#', cells);
}
