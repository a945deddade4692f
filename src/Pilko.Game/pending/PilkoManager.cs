namespace Pilko.Game;

public class PilkoManager : Component
{
    public static PilkoManager Instance = null!;
    public BasePilko _basePilko = null!;
    public Upgrade[] upgrades = [];
    public bool PilkoIsDead;
    public bool collectedPilkoComboCoinInThisLevel;
    public void EnterScene(Vector2 position, bool isPilko) { }
    public void ExitScene() { }
    public void OnUIInputMapSet() { }
    public void SetCollectedCrystals(int collected, int total) { }
}
