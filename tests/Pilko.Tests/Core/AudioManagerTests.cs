/*
 * Tests AudioManager by what comes out of the sound engine: which event paths are playing, the bus
 * volumes, the global parameters and, for combos, the recorded samples. xUnit builds the class
 * anew for each test case, so each starts with its own manager, spawned after the save manager.
 */
namespace Pilko.Tests;

public sealed class AudioManagerTests : EngineTest
{
    readonly AudioManager audio = new();

    public AudioManagerTests()
    {
        Stage.Spawn(new Node("Saves").Add<SaveLoadManager>().Node);
        Stage.Spawn(new Node("Audio").Add(audio).Node);
    }

    [Theory]
    [InlineData("LAB", "event:/Music/ForgottenLabyrinth")]
    [InlineData("CUSTOM", "event:/Music/ForgottenLabyrinth")]
    [InlineData("TDM", "event:/Music/MonstersTrail")]
    [InlineData("NEUTRAL", null)]
    [InlineData("lab", null)]
    public void A_music_code_replaces_the_track_and_tells_the_area(string code, string? track)
    {
        // A track is already playing, so the null cases show that NEUTRAL and the lower-case code
        // silence it rather than merely start nothing.
        audio.PlayerMusic("TDM");
        Save.currentRegion = Regions.LAB;

        audio.PlayerMusic(code);
        Seconds(200);

        // SingleOrDefault throws if two paths are playing, so the old track must have ended.
        Assert.Equal(track, Sound.Bank.Paths.SingleOrDefault(Sound.IsPlaying));
        Assert.Equal(7, Sound.Get("currentArea"));
    }

    [Fact]
    public void The_master_gain_reaches_the_buses_but_not_the_store()
    {
        audio.masterVolume = 0.8f;

        audio.SetMusicVolume(0.5f);
        audio.SetSFXVolume(0.25f);

        // The buses get the product, 0.8 * 0.5 = 0.4 and 0.8 * 0.25 = 0.2, while the settings keep
        // the 0.5 and 0.25 that were asked for.
        Assert.Equal((0.4f, 0.2f), (Sound.Music.Volume, Sound.Effects.Volume));
        Assert.Equal(0.5f, PlayerSettingsData.GetFloat("Music_Volume"));
        Assert.Equal(0.25f, PlayerSettingsData.GetFloat("Sfx_Volume"));
    }

    [Fact]
    public void Each_hit_of_a_combo_rings_a_step_higher()
    {
        float[] scale = [523.3f, 587.3f, 659.3f, 784, 880, 1046.5f];
        for (var hit = 1; hit <= scale.Length; hit++)
        {
            audio.PlayHitFx(0);
            audio.SetComboLevel(hit, scale.Length);
            var heard = new Recording(0.4f);

            // The strongest of the six pitches must be the one at the hit's own place in the
            // scale.
            Assert.Equal(scale[hit - 1], scale.MaxBy(hertz => Strength(heard, hertz)));
        }
    }

    [Fact]
    public void A_room_with_nothing_to_count_has_a_combo_level_of_zero()
    {
        // A real level is set first, so the zero below must come from the call with a total of
        // zero and not from the starting value.
        audio.SetComboLevel(1, 2);
        audio.SetComboLevel(3, 0);

        Assert.Equal(0, Sound.Get("ComboCounter"));
    }

    [Fact]
    public void Held_sounds_last_until_the_game_ends_them()
    {
        // A stop with nothing playing must do no harm to the start that follows.
        audio.FireDashStop();
        audio.FireDashStart();
        audio.LeafPilkoFx(0);
        audio.PlayGenericFx("event:/SFX/Pilko/PilkoLeaf/LeafFlight");
        audio.RockPilkoFx(0);
        audio.PlayGenericFx("event:/SFX/Pilko/PilkoRock/RockUppercut");
        audio.MechBullEngineOn(1);
        audio.LaserBeanOn(true);
        audio.NightmareKingOrb(true);
        audio.EvilPilkoAmbience(true);
        Seconds(1);
        Assert.Equal(7, Sound.Bank.Paths.Count(Sound.IsPlaying));

        audio.FireDashStop();
        audio.LeafPilkoFx(1);
        audio.RockPilkoFx(1);
        audio.MechBullEngineOn(0);
        audio.LaserBeanOn(false);
        audio.NightmareKingOrb(false);
        audio.EvilPilkoAmbience(false);

        // No frame runs after the stops, so each must take effect at once.
        Assert.DoesNotContain(Sound.Bank.Paths, Sound.IsPlaying);
    }

    /// <summary>How much of one frequency there is in a recording.</summary>
    static double Strength(Recording recording, float hertz)
    {
        // Each sample is turned by the angle the frequency has reached at its time, so a matching
        // tone adds up while others largely cancel. Samples come in pairs sharing one moment,
        // hence the whole-number i / 2: samples 6 and 7 both fall at step 3.
        var sum = Complex.Zero;
        for (var i = 0; i < recording.Samples.Length; i++)
        {
            sum += Complex.FromPolarCoordinates(recording.Samples[i], Math.Tau * hertz * (i / 2) / Mixer.SampleRate);
        }

        return sum.Magnitude;
    }
}
