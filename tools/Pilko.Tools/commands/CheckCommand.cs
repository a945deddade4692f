using System.CommandLine;

namespace Pilko.Tools;

/// <summary>The verb that loads all content as the game would, and reports every fault in it at once.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var rooms = new Argument<string[]>("ROOM") { Description = "Only the rooms whose names begin like this" };
        var command = new Command("check", "Reports every fault in the content.") { rooms };
        command.SetAction(given => Run(given.GetValue(rooms) ?? []));
        return command;
    }

    static int Run(string[] prefixes)
    {
        Func<string, bool> isChecked = name => prefixes.Length == 0 || prefixes.Any(name.StartsWith);
        List<string> unread = [.. ReadCheck.Faults(isChecked)];
        if (!Booted(unread))
        {
            unread.Distinct().ToList().ForEach(Console.Error.WriteLine);
            Console.Error.WriteLine("The game cannot start with these; the rest is checked once they are mended.");
            return 1;
        }

        if (prefixes.FirstOrDefault(prefix => !RoomCatalog.Names.Any(name => name.StartsWith(prefix))) is { } unknown)
        {
            Console.Error.WriteLine($"No room's name begins with \"{unknown}\".");
            return 1;
        }

        List<ContentException> faults = prefixes.Length > 0 ? [] :
        [
            .. Check.Collect(SoundCheck.Faults),
            .. Check.Collect(NameCheck.Faults),
            .. Templates.Names.SelectMany(name => Check.Collect(() => TemplateCheck.Faults(name))),
            .. SceneObjectIntro.Names.SelectMany(name => Check.Collect(() => StretchFaults(name))),
        ];

        var world = new WorldCheck();
        foreach (var name in RoomCatalog.Names.Where(isChecked))
        {
            faults.AddRange(Check.Collect(() => RoomFaults(RoomCatalog.Get(name), world)));
            faults.AddRange(Check.Collect(() => TravelCheck.Faults(RoomCatalog.Get(name))));
        }

        faults.AddRange(world.Faults());
        faults.AddRange(prefixes.Length > 0 ? [] : world.FaultsOfTheWhole());
        var messages = unread.Concat(faults.Select(fault => fault.Message)).Distinct().ToList();
        messages.ForEach(Console.Error.WriteLine);

        IEnumerable<object> details = prefixes.Length > 0 ? world.Coins
            : Sound.Bank.ToCome.Count > 0 ? [$"Still to come: {string.Join(", ", Sound.Bank.ToCome)}"]
            : [];
        Console.WriteLine(string.Join('\n', details.Concat(world.Regions)));
        return messages.Count > 0 ? 1 : 0;
    }

    /// <summary>A stretch of the scroller is built as the scroller builds it, and checked as a thing is.</summary>
    static IEnumerable<ContentException> StretchFaults(string name)
    {
        var file = ContentFolder.PathOf($"{SceneObjectIntro.Folder}/{name}.yaml");
        return TemplateCheck.Faults(SceneObjectIntro.Build(name)).Select(fault => new ContentException(file, 1, fault));
    }

    /// <summary>
    /// Boots as the game does. What its loading logs is what the reading has found already, so it fails only on a
    /// fault that keeps the game from starting.
    /// </summary>
    static bool Booted(List<string> faults)
    {
        Log.Strict = faults.Count == 0;
        try
        {
            PilkoGame.Boot();
            return true;
        }
        catch (Exception failure) when (ContentException.Behind(failure) is { } fault)
        {
            faults.Add(fault.Message);
            return false;
        }
        finally
        {
            Log.Strict = true;
        }
    }

    /// <summary>Only a room that can be entered is held to the rules of the world.</summary>
    static IEnumerable<ContentException> RoomFaults(RoomFile room, WorldCheck world)
    {
        var faults = RoomCheck.Faults(room).ToList();
        if (faults.Count == 0)
        {
            world.Add(room);
        }

        return faults;
    }
}
