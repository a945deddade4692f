/*
 * Keeps one music track current at a time. PlayerMusic stops the current track, looks up the new
 * one by its code in TrackOf, starts it, and then sends the saved region's number to the sound
 * system. The tracks are instances created together with the component, and currentMusic only
 * points at one of them, so that StopMusic knows what to stop.
 */
namespace Pilko.Game;

// Music, which is chosen by a region's name or by one of a few other codes.
public sealed partial class AudioManager
{
    public readonly SoundInstance lairMusic = Sound.Create("event:/Music/PilkoWorld");
    public readonly SoundInstance tdmMusic = Sound.Create("event:/Music/MonstersTrail");
    public readonly SoundInstance ruredaMusic = Sound.Create("event:/Music/LandingArea");
    public readonly SoundInstance flinMusic = Sound.Create("event:/Music/InfestedForest");
    public readonly SoundInstance atvcMusic = Sound.Create("event:/Music/VulcanAltar");
    public readonly SoundInstance bossMusic = Sound.Create("event:/Music/BossBattle");
    public readonly SoundInstance apMusic = Sound.Create("event:/Music/PrimalTree");
    public readonly SoundInstance pilkoThemeMusic = Sound.Create("event:/Music/PilkoThemeTest");
    public readonly SoundInstance introNight = Sound.Create("event:/Music/IntroNightmare");
    public readonly SoundInstance introLair = Sound.Create("event:/Music/IntroPilkoWorld");
    public readonly SoundInstance miniboss = Sound.Create("event:/Music/MiniBossBattle");
    public readonly SoundInstance dsiMusic = Sound.Create("event:/Music/Desert");
    public readonly SoundInstance labMusic = Sound.Create("event:/Music/ForgottenLabyrinth");
    public readonly SoundInstance tempMusic = Sound.Create("event:/Music/AtomTemple");
    public readonly SoundInstance ghostShipMusic = Sound.Create("event:/Music/PirateShip");
    public readonly SoundInstance evilMusic = Sound.Create("event:/Music/NightmareKingTheme");
    public readonly SoundInstance evilBattleMusic = Sound.Create("event:/Music/NightmareKingBattle");
    public readonly SoundInstance evilPilkoBattleMusic = Sound.Create("event:/Music/EvilPilkoBattle");

    /// <summary>
    /// Null before the first request and after a code without a track. StopMusic leaves it set, so
    /// it may point at a track that has already stopped.
    /// </summary>
    SoundInstance? currentMusic;

    /// <summary>Starts a code's track from its beginning. A code with none, such as "NEUTRAL", is silence.</summary>
    public void PlayerMusic(string code)
    {
        // Must come before the new track is stored, since StopMusic acts on whatever currentMusic
        // holds; the other way round the old track would play on.
        StopMusic();
        currentMusic = TrackOf(code);
        currentMusic?.Start();
        ChangeCurrentArea();
    }

    public void StopMusic() => currentMusic?.Stop();

    /// <summary>
    /// Sends the region's position in the Regions enum, such as 0 for TDM and 2 for MLAIR, so
    /// reordering that enum changes what the music receives. It reads the save and not the code
    /// being played: set the save's region before PlayerMusic, or call this again afterwards.
    /// </summary>
    public void ChangeCurrentArea() => Sound.Set("currentArea", (int)Save.currentRegion);

    /// <summary>
    /// Codes match exactly, upper case included. LAB and CUSTOM share one instance, so going from
    /// one to the other restarts the same track.
    /// </summary>
    SoundInstance? TrackOf(string code) => code switch
    {
        "MLAIR" => lairMusic,
        "TDM" => tdmMusic,
        "RUREDA" => ruredaMusic,
        "FLIN" => flinMusic,
        "ATVC" => atvcMusic,
        "BOSS" => bossMusic,
        "AP" => apMusic,
        "THEME" => pilkoThemeMusic,
        "INTRONIGHT" => introNight,
        "INTROLAIR" => introLair,
        "MINIBOSS" => miniboss,
        "DSI" => dsiMusic,
        "LAB" or "CUSTOM" => labMusic,
        "TEMP" => tempMusic,
        "GSHIP" => ghostShipMusic,
        "EVIL" => evilMusic,
        "EVILBATTLE" => evilBattleMusic,
        "EVILPILKOBATTLE" => evilPilkoBattleMusic,
        _ => null,
    };
}
