namespace Pilko.Tools;

/// <summary>A route could not be played to its end. The message names the room and the frame.</summary>
public sealed class PlayException(string reason, Exception? cause = null)
    : Exception($"{Scenes.Current}, frame {Clock.Frame}{Whereabouts}: {reason}", cause)
{
    static string Whereabouts => Hero.Exists() ? $", at {Survey.Spell(Hero.Position)}" : "";
}
