namespace Pilko.Game;

/// <summary>A character's figure. It turns to the hero, and moves its mouth while the speech box is over it.</summary>
public class Actor : Component
{
    /// <summary>From the top of a head to the middle of the speech box.</summary>
    const float BoxLift = 1.25f;

    const float TurnMargin = 0.3f;
    const string Talking = "Talk";

    public ClipPlayer anim = null!;
    public SpriteView rend = null!;

    /// <summary>Where the speech box stands for this speaker.</summary>
    public Node dialogPoint = null!;

    /// <summary>What it does while silent.</summary>
    public string restingClip = "Idle";
    public bool watchesHero = true;

    /// <summary>It is speaking in a panel other than the speech box.</summary>
    public bool speaksAside;

    /// <summary>Stands a figure on a child of a node under assembly. The child is named after the sprite.</summary>
    public static T AddTo<T>(Node parent, string sprite, Vector2 at = default)
        where T : Actor, new()
    {
        var node = parent.AddChild(sprite, at);
        var anim = node.Animate(sprite, Orders.Characters);
        var rend = node.Require<SpriteView>();
        var voice = node.AddChild("Voice", new(0, rend.Bounds.Max.Y - node.Y + BoxLift));
        return node.Add(new T { anim = anim, rend = rend, dialogPoint = voice });
    }

    public static Actor AddTo(Node parent, string sprite, Vector2 at = default) => AddTo<Actor>(parent, sprite, at);

    protected override void OnUpdate()
    {
        if (watchesHero && Hero.Exists() && MathF.Abs(Hero.Node.X - Node.X) > TurnMargin)
        {
            rend.FlipX = (Hero.Node.X - Node.X) * Node.WorldScale.X < 0;
        }

        // Any other clip, such as a teleport, is left to finish.
        if (anim.IsPlaying(Talking) || anim.IsPlaying("Idle") || anim.IsPlaying(restingClip))
        {
            anim.Play(speaksAside || SimpleDialog.IsSpeakingAt(dialogPoint.Position) ? Talking : restingClip);
        }
    }
}
