/*
 * Checks a room in two stages. Faults first gathers what is wrong with its manager, things and
 * themes without running it; only if that finds nothing does Trial boot the game, register the
 * room, enter it and tick the stage for 30 frames.
 */
namespace Pilko.Tools;

/// <summary>Checks that a room can be assembled, and entered without an error.</summary>
public static class RoomCheck
{
    const int TrialFrames = 30;

    public static IEnumerable<ContentException> Faults(RoomFile room)
    {
        // Each thing has its own Collect, so one that throws does not hide the faults of the rest.
        var faults = room.Things.Prepend(room.Manager)
            .SelectMany(thing => Check.Collect(() => TemplateCheck.Faults(thing.ToProps())))
            .ToList();
        faults.AddRange(new[] { room.Theme, room.Backdrop }
            .Where(theme => !Themes.Exists(theme))
            .Select(theme => room.Source.Fault($"no theme \"{theme}\"")));
        return faults.Count > 0 ? faults : Trial(room);
    }

    static IEnumerable<ContentException> Trial(RoomFile room)
    {
        try
        {
            PilkoGame.Boot();
            RoomCatalog.Add(room);
            PilkoGame.StartIn(room.Name);
            for (var frame = 0; frame < TrialFrames; frame++)
            {
                Stage.Tick();
            }

            return [];
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // The first line of the stack trace names the method that threw.
            var place = exception.StackTrace?.Split('\n')[0].Trim();
            return [room.Source.Fault($"entering it fails: {exception.Message} ({place})")];
        }
    }
}
