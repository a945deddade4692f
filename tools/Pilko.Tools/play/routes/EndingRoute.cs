using System.CommandLine;

namespace Pilko.Tools;

/// <summary>
/// From a save that has beaten the evil double: the village's last gathering, the crystal, the ending's pictures, the
/// credits, and home with the Evil form. The game is closed and started again after each step, and at the end a new
/// process continues it.
/// </summary>
public static class EndingRoute
{
    public const string Verb = "ending";

    public static Command Create()
    {
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each room and screen" };
        var seed = new Option<int>("--seed") { Description = "Of the game's dice" };
        var command = new Command(Verb, "From the evil double's defeat to the credits, and home.") { shots, seed };
        // It plans no way through any room: its walks are straight, and the Evil form's charts are too big to make.
        command.SetAction(given => PlayCommand.Run([], given.GetValue(shots), player =>
            Play(player, given.GetValue(seed))));
        return command;
    }

    public static void Play(Player player, int seed)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start(GameSaveData.Hub);
        BeatTheDouble(Save, seed);
        SaveLoadManager.Instance.SaveGame();
        Restart(player, seed, "with the double beaten");

        // The gathering writes nothing of itself, so a quit before the crystal finds it to be heard again.
        player.Until("the gathering", () => SimpleDialog.Instance.currentPhrase >= 3, player.SitThrough);
        Restart(player, seed, "in the middle of the gathering");
        player.Until("the gathering's end", () => Save.npcGroupPousoTalked, player.SitThrough);
        Player.Report("the last gathering is over");
        var group = Stage.Find<NPCGroup>()!;
        player.Until("the crystal", () => group.waitingGetFinalCristal, () => player.Frame());

        player.Until("the crystal", () => Scenes.Current == FinalSceneController.SceneName, () =>
            player.Frame(Hero.Exists() && Hero.Node.X < group.evilCrystal.X ? Buttons.Right : Buttons.Left));
        player.Picture();
        Read(player, lines: 3);
        Restart(player, seed, "halfway through the ending");
        player.Until("the ending again", () => Scenes.Current == FinalSceneController.SceneName, () => player.Frame());

        player.Until("the credits", () => Scenes.Current == FinalSceneController.CreditsScene, () => Read(player, 1));
        Player.Report($"the ending told, with {Save.currentLives} lives");
        WatchTheCredits(player);

        player.Until("the Evil form", () => Hero.Exists() && Save.activePilko == God.Pilkos.EvilPilko, () =>
            player.Frame());
        Player.Report("home with the Evil form");
        CheckTheVillage();
        Resumption.ProveAfterClosing();
    }

    /// <summary>As it stands as the double falls: the whole journey done, and nothing of the ending yet.</summary>
    static void BeatTheDouble(GameSaveData save, int seed)
    {
        MadeUpSave.Fill(save, Progress.Everything, RoomCatalog.Get(GameSaveData.Hub), new(seed));
        save.EvilPilkoKilled = true;
        save.finalHistoryShowed = save.EvilPilkoReceivedFxShowed = false;
        save.activePilko = God.Pilkos.BasePilko;
    }

    /// <summary>The window is closed, and the game started again from the title.</summary>
    static void Restart(Player player, int seed, string when)
    {
        var folder = Platform.DataFolder;
        PilkoGame.Boot(new() { DataFolder = folder }, seed);
        PilkoGame.Start();
        player.StartFromTheTitle();
        Player.Report($"started again {when}: {Scenes.Current}");
    }

    static void Read(Player player, int lines)
    {
        for (var line = 0; line < lines && Stage.Find<FinalSceneController>() is { } ending; line++)
        {
            player.Until("a line to turn", () => ending.confirmButton.Visible || !ending.Node.Exists(), () =>
                player.Frame());
            player.Picture($"line {ending.textIntro.Term}");
            player.Tap("UIConfirm");
        }
    }

    /// <summary>The Tome's word, then the roll, hurried along with confirm held, and a new press to go home.</summary>
    static void WatchTheCredits(Player player)
    {
        var credits = Stage.Find<CreditsScroll>()!;
        player.Until("the Tome's word", () => credits.dialogShowed, () => player.Frame());
        player.Until("the roll", () => credits.creditPanel.Active, () =>
        {
            player.Picture("the Tome");
            player.Tap("UIConfirm");
        });

        ButtonKeys.Set("UIConfirm", true);
        player.Until("the roll's end", () => credits.creditEnded, () => player.Frame(), minutes: 1);
        ButtonKeys.Set("UIConfirm", false);
        player.Picture("the end");
        Player.Report("the credits have rolled");
        player.Until("home", () => Scenes.Current == GameSaveData.Hub, () => player.Tap("UIConfirm"));
        Player.Report("home");
    }

    static void CheckTheVillage()
    {
        var crystals = Stage.FindAll<StoneCrystals>().Count;
        var fault = crystals != 5 ? $"{crystals} crystals stand in the village"
            : Stage.Find<EvilGate>() is not { unlocked: true } ? "the gate is still shut"
            : Stage.Find<RUredaManager>() is not { tome.Node.Active: true } ? "the Tome is not home"
            : Stage.Find<NPCGroup>() != null ? "the gathering is still there"
            : null;
        if (fault != null)
        {
            throw new PlayException($"home after the credits, but {fault}");
        }

        Player.Report("five crystals, the gate open and the Tome home");
    }
}
