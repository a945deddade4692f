using static Pilko.Game.BaseSceneManager.ExitOffsetReference;

namespace Pilko.Game;

/// <summary>The way into a neighbouring room. It stands on the floor of a gap in the room's side.</summary>
public sealed class Exit : Component
{
    /// <summary>The king's room, the end of the evil world's road, which has no way back.</summary>
    public const string FinalBossRoom = "FinalBoss";
    const float GlowInset = 0.5f;

    public string sceneToLoad = "";
    public BaseSceneManager.ExitOffsetReference _exitReference;
    public Func<Node> recoverGlow = () => Glow("RecoverGlow");
    public Func<Node> arenaGlow = () => Glow("ArenaGlow");
    public bool isForFinalBoss;

    /// <summary>Of the gap.</summary>
    public float height;

    /// <summary>1 on the room's right, -1 on its left.</summary>
    public int Side => _exitReference is RightTop or RightBottom ? 1 : -1;

    public static Node Build(RoomExit gap)
    {
        var node = new Node(nameof(Exit)) { Layer = Layers.Zone, LocalPosition = gap.Position };
        node.Add(Box.StandingTrigger(1, gap.Height));
        node.Add(new Exit
        {
            sceneToLoad = gap.Target,
            _exitReference = gap.Slot,
            isForFinalBoss = gap.Target == FinalBossRoom,
            height = gap.Height,
        });
        return node;
    }

    protected override void OnStart()
    {
        var template = sceneToLoad.Contains("_r_") ? recoverGlow : sceneToLoad.Contains("_a_") ? arenaGlow : null;
        if (template != null && !isForFinalBoss)
        {
            Stage.Spawn(template(), Position - new Vector2(GlowInset * Side, 0)).ScaleX = Side;
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!BasePilko.Owns(other) || Scenes.IsLoading)
        {
            return;
        }

        if (isForFinalBoss && Save.EvilPilkoKilled)
        {
            God._god.enterInSceneWay = God.EnterInSceneWays.LoadDirectly;
            Room.LoadSceneDirectly(GameSaveData.Hub);
        }
        else
        {
            Room.CollidedWithExit(isForFinalBoss ? FinalBossRoom : sceneToLoad);
        }
    }

    public void SetSceneToLoad(string scene) => sceneToLoad = scene;

    static Node Glow(string sprite) => new Node(sprite).Animate(sprite, Orders.BehindGround).Node;
}
