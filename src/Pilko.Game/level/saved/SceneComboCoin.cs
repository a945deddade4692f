/*
 * Lets the hero pick up a coin by touching it. Collect reports it to the room, spawns a coin at
 * the point of the HUD's quest reward, and starts the closing clip.
 */
namespace Pilko.Game;

/// <summary>The coin that lies in a room. It is banked when the room is left.</summary>
public sealed class SceneComboCoin : Component
{
    public ClipPlayer anim = null!;

    bool collected;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(SceneComboCoin)) { Layer = Layers.Zone };
        node.Add(new Disc(0.45f) { IsTrigger = true });
        node.Add(new SceneComboCoin { anim = node.Animate(nameof(SceneComboCoin), Orders.Pickups) });
        return node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            Collect();
        }
    }

    public void Collect()
    {
        if (collected)
        {
            return;
        }

        // The node outlives this call while its clip plays, so without the flag a second touch
        // would count again.
        collected = true;
        Room.CollectComboCoin();
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/CrystalCollectionComplete");
        PilkoManager.Instance.SpawnPilkoCoin(Hud.WorldPointOf(Hud.comboCoinQuestReward));
        anim.Play("CollectedComboCoin");
    }

    /// <summary>
    /// Tied to a clip event, since destroying the node in Collect would cut the animation off.
    /// </summary>
    [ClipEvent]
    public void DestroyIt() => Node.Destroy();
}
