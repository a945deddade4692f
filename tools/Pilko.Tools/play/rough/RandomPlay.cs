/*
 * Runs bouts of random play from the command line and reports how they went. Run lists the
 * openings for the given prefixes, plays each of them with each seed, and adds up the results in a
 * shared Tally. A bout that throws is counted and printed with its diary, and the rest still run.
 */
using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The route that is none: seeded random input, from every way into every room and screen.</summary>
static class RandomPlay
{
    public static Command Create()
    {
        var names = new Argument<string[]>("PREFIX") { Description = "Only the bouts whose names begin so" };
        var seed = new Option<int>("--seed") { Description = "The first seed. Nine in a row cover every mixture" };
        var seeds = new Option<int>("--seeds") { Description = "How many to run", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "Of noise a bout", DefaultValueFactory = _ => 1200 };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each failure" };
        var command = new Command("random", "Presses anything, anywhere.") { names, seed, seeds, frames, shots };
        command.SetAction(given => Run(
            given.GetValue(names) is [_, ..] prefixes ? prefixes : [""],
            Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)),
            given.GetValue(frames),
            given.GetValue(shots)));
        return command;
    }

    static int Run(string[] prefixes, IEnumerable<int> seeds, int frames, string? shots)
    {
        Log.Strict = true;
        var openings = Opening.All(prefixes);
        var tally = new Tally();
        // Bouts are made one at a time as the loop asks for them, all openings of one seed before
        // the next. Two seeds and three openings make six.
        foreach (var bout in seeds.SelectMany(seed => openings.Select(opening => new Bout(opening, seed, tally))))
        {
            try
            {
                bout.Play(frames);
            }
            catch (Exception failure)
            {
                tally.Failures++;
                // Other exceptions are wrapped whole, trace included, so that both kinds are
                // reported through the message of a PlayException.
                var reason = failure is PlayException ? failure.Message : new PlayException($"{failure}").Message;
                Console.Error.WriteLine($"{bout}: {reason}\n{bout.Diary}");
                if (shots != null)
                {
                    var picture = Path.Combine(Directory.CreateDirectory(shots).FullName, $"{bout.Name}.png");
                    // Taken before the next bout begins, while the stage is still as the failure
                    // left it.
                    SoftwarePainter.Screenshot().Save(picture);
                }
            }
        }

        Console.WriteLine(tally);
        // No bouts at all also counts as failure, so a mistyped prefix does not pass.
        return tally is { Bouts: > 0, Failures: 0 } ? 0 : 1;
    }
}
