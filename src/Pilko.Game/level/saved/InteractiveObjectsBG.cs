/*
 * Plays an animation once when something overlaps its trigger, then switches the trigger off and
 * saves that state. SetObjectProps brings a saved touch back by switching the trigger off and
 * playing the same animation. In the title scene ignoreSave stops both saving and restoring, and
 * enabling the object arms the trigger again.
 */
namespace Pilko.Game;

/// <summary>A decoration that changes for good the first time it is brushed.</summary>
public sealed class InteractiveObjectsBG : PersistentObject
{
    const string TitleScene = "NewGame";

    public ClipPlayer animator = null!;
    public string animationToPlay = "";
    public Collider _collider = null!;
    public bool ignoreSave;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(InteractiveObjectsBG)) { Layer = Layers.Zone };
        node.Add(new InteractiveObjectsBG
        {
            animator = node.Animate(props.Get<ClipSet>("sprite").Name, Orders.Scenery),
            _collider = node.Add(Box.StandingTrigger(0.6f, 0.8f)),
        });
        return node;
    }

    protected override void OnStart() => ignoreSave = Scenes.Current == TitleScene;

    /// <summary>
    /// The |= can switch the trigger on but not off, so outside the title scene a spent one stays
    /// spent.
    /// </summary>
    protected override void OnEnabled() => _collider.Enabled |= ignoreSave;

    protected override void OnOverlapBegin(Collider other)
    {
        _collider.Enabled = false;
        animator.Replay(animationToPlay);
        if (!ignoreSave)
        {
            SaveObjectState();
        }
    }

    public override void SetObjectProps(bool interacted, int thisId)
    {
        if (ignoreSave)
        {
            return;
        }

        base.SetObjectProps(interacted, thisId);
        if (interacted)
        {
            _collider.Enabled = false;
            animator.Play(animationToPlay, 1);
        }
    }
}
