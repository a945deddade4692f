/*
 * Turns the command line into one run of the game or of a bare window, and returns the outcome as
 * the exit code. The validator runs while parsing, and an error from it keeps the action from
 * starting.
 */
using System.CommandLine;
using Pilko.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Keep saves and the log in this folder." };
var phone = new Option<bool>("--phone") { Description = "Play as on a phone, with the mouse as the finger." };
var dev = new Option<bool>("--dev") { Description = "Turn the developer tools on." };
var room = new Option<string>("--room") { Description = "With --dev: start in this room, on a scratch save." };
var bench = new Option<bool>("--bench") { Hidden = true };
var bareWindow = new Option<bool>("--bare-window") { Hidden = true };

var command = new RootCommand(MainWindow.Title) { dataDir, phone, dev, room, bench, bareWindow };
command.Validators.Add(given =>
{
    // Giving --room alone is refused, while --dev alone passes.
    if (given.GetResult(room) != null && !given.GetValue(dev))
    {
        given.AddError("--room needs --dev.");
    }
});
// The bare window wins over the other options, which are then ignored.
command.SetAction(given => given.GetValue(bareWindow) ? Bench.PresentFirstFrame() : new Launch(
    given.GetValue(dataDir)?.FullName ?? Launch.UsersDataFolder,
    given.GetValue(phone),
    given.GetValue(dev),
    given.GetValue(room),
    given.GetValue(bench)).Run());

return command.Parse(args).Invoke();
