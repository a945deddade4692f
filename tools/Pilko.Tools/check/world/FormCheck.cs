namespace Pilko.Tools;

/// <summary>
/// Holds each prize that needs a form to a place where the hero can have that form: some room of the world must give
/// it, and a way must lead from the village to the prize's room, for him to come back with it.
/// </summary>
/// <param name="givers">The forms that rooms give, with those rooms: a boss leaves its form when it is beaten.</param>
/// <param name="fromTheVillage">The rooms to which a way leads from the village.</param>
public sealed class FormCheck(List<(God.Pilkos Form, string Room)> givers, IReadOnlySet<string> fromTheVillage)
{
    /// <summary>What gives a form in a room that has been surveyed.</summary>
    public static IEnumerable<(God.Pilkos, string)> GiversIn(Survey survey) =>
        survey.Contents.OfType<GuardianDying>().Select(dying => (dying.Form, survey.Room.Name));

    public IEnumerable<ContentException> Faults(RoomCoins coins)
    {
        foreach (var source in coins.Sources.Where(source => source.Needs != God.Pilkos.BasePilko))
        {
            var reason = !givers.Exists(giver => giver.Form == source.Needs) ? "which no room gives yet"
                : !fromTheVillage.Contains(coins.Room.Name) ? "which he cannot bring here from the village"
                : null;
            if (reason != null)
            {
                yield return coins.Room.Source.Fault($"its {source.Name} needs {source.Needs}, {reason}");
            }
        }
    }
}
