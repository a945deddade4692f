/*
 * Plays sounds described by short texts and judges the samples that come out. The constructor puts
 * a bank read from those texts in the place of the shared one, and Dispose puts the game's bank
 * back. Listen records the next stretch of the mix, so the order and length of the calls decide
 * which moment is measured. Hertz, Loudness and LargestJump turn such recordings into numbers,
 * while the fault tests read a faulty text and compare messages only.
 */
namespace Pilko.Tests;

public sealed class SoundTests : EngineTest, IDisposable
{
    const string Beep = "event:/Beep";
    const string Hum = "event:/Hum";
    const string Roar = "event:/Roar";
    const string Tune = "event:/Music/Tune";

    /// <summary>
    /// The tests lean on these numbers: A4 is 440 Hz, Beep's half second sets the range for its
    /// end, and Hum's fade of .3 sets when silence is due.
    /// </summary>
    const string Recipes = """
        event:/Beep
          sine A4 .5 sustain=1 climb=Hits
        event:/Hum  until=HumEnd>0 loop=0/.2 fade=.3
          sine A3 .2 attack=.05 sustain=1
        event:/Hush  stops=event:/Hum
          sine A5 .01
        event:/Roar
          sine A4 .3 sustain=1 steer=Where/-.6
        event:/Blast  level=24
          sine A3 .5 sustain=1 gain=4
        """;

    // A beat is a quarter of a second.
    const string Scores = """
        event:/Music/Tune  tempo=240
        instrument lead sine sustain=1 release=.01 home=A3
        section start
          chords C
          lead   A5
        section A
          chords Am | F/A
          lead   A4 - . E5,A5 | 1b3-
        intro start
        loop A
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the game's bank.
    /// </summary>
    readonly SoundBank gameBank = Sound.Bank;

    public SoundTests() => Sound.Bank = Read(Recipes, Scores);

    public void Dispose() => Sound.Bank = gameBank;

    [Fact]
    public void A_score_plays_its_intro_once_and_then_goes_round_its_loop()
    {
        // Each entry is half a beat. In the second bar of the loop, F/A gives 349 for 1, the bass
        // 220 for b, and 523 for 3, which the dash holds for a second beat.
        float[] intro = [880, 880, 880, 880, 880, 880, 880, 880];
        float[] loop = [440, 440, 440, 440, 0, 0, 659, 880, 349, 349, 220, 220, 523, 523, 523, 523];
        Sound.Play(Tune);

        foreach (var hertz in intro.Concat(loop).Concat(loop))
        {
            // 0.02 + 0.06 + 0.045 makes 0.125 seconds, half a beat. Only the middle is measured,
            // clear of the change of note at either end.
            Listen(0.02f);
            Assert.Equal(hertz, Hertz(0.06f), tolerance: 3f);
            Listen(0.045f);
        }
    }

    /// <summary>
    /// Five hits make an octave: 880 at 6, 1760 at 11. Hit 12 would pass the top, so it sounds at
    /// 988, an octave over hit 2's 494.
    /// </summary>
    [Theory]
    [InlineData(0, 440)]
    [InlineData(2, 494)]
    [InlineData(6, 880)]
    [InlineData(11, 1760)]
    [InlineData(12, 988)]
    public void A_climb_goes_up_the_scale_and_never_runs_off_its_top(int hits, float hertz)
    {
        var beep = Sound.Create(Beep);
        beep.Set("Hits", hits);
        // Must be ignored, leaving the number of hits as it was.
        beep.Set("Hits", float.NaN);
        beep.Start();

        Assert.Equal(hertz, Hertz(0.4f), tolerance: 3f);
    }

    /// <summary>
    /// A pan of -0.6 at equal power stands at 0.2 of a right angle, 18 degrees, and 1 / tan 18 is
    /// 3.08; the other side gives the inverse, 0.325. A value of 4 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3.08f)]
    [InlineData(4, 3.08f)]
    [InlineData(-1, 0.325f)]
    public void A_steered_sound_is_heard_from_the_side_that_its_parameter_gives(float where, float leftOverRight)
    {
        Sound.Set("Where", where);
        Sound.Play(Roar);
        Listen(0.02f);

        var samples = Listen(0.1f).Samples.ToArray();
        var (left, right) = (Loudness(samples, 0), Loudness(samples, 1));
        Assert.Equal(leftOverRight, left / right, tolerance: leftOverRight * 0.02f);
    }

    [Fact]
    public void Unheard_sounds_end_in_real_time_and_leave_room_for_more()
    {
        // Game time stands still and nothing is recorded, yet the sounds have to run out.
        Clock.Scale = 0;
        for (var i = 0; i < 200; i++)
        {
            Sound.Play(Beep);
            Frames(2);
            Assert.True(Sound.IsPlaying(Beep));
        }

        // Only the last Beep matters here, and it lasts half a second. The count below shows that
        // none of the 200 was refused.
        Assert.InRange(Until(() => !Sound.IsPlaying(Beep)), 0.45f, 0.6f);
        Assert.Equal(200, Sound.TimesPlayed(Beep));
    }

    [Theory]
    [InlineData("parameter", true)]
    [InlineData("another sound", true)]
    [InlineData("stop", true)]
    [InlineData("cut", false)]
    public void A_held_sound_goes_on_until_told_and_ends_without_a_click(string toldBy, bool fades)
    {
        var hum = Sound.Create(Hum);
        hum.Start();
        Listen(3.1f);
        Assert.True(hum.IsPlaying);

        Action tell = toldBy switch
        {
            "parameter" => () => Sound.Set("HumEnd", 1),
            "another sound" => () => Sound.Play("event:/Hush"),
            "stop" => hum.Stop,
            _ => hum.Cut,
        };
        tell();

        // The sound counts as over at once, though its fade can still be heard.
        Assert.False(hum.IsPlaying);
        Assert.InRange(LargestJump(Listen(0.03f)), 0, 1000);
        // After 0.03 seconds a fade of 0.3 is still well above -40, while a cut is already below
        // it. By 0.33 seconds both must be wholly silent, which is a peak of negative infinity.
        Assert.Equal(fades, Listen(0.3f).Peak > -40);
        Assert.Equal(float.NegativeInfinity, Listen(0.1f).Peak);
    }

    [Fact]
    public void One_shots_overlap_but_an_instance_restarts()
    {
        var beep = Sound.Create(Beep);
        beep.Start();
        var alone = Listen(0.1f).Peak;
        beep.Start();
        // Leaves time for the first run to die away, so that an equal peak means one voice and not
        // two.
        Listen(0.025f);
        Assert.Equal(alone, Listen(0.1f).Peak, tolerance: 0.1f);

        beep.Cut();
        Sound.Play(Beep);
        Listen(0.1f);
        // The second Beep is at 494 Hz against 440. The two drift in and out of phase about 54
        // times a second, so within 0.1 seconds their peaks meet and add up to nearly 6 dB.
        Sound.Set("Hits", 2);
        Sound.Play(Beep);
        Assert.True(Listen(0.1f).Peak > alone + 5);
    }

    [Fact]
    public void Each_bus_has_its_own_volume()
    {
        Sound.Play(Tune);
        var full = Listen(0.2f).Peak;

        Sound.Effects.Muted = true;
        Sound.Music.Volume = 0.5f;
        // An infinite volume must be ignored; the 0.5 before it stays and gives the 6 dB less that
        // is expected below. The recordings end at 0.5 seconds, inside the steady note of the
        // intro.
        Sound.Music.Volume = float.PositiveInfinity;
        Sound.Play(Beep);
        Listen(0.1f);

        Assert.Equal(full - 6, Listen(0.2f).Peak, tolerance: 0.1f);
    }

    [Fact]
    public void A_mix_that_is_far_too_loud_is_turned_down_and_not_clipped()
    {
        Sound.Play("event:/Blast");
        var blast = Listen(0.7f);

        Assert.InRange(blast.Peak, -1, -0.1f);
        // A sine as low as A3 moves little from one sample to the next, so a large jump would mean
        // a broken wave.
        Assert.InRange(LargestJump(blast), 0, 6000);
    }

    [Fact]
    public void An_unknown_event_is_a_logged_error()
    {
        // Play itself does not throw; the error is kept until Log.ThrowIfFailed raises it.
        Sound.Play("event:/Bleep");

        Assert.Contains("event:/Bleep", Assert.ThrowsAny<Exception>(Log.ThrowIfFailed).Message);
    }

    [Theory]
    [InlineData("event:/A\nsin A4 .1\nsine H4 .1", "r:2: no instrument \"sin\"", "r:3: \"H4\" is not a note")]
    [InlineData("event:/A\nsine A4 .1 pan=2\nsine A4 .1 pun=1", "r:2: pan must be from -1 to 1", "r:3: no setting")]
    [InlineData("event:/A stops=event:/B\nevent:/A", "r:2: there is already a sound \"event:/A\"", "r:1: no sound")]
    [InlineData("sine A4 .1\nevent:/A until=End", "r:1: expected a path", "r:2: expected a test")]
    public void Every_fault_of_a_recipe_is_reported_with_its_line(string text, params string[] faults) =>
        AssertFaults(faults, Read(text, ""));

    [Theory]
    [InlineData("chords C | G\nsine C4 D4 E4 F4 G4", "s:4: 5 steps do not fit 4 beats")]
    [InlineData("chords C | G\nsine 1 *3", "s:4: 3 bars do not fill a section of 2")]
    [InlineData("chords Cx\nsine 1\nsaw 1", "s:3: \"Cx\" is not a chord")]
    [InlineData("chords C\nsine $tune\nlute 1", "s:4: no phrase \"tune\"", "s:5: no instrument \"lute\"")]
    [InlineData("sine C4", "s:2: this section has no chords")]
    public void Every_fault_of_a_score_is_reported_with_its_line(string section, params string[] faults) =>
        AssertFaults(faults, Read("", $"event:/Music/A\nsection A\n{section}\nloop A A"));

    static void AssertFaults(string[] expected, SoundBank bank)
    {
        // Zip stops at the shorter list, so the counts are compared first, or a missing or extra
        // fault would go unseen.
        Assert.Equal(expected.Length, bank.Faults.Count);
        Assert.All(expected.Zip(bank.Faults), pair => Assert.StartsWith(pair.First, pair.Second.Message));
    }

    static SoundBank Read(string recipes, string scores) =>
        new([], SourceLine.Parse("r", recipes), SourceLine.Parse("s", scores));

    static Recording Listen(float seconds) => new(seconds);

    static IEnumerable<(short First, short Second)> LeftSteps(Recording recording)
    {
        // Samples alternate left and right, so the even ones are the left side. Each is paired
        // with its follower: a, b, c gives (a, b) and (b, c).
        var left = recording.Samples.ToArray().Where((_, index) => index % 2 == 0).ToList();
        return left.Zip(left.Skip(1));
    }

    static float Hertz(float seconds)
    {
        // Finds where the wave rises through zero. Rises at 10, 110 and 210 enclose two periods in
        // 200 samples, so the pitch is 2 * SampleRate / 200. No rise means silence and gives 0; a
        // pitch needs at least two.
        var rises = LeftSteps(Listen(seconds)).Index().Where(at => at.Item is { First: < 0, Second: >= 0 }).ToList();
        return rises.Count == 0 ? 0 : (rises.Count - 1f) * Mixer.SampleRate / (rises[^1].Index - rises[0].Index);
    }

    /// <summary>
    /// A sum and not a mean, which is enough for the ratio of two sides with equally many samples.
    /// </summary>
    static float Loudness(short[] samples, int side) =>
        samples.Where((_, index) => index % 2 == side).Sum(sample => MathF.Abs(sample));

    static int LargestJump(Recording recording) => LeftSteps(recording).Max(step => Math.Abs(step.Second - step.First));
}
