namespace Pilko.Game;

// The journey log gains an entry at every exit and death, and the game reads none of it: the analytics upload sends
// it. So it keeps the entries that have not reached the server yet, and the recent path, which is all a save needs.
public sealed partial class GameSaveData
{
    /// <summary>Entries kept even once the server has them: the way to the room in play.</summary>
    public const int RecentJourney = 100;

    /// <summary>The most kept while the server is out of reach, so that saves stay quick.</summary>
    public const int LongestJourney = 2000;

    // Both count entries from the first one that this run has seen of the record.
    int journeyForgotten;
    int journeyDelivered;

    /// <summary>The end of the journey as it stands, to hand to <see cref="JourneyDelivered"/> later.</summary>
    public int JourneyEnd => journeyForgotten + levelSequenceItems.Count;

    /// <summary>
    /// Logs that the hero has left a room: for <paramref name="target"/>, or by dying when that is null.
    /// </summary>
    public void LogJourney(string room, string? target)
    {
        levelSequenceItems.Add(new()
        {
            levelName = room,
            enter = lastLoadedScene,
            exit = target ?? "",
            die = target == null ? 1 : 0,
            reg = (int)currentRegion,
        });
        TrimJourney();
    }

    /// <summary>The server has stored the journey up to <paramref name="end"/>.</summary>
    public void JourneyDelivered(int end) => journeyDelivered = Math.Max(journeyDelivered, end);

    public void TrimJourney()
    {
        var undelivered = BackendAnalytics.IsOn ? JourneyEnd - Math.Max(journeyDelivered, journeyForgotten) : 0;
        var extra = levelSequenceItems.Count - Math.Clamp(undelivered, RecentJourney, LongestJourney);
        if (extra <= 0)
        {
            return;
        }

        if (undelivered > LongestJourney)
        {
            Log.Warn($"The server has not had the journey's oldest {extra} entries, and they are dropped.");
        }

        levelSequenceItems.RemoveRange(0, extra);
        journeyForgotten += extra;
    }
}
