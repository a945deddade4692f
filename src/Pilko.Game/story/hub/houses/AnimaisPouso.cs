namespace Pilko.Game;

/// <summary>An animal before its house. It is only there once it has been freed.</summary>
public sealed class AnimaisPouso : Actor
{
    public string animalName = "";
    public HouseQuest houseQuest = null!;

    protected override void OnStart()
    {
        animalName = Node.Name;
        if (Save.unlockedAnimals.GetValueOrDefault(animalName))
        {
            houseQuest.RegisterAnimal();
        }
        else
        {
            Node.Destroy();
        }
    }

    public void Cheer() => restingClip = "Cheer";

    public void CalmDown() => anim.Play(restingClip = "Idle");
}
