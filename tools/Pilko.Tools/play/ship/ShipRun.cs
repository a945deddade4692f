namespace Pilko.Tools;

/// <summary>Runs the ghost ship with a fair player's reflexes, from a save that owns a form, until he dies.</summary>
public static class ShipRun
{
    public const string Room = "GhostShip";

    /// <summary>A run that gets so far is stopped there.</summary>
    const int LastWave = 40;
    const int PictureEvery = 20 * 60;

    /// <summary>Plays one run, and gives the wave that he reached and his score.</summary>
    public static (int Wave, int Score) Play(Player player, int seed, God.Pilkos form)
    {
        PilkoGame.Boot(seed: seed);
        PilkoGame.Start(Room);
        God._god.enterInSceneWay = God.EnterInSceneWays.GhostShipArena;
        player.Until("the hero", () => Hero.Exists(), () => player.Frame(), minutes: 1);
        Save.bossKilled[form.ToString().Replace("Pilko", "")] = true;
        PilkoManager.Instance.ChangePilko(form, ignoreIfSame: false);

        var ship = (GhostShipArena)Current.Room;
        var fighter = new ShipFighter(Reflexes.Human(seed));
        var start = Clock.Frame;
        player.Until("the end of the run", () => Scenes.Current != Room || ship.waveCount >= LastWave, () =>
        {
            if ((Clock.Frame - start) % PictureEvery == 0)
            {
                player.Picture($"{seed}-{(Clock.Frame - start) / 60}s");
            }

            player.Frame(fighter.Decide());
        }, minutes: 20);
        return (ship.waveCount, ship.score);
    }
}
