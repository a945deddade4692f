/*
 * Finds templates that cannot be built, and built things whose clips, events and terms do not
 * match. The three Faults methods form a chain: a template's name becomes Props, the Props are
 * built into a Node, and the Node's tree is searched for mismatches. The search gives plain
 * reasons, which props.Fault turns into exceptions on the way back.
 */
using System.Reflection;

namespace Pilko.Tools;

/// <summary>Checks a thing against its clips and its terms: a fight or a talk hangs on what never comes.</summary>
public static class TemplateCheck
{
    /// <summary>A template that cannot be built without a room's settings is checked where it is placed.</summary>
    public static IEnumerable<ContentException> Faults(string template)
    {
        var props = new Props(template);
        try
        {
            // Templates.Build runs during this call, not when the result is read, so its
            // ContentException can be caught here. One thrown while no setting is lacking goes on
            // to the caller.
            return Faults(props);
        }
        catch (ContentException) when (props.LacksSetting)
        {
            return [];
        }
    }

    public static IEnumerable<ContentException> Faults(Props props)
    {
        try
        {
            // Only the building happens inside the try; the search is lazy and runs as the caller
            // enumerates.
            return Faults(Templates.Build(props)).Select(props.Fault);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            return [props.Fault($"{props.Template} cannot be assembled: {exception.Message}")];
        }
    }

    public static IEnumerable<string> Faults(Node thing)
    {
        var players = thing.AllBelow<ClipPlayer>();
        // An event goes to the player's EventTarget if it has one, else to the player's own node.
        // Events are matched by target and name together.
        var fired = players.SelectMany(player => player.Clips.Clips.SelectMany(clip => clip.Events)
            .Select(clipEvent => (Target: player.EventTarget ?? player.Node, clipEvent.Name))).ToHashSet();
        var received = thing.AllBelow<Component>().SelectMany(component => ClipEvents.Of(component.GetType())
            .Select(method => (Target: component.Node, Name: method.Key, Method: method.Value))).ToList();

        // Except works on sets, so a pair fired by several clips is reported once.
        foreach (var (target, name) in fired.Except(received.Select(each => (each.Target, each.Name))))
        {
            yield return $"nothing on {target} receives the event \"{name}\"";
        }

        foreach (var (target, name, method) in received.Where(each => !fired.Contains((each.Target, each.Name))))
        {
            if (!method.GetCustomAttribute<ClipEventAttribute>()!.Optional)
            {
                yield return $"{target} waits for the event \"{name}\", which its clips never fire";
            }
        }

        var lines = thing.AllBelow<ISpeaker>().SelectMany(speaker => speaker.Lines);
        foreach (var term in lines.Where(term => !Terms.Has(term)))
        {
            yield return $"{thing} will ask for the term \"{term}\", which does not exist";
        }

        foreach (var player in players)
        {
            var paths = player.Clips.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Path).Distinct();
            foreach (var path in paths.Where(path => player.Node.Find(path) == null))
            {
                yield return $"the clips of \"{player.Clips.Name}\" move \"{path}\", which {player.Node} does not have";
            }
        }
    }
}
