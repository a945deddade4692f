/*
 * Plays the king's speech for an arena, picked by the saved evilArenaIndex, and keeps the totem
 * off until it ends. OnStart destroys the node when no speech is left for that index or the arena
 * is already recorded. Otherwise the hero's entry into the trigger leads through Play to Begin,
 * which runs Show, or activates the arena directly if the key has no phrases.
 */
namespace Pilko.Game;

/// <summary>The king before an arena of the evil world, whose totem is dead until he has had his say.</summary>
public sealed class NightmareArena : NightmareScene, ISpeaker
{
    public Collider coll = null!;
    public int evilArenaIndex;
    public Arena arena = null!;

    /// <summary>The fight starts as he leaves. Otherwise the totem only wakes.</summary>
    public bool activateArenaAfterDialog = true;
    public string[] keysBase = [];

    public IEnumerable<string> Lines => keysBase.Select(LocalizationExtension.FirstKey);

    [Template]
    static Node Build(Props props)
    {
        var scene = new NightmareArena { animationTime = 1.5f };
        var node = Assemble(scene, props);
        scene.coll = node.Add(Box.StandingTrigger(props.Get<float>("width"), props.Get<float>("height")));
        return node;
    }

    protected override void OnStart()
    {
        // An arena assigned beforehand is kept. Otherwise the room must itself be an Arena, or the
        // cast throws.
        arena ??= (Arena)Room;
        evilArenaIndex = Save.evilArenaIndex;
        // The length test also guards Begin, which indexes keysBase with the same value.
        if (evilArenaIndex < keysBase.Length && !Save.evilArenaSceneUseds.Contains(arena.GetSceneName()))
        {
            arena._teleporte.GetColl.Enabled = arena._teleporte.exclamation.Active = false;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            Play();
        }
    }

    protected override void Begin()
    {
        if (PhrasesOf(keysBase[evilArenaIndex]) is [_, ..] phrases)
        {
            Run(Show(phrases));
        }
        else
        {
            arena._teleporte.ActivateArena();
        }
    }

    IEnumerator<Wait> Show(string[] phrases)
    {
        yield return Wait.For(AppearAndSpeak(phrases, AppearSound));

        // Recorded only once he has finished speaking, so a scene broken off earlier does not
        // count as used.
        Save.evilArenaSceneUseds.Add(arena.GetSceneName());
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/TeleportVanish");
        yield return Wait.For(Vanish());

        coll.Enabled = false;
        if (activateArenaAfterDialog)
        {
            arena._teleporte.ActivateArena();
        }
        else
        {
            arena._teleporte.GetColl.Enabled = true;
        }
    }
}
