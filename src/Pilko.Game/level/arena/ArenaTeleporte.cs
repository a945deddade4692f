/*
 * Handles the hero's talk at a totem: OnUpdate starts the arena's fight while isClear is false,
 * and opens the teleport screen once it is true. ActivateArena switches the collider off, and
 * Clear switches it back on. A win goes through ClearArena, whose clip cues ShakeFx to remove the
 * evil blocks; ClearedArena reaches the cleared state without the drag sound or a pending thud.
 * The overlap methods keep isColliding in step with the hero.
 */
namespace Pilko.Game;

/// <summary>An arena's totem: it starts the fight, and teleports once that is won. The village has one too.</summary>
public sealed class ArenaTeleporte : NPCStore
{
    const float Height = 2.5f;
    const string Thud = "event:/SFX/Arena/TotemClearThud";

    static readonly Vector2 FocusOffset = new(0.75f, 0);
    static readonly string[] Shopkeepers = ["Filomena", "Adamastor", "Alfredo"];

    /// <summary>The hero is on his way through a teleport, which has made its end his checkpoint.</summary>
    public static bool needFeedBackCheckMark;

    public ClipPlayer _anim = null!;
    public Arena? _arena;
    public bool isClear;

    /// <summary>It is the village's totem.</summary>
    public bool rUreda;
    public Node exclamation = null!;
    public bool isColliding;
    public string keyEmpty = "emptyTotem";
    public Node lockedDialogPosition = null!;

    /// <summary>It is being cleared, and has yet to come down with a thud.</summary>
    public bool audioOn;

    static ArenaTeleporte() => Stage.Booting += () => needFeedBackCheckMark = false;

    public event Action? OnOpennedCanvas;

    public Collider GetColl => Node.Require<Collider>();

    bool LeadsNowhere => rUreda && keyEmpty != "" && !HasOtherTeleport();

    [Template]
    [Template("HubTeleporte")]
    static Node Build()
    {
        var totem = new ArenaTeleporte();
        var node = Assemble(totem, nameof(ArenaTeleporte), Height);
        totem._anim = node.Require<ClipPlayer>();
        totem.lockedDialogPosition = node.AddChild("Notice", new(0, Height + 1));
        totem.exclamation = node.AddChild("Exclamation", new(0, Height + 0.6f));
        totem.exclamation.Animate("Exclamation", Orders.Signs);
        totem.exclamation.Active = false;
        return node;
    }

    protected override void OnCreate()
    {
        // An arena assigned beforehand is kept. Outside an arena the cast gives null, so later
        // uses of the field go through a null check.
        _arena ??= Room as Arena;
        if (isClear)
        {
            _anim.Play("ClearedTeleport");
        }

        CheckExclamation();
    }

    protected override void OnStart()
    {
        if (needFeedBackCheckMark)
        {
            // The flag is static and outlives the room, so it is cleared here to show the mark
            // once for each teleport.
            needFeedBackCheckMark = false;
            Hud.MarkedCheckpoint();
        }
    }

    protected override void OnUpdate()
    {
        // The village is also entered by way of a replay, and its totem must work then.
        if (!isNearPilko || !TalkPressed || (Arena.IsReplay && !rUreda))
        {
            return;
        }

        if (!isClear)
        {
            ActivateArena();
        }
        else if (!canvasActive && storeCanvas != null)
        {
            OpenStore();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (LeadsNowhere)
        {
            MiniDialog.Instance.SimpleShow(keyEmpty, lockedDialogPosition.Position);
        }
        else if (BasePilko.Owns(other))
        {
            isColliding = true;
            base.OnOverlapBegin(other);
            exclamation.Active = false;
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (LeadsNowhere)
        {
            MiniDialog.Instance.Close();
        }
        else if (BasePilko.Owns(other))
        {
            isColliding = false;
            base.OnOverlapEnd(other);
            CheckExclamation();
        }
    }

    protected override void OnDestroyed()
    {
        // ClearArena sets audioOn and ShakeFx clears it. A totem destroyed between the two still
        // gives its thud, and one destroyed later does not repeat it.
        if (audioOn)
        {
            Audio.PlayGenericFx(Thud);
        }
    }

    /// <summary>
    /// An entry counts only if its value is true and it is not the hub's own: a save with just the
    /// hub unlocked gives false.
    /// </summary>
    public bool HasOtherTeleport() =>
        Save.unlockedTeleport.Any(teleport => teleport is { Key: not GameSaveData.Hub, Value: true });

    /// <summary>
    /// This can only switch the sign on; OnOverlapBegin hides it, and OnOverlapEnd calls here to
    /// bring it back while its reason lasts. In an arena, a cleared totem outside a replay shows it
    /// as soon as stuffPouso holds any one of the Shopkeepers.
    /// </summary>
    public void CheckExclamation() => exclamation.Active |= rUreda
        ? HasOtherTeleport() && !Save.teleportPousoAlerted
        : isClear && !Arena.IsReplay && Shopkeepers.Any(Save.stuffPouso.Contains);

    public void ActivateArena()
    {
        _arena?.CollideWithCorrutedTeleport();
        GetColl.Enabled = false;
    }

    /// <summary>The fight was won on an earlier visit.</summary>
    public void ClearedArena() => Clear("ClearedTeleport");

    /// <summary>The fight has just been won.</summary>
    public void ClearArena()
    {
        Audio.PlayGenericFx("event:/SFX/Arena/TotemClearDrag");
        audioOn = true;
        Clear("ClearTeleport");
    }

    [ClipEvent]
    public void ShakeFx()
    {
        audioOn = false;
        _arena?.DeleteEvilBlocks();
        ShakeEffect._shake.Shake();
        Audio.PlayGenericFx(Thud);
    }

    public override void OpenStore()
    {
        OpenScreen(CloseUpSize, Position + FocusOffset);
        OnOpennedCanvas?.Invoke();
        // Opening the village's screen with another teleport unlocked counts as having seen the
        // news, so CheckExclamation stops raising the sign there. An earlier true is kept.
        Save.teleportPousoAlerted |= rUreda && HasOtherTeleport();
    }

    public override void CloseStore()
    {
        base.CloseStore();
        // The hero may have left the totem while the screen was open.
        if (!isColliding)
        {
            Input.DefaultController();
        }
    }

    public override IEnumerator<Wait> AdjustPilkoPosition()
    {
        Hero.StandStill();
        yield return Wait.Frame;
    }

    void Clear(string clip)
    {
        _anim.Play(clip);
        // isClear has to be set before CheckExclamation, which reads it for an arena's totem.
        GetColl.Enabled = isClear = true;
        CheckExclamation();
    }
}
