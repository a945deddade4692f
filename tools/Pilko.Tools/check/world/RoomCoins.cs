/*
 * Works out which coins a surveyed room pays, and the form each one needs. Sources and Animals are
 * filled once, at construction; Faults then checks them against each other and against the save,
 * while RegionCheck adds them up and FormCheck reads the forms.
 */
namespace Pilko.Tools;

/// <summary>A room's coins: one for its crystals, and one for a full combo, a placed coin or a cage.</summary>
public sealed class RoomCoins(Survey survey)
{
    public RoomFile Room { get; } = survey.Room;

    public List<Source> Sources { get; } = [.. SourcesOf(survey)];

    public List<string> Animals { get; } = [.. survey.Contents.OfType<Jail>().Select(jail => jail.rescuredAnimalName)];

    public IEnumerable<ContentException> Faults()
    {
        // Crystals pay apart from the rest, so a room may have one source for them and one other.
        if (Sources.FindAll(source => source.Kind != FeatureKind.Crystal) is { Count: > 1 } rivals)
        {
            yield return Room.Source.Fault($"only one of these can pay: {string.Join(", ", rivals)}");
        }

        foreach (var animal in Animals.Except(new GameSaveData().unlockedAnimals.Keys))
        {
            yield return Room.Source.Fault($"the save lists no animal \"{animal}\"");
        }
    }

    /// <summary>
    /// With no sources the text would end in "coins 0: ", so the colon and space are trimmed.
    /// </summary>
    public override string ToString() =>
        $"{Room.Name} coins {Sources.Count}: {string.Join(", ", Sources)}".TrimEnd(' ', ':');

    static IEnumerable<Source> SourcesOf(Survey survey)
    {
        var crystals = survey.Things.FindAll(thing => thing.Kind == FeatureKind.Crystal);
        if (crystals.Count > 0)
        {
            // All the crystals make one source. Max goes by the enum's numeric order, so if they
            // need different forms, the highest value stands for the set.
            yield return new(FeatureKind.Crystal, $"{crystals.Count} crystals", crystals.Max(Needs));
        }

        if (survey.Manager.maxSceneCombo > 0 && !survey.Manager.isGhostShip)
        {
            // With nothing to hit, DefaultIfEmpty supplies the enum's zero value, where Max alone
            // would throw.
            var needs = survey.Things.Where(thing => thing.Hits > 0).Select(Needs).DefaultIfEmpty().Max();
            yield return new(FeatureKind.Enemy, $"combo of {survey.Manager.maxSceneCombo}", needs);
        }

        // Each coin or cage becomes a source of its own, so that Faults can see when several
        // compete.
        foreach (var prize in survey.Things.Where(thing => thing.Kind is FeatureKind.Coin or FeatureKind.Cage))
        {
            yield return new(prize.Kind, prize.Kind == FeatureKind.Coin ? "placed coin" : "cage", Needs(prize));
        }

        static God.Pilkos Needs(Thing thing) => thing.Needs;
    }

    /// <summary>What pays one coin, and the form that it takes.</summary>
    public sealed record Source(FeatureKind Kind, string Name, God.Pilkos Needs)
    {
        public override string ToString() => Needs == God.Pilkos.BasePilko ? Name : $"{Name} ({Needs})";
    }
}
