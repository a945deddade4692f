/*
 * Builds a plot holding the house, its quest box, its prompts and a row of animals. The animals
 * come from the save data's list for the house's name, and each gets a detector that drives its
 * cheering.
 */
namespace Pilko.Game;

// How a house and its animals are assembled.
public sealed partial class HouseQuest
{
    const float AnimalSpacing = 1.25f;

    [Template]
    static Node Build(Props props)
    {
        var name = props.Get<ClipSet>(nameof(houseName)).Name;
        var family = GameSaveData.AnimalsOf(name);

        // The house's own children are its animals and nothing else, so the rest stands beside it.
        var plot = new Node(nameof(HouseQuest)) { Layer = Layers.Zone };
        var node = plot.AddChild(name);
        node.Add(Box.StandingTrigger(5, 2.5f));
        var house = node.Add(new HouseQuest
        {
            totalAnimals = family.Length,
            anim = node.Animate(name, Orders.Scenery),
            questBox = QuestBox.AddTo(plot),
            questPanelPosition = plot.AddChild("Panel", new(0, 3.2f)),
            interactButton = TalkPrompt.Over(plot, 0),
            exclamation = TalkPrompt.Badge(plot, "Exclamation", Art.Sprite(name).Bounds.Max.Y + 0.5f),
        });
        // Centres the row on the house: three animals have middle 1 and stand at -1.25, 0 and
        // 1.25; two have middle 0.5 and stand at -0.625 and 0.625.
        var middle = (family.Length - 1) / 2f;
        house.animals = [.. family.Select((animal, i) => house.AddAnimal(animal, (i - middle) * AnimalSpacing))];
        return plot;
    }

    AnimalDetector AddAnimal(string name, float x)
    {
        var animal = Actor.AddTo<AnimaisPouso>(Node, name, new(x, 0));
        animal.houseQuest = this;
        var reach = animal.Node.Add(Box.StandingTrigger(2, 2.5f));
        // Stays off until UnlockDetectors, so nobody cheers before the reward.
        reach.Enabled = false;
        var detector = animal.Node.Add(new AnimalDetector { coll = reach, layersToDetect = Layers.Pilko });
        // Cheer only changes the resting clip, which Actor's update then plays, so repeating it
        // each frame does no harm.
        detector.onDetected += animal.Cheer;
        detector.onRemoved += animal.CalmDown;
        return detector;
    }
}
