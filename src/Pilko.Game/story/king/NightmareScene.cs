/*
 * Holds what the king's scenes share: a node with him hidden on it, a Play that works once, the
 * phrase lookup, and coroutines for his entrance and exit. Play calls the subclass's Begin, which
 * runs a coroutine of its own that waits on AppearAndSpeak. That opens a cutscene and leaves it
 * open, so the subclass must close it, through Vanish or Cutscene.End.
 */
namespace Pilko.Game;

/// <summary>Base of the scenes in which the king of nightmares appears out of nothing and speaks.</summary>
public abstract class NightmareScene : Component
{
    public const string Title = "nighmareKing";
    public const string Figure = "ZozivezerIdur";

    protected const string AppearSound = "event:/SFX/Bosses/NightmareKing/TeleportAppear";

    const float BeatSeconds = 0.1f;
    const float VanishSeconds = 0.75f;
    const float LingerSeconds = 2;

    public Actor king = null!;
    public Node camPosition = null!;

    /// <summary>From the start of his appearing to his first word.</summary>
    public float animationTime = 3;
    public bool played;

    protected static Node Assemble(NightmareScene scene, Props props)
    {
        var node = new Node(scene.GetType().Name) { Layer = Layers.Zone };
        scene.king = Actor.AddTo(node, Figure, props.Get("kingAt", Vector2.Zero));
        scene.king.Node.Active = false;
        scene.camPosition = node.AddChild("Focus", props.Get<Vector2>("cameraAt"));
        return node.Add(scene).Node;
    }

    /// <summary>Plays the scene, once.</summary>
    public void Play()
    {
        if (!played)
        {
            // Set before Begin, so a second call does nothing even while the scene is still
            // running.
            played = true;
            Begin();
        }
    }

    protected abstract void Begin();

    protected static string[] PhrasesOf(string key)
    {
        var phrases = LocalizationExtension.GetKeys(key);
        Log.Info(phrases.Length > 0 ? $"Dialogo possui {phrases.Length} frases" : "Dialogo não possui frases");
        return phrases;
    }

    protected IEnumerator<Wait> AppearAndSpeak(string[] phrases, string? sound = null, float extraTime = 0)
    {
        // The cutscene opens only after the beat, so the hero is halted here first.
        Cutscene.KeepControl();
        Cutscene.HaltHero();
        yield return Wait.Seconds(BeatSeconds);

        king.Node.Active = true;
        king.anim.Replay("TeleportingInvert");
        if (sound != null)
        {
            Audio.PlayGenericFx(sound);
        }

        Cutscene.Begin(camPosition.Position);
        Hero.Face(king.Node.X - Hero.Node.X);
        yield return Wait.Seconds(animationTime);
        yield return Wait.For(Cutscene.Talk(Title, phrases, king.dialogPoint.Position, extraTime: extraTime));
    }

    protected IEnumerator<Wait> Vanish()
    {
        king.anim.Replay("Teleporting");
        yield return Wait.Seconds(VanishSeconds);

        Cutscene.End();
        // The node outlives the cutscene by two seconds, which leaves the calling coroutine time
        // for its last steps, such as NightmareArena waking its totem.
        After(LingerSeconds, Node.Destroy);
    }
}
