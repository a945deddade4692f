/*
 * Plays one voyage from start to finish as a chain of Until calls, each with a name, a condition
 * to reach and a step to take towards it. Read is called each time the captain's canvas is up, and
 * the canvas it returns is then used to pick the option and to compare the shown figures with the
 * save. A PlayException ends the route when the skin or the figures are wrong.
 */
namespace Pilko.Tools;

/// <summary>
/// With the Fire form won, back in the village: the captain's welcome, her board, a voyage on her ship, and the
/// board again with what the voyage scored.
/// </summary>
public static class CaptainVoyage
{
    public static void Play(Player player, int seed)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start(GameSaveData.Hub);
        (Save.completedTutorial, Save.bossKilled["Fire"], Save.activePilko) = (true, true, God.Pilkos.FirePilko);
        // The village is entered a second time, now that the save holds the three values set
        // above.
        PilkoGame.StartIn(GameSaveData.Hub, God.EnterInSceneWays.Teleport);
        player.Frame();

        player.Until("the captain's welcome", () => Stage.Find<BarbaVelhaCanvas>() != null, player.SitThrough);
        var board = Read(player, "the board");
        // The Fire form was set before the welcome, so finding the base form here shows that the
        // welcome changed it.
        if (!Save.receivedPirateSkin || Save.activePilko != God.Pilkos.BasePilko)
        {
            throw new PlayException("the captain's welcome gave no pirate skin");
        }

        // One tap a step: up until option 0 is selected, then confirm.
        player.Until("the ship", () => Scenes.Current == BarbaVelhaCanvas.ShipScene, () =>
            player.Tap(board.currentSelected == 0 ? "UIConfirm" : "HUDUp"));
        Player.Report("aboard");
        var fighter = new ShipFighter(Reflexes.Human(seed));
        player.Until("the voyage's end", () => Scenes.Current == GameSaveData.Hub, () =>
            player.Frame(Hero.Exists() && Scenes.Current == BarbaVelhaCanvas.ShipScene ? fighter.Decide() : default),
            minutes: 10);
        Player.Report($"back in the village: score {Save.bestScore}, wave {Save.bestWave}");

        player.Until("the board again", () => Stage.Find<BarbaVelhaCanvas>() != null, player.TalkTo<BarbaVelhaNPC>);
        board = Read(player, "the board after the voyage");
        var shows = (board.scoreText.Text, board.waveText.Text);
        // A best wave of 0 fails even if the board shows "0" too.
        if (Save.bestWave == 0 || shows != ($"{Save.bestScore}", $"{Save.bestWave}"))
        {
            throw new PlayException($"the board shows {board.scoreText.Text} and wave {board.waveText.Text}");
        }

        player.Until("the village", () => Stage.Find<BarbaVelhaCanvas>() == null, () => player.Tap("UIBack"));
    }

    static BarbaVelhaCanvas Read(Player player, string what)
    {
        // Callers first wait until the canvas exists; its texts are read once it can be used.
        var board = Stage.Find<BarbaVelhaCanvas>()!;
        player.Until(what, () => board.canInteract, () => player.Frame());
        player.Picture(what);
        Player.Report($"{what}: score {board.scoreText.Text}, wave {board.waveText.Text}");
        return board;
    }
}
