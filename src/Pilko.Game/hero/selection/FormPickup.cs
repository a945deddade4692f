namespace Pilko.Game;

/// <summary>Base of the crystals that unlock a form at a touch.</summary>
/// <param name="key">The form's key among the beaten bosses.</param>
public abstract class FormPickup(string key) : Component
{
    protected static Node Assemble(FormPickup pickup)
    {
        var node = new Node(pickup.GetType().Name) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1, 1.5f));
        node.Animate(node.Name, Orders.Pickups);
        return node.Add(pickup).Node;
    }

    protected override void OnStart() => Node.Active = !Save.bossKilled.GetValueOrDefault(key);

    protected override void OnOverlapBegin(Collider other)
    {
        Hud.FlashWithSound();
        Save.bossKilled[key] = true;
        Save.UpdateSavedBosses();
        Node.Active = false;
    }
}
