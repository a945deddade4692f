/*
 * Checks the sound bank in two ways: its recipes and the paths named in code are examined as data,
 * and its sounds are played and measured. Paths listed as still to come are left out of the
 * measuring. IsMusic divides the rest between the test for music and the test for effects, so each
 * is measured by one of them.
 */
namespace Pilko.Tests;

public sealed class SoundtrackTests : EngineTest
{
    const float MusicLoudness = -23;

    static IEnumerable<string> Written => Sound.Bank.Paths.Except(Sound.Bank.ToCome);

    [Fact]
    public void Every_sound_that_the_game_names_has_a_faultless_recipe() => Assert.Empty(SoundCheck.Faults());

    [Fact]
    public void The_check_tells_a_misspelt_path_from_one_that_the_code_completes()
    {
        var code = SourceLine.Parse("Intro.cs", """
            Sound.Play($"event:/SFX/Cutscenes/Intro0{page}");
            Sound.Play("event:/SFX/Cutscenes/Intro0");
            """);

        Assert.StartsWith("Intro.cs:2: no sound", Assert.Single(SoundCheck.UnknownPaths(Sound.Bank, code)).Message);
    }

    [Fact]
    public void Every_piece_is_long_enough_and_as_loud_as_the_others()
    {
        Assert.All(Written.Where(IsMusic), path =>
        {
            // Booting for each path keeps the sound before it out of the recording.
            Stage.Boot();
            Sound.Play(path);
            Assert.InRange(Sound.Bank.Seconds(path), 45, 180);
            Assert.InRange(new Recording(Sound.Bank.Seconds(path)).Loudness, MusicLoudness - 1, MusicLoudness + 1);
        });
    }

    [Fact]
    public void Every_effect_can_be_heard_and_none_is_deafening()
    {
        string[] running = ["BettleRunning", "RobotAlive", "MechBullEngineOn", "MechBullReverse", "CatBossLaserBeamOn"];
        Assert.All(Written.Where(path => !IsMusic(path)), path =>
        {
            Stage.Boot();
            // Set before playing, for the effects whose sound depends on one of these parameters.
            Array.ForEach(running, parameter => Sound.Set(parameter, 1));
            Sound.Play(path);
            Assert.InRange(new Recording(Sound.Bank.Seconds(path) + 0.1f).LoudestMoment, -30, -10);
        });
    }

    [Fact]
    public void Playing_and_rendering_allocate_nothing()
    {
        var buffer = new short[2 * Mixer.SampleRate];
        Sound.Play("event:/Music/BossBattle");
        // The first second is not measured, so one-time allocations on first use are not counted.
        PlayASecond();

        // Counts this thread only, so the rendering has to happen on it. The buffer was made
        // earlier for the same reason.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayASecond();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayASecond()
        {
            Sound.Set("ComboHits", 3);
            Sound.Play("event:/SFX/Enemies/EnemyHit");
            Sound.Mixer.Render(buffer);
        }
    }

    static bool IsMusic(string path) => path.StartsWith("event:/Music/", StringComparison.Ordinal);
}
