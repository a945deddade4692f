/*
 * Plays one sound event into a WAV file, and prints its length and loudness as "name number"
 * lines. Run checks the path, the length and the settings first, and a bad one goes to Refuse,
 * which prints the reason and gives exit code 1. The settings are put on the sound system before
 * the event is played, and the recording is made after that.
 */
using System.CommandLine;
using System.Globalization;

namespace Pilko.Tools;

/// <summary>The verb that records one sound, or one pass of a piece of music, and says how loud it is.</summary>
static class ListenCommand
{
    const float EchoSeconds = 0.8f;

    public static Command Create()
    {
        var path = new Argument<string>("EVENT") { Description = "A path such as event:/SFX/UI/Confirm" };
        var output = new Argument<string>("OUT.wav");
        var seconds = new Option<float?>("--seconds") { Description = "How long to record, to hear a loop's seam" };
        var settings = new Option<string[]>("--set") { Description = "A parameter, such as ComboHits=4" };
        var command = new Command("listen", "Records a sound or a piece of music.") { path, output, seconds, settings };
        command.SetAction(given => Run(
            given.GetRequiredValue(path),
            given.GetRequiredValue(output),
            given.GetValue(seconds),
            given.GetValue(settings) ?? []));
        return command;
    }

    static int Run(string path, string output, float? seconds, string[] settings)
    {
        var bank = Sound.Bank;
        bank.Faults.ForEach(fault => Console.Error.WriteLine(fault.Message));
        if (!bank.Has(path))
        {
            return Refuse($"There is no sound \"{path}\".");
        }

        // Null passes, as the length is then worked out from the bank. The pattern also turns away
        // NaN, which fails both comparisons.
        if (seconds is not (null or > 0.01f and <= 3600))
        {
            return Refuse("--seconds must be more than 0.01, and an hour at most.");
        }

        foreach (var setting in settings)
        {
            // Exactly one equals sign is accepted: "ComboHits=4" splits in two, but "A=1=2" makes
            // three parts and is refused. The invariant culture keeps the decimal point a point on
            // every machine.
            if (setting.Split('=') is not [var name, var text]
                || !float.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                return Refuse($"Expected NAME=NUMBER, not \"{setting}\".");
            }

            Sound.Set(name, value);
        }

        Sound.Play(path);
        // The sum binds tighter than ??, so a length given by hand gets no tail. Otherwise a sound
        // of 1.2 seconds that does not loop is recorded for 2.0, and a loop of 30 for exactly 30.
        var length = seconds ?? bank.Seconds(path) + (bank.Loops(path) ? 0 : EchoSeconds);
        var recording = new Recording(length);
        try
        {
            recording.SaveWav(output);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Refuse(failure.Message);
        }

        Console.WriteLine(FormattableString.Invariant($"seconds {length:0.00}"));
        Console.WriteLine(FormattableString.Invariant($"peak {recording.Peak:0.0}"));
        Console.WriteLine(FormattableString.Invariant($"loudness {recording.Loudness:0.0}"));
        Console.WriteLine(FormattableString.Invariant($"loudest-moment {recording.LoudestMoment:0.0}"));
        // Faults in the bank do not stop the recording, but they still make the exit code 1.
        return bank.Faults.Count == 0 ? 0 : 1;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
