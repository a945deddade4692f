/*
 * Plays a random clip after a random pause, then sets the next pause, so PlayAnimation and
 * AwaitStrike keep each other going.
 */
namespace Pilko.Game;

/// <summary>Lightning in the distance, which never strikes the same way twice running.</summary>
public sealed class ThunderBolt : Component
{
    public ClipPlayer anim = null!;
    public float minTime = 3;
    public float maxTime = 6;
    public string[] animations = [];
    public int lastAnimation = -1;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(ThunderBolt));
        return node.Add(new ThunderBolt { anim = node.Animate(nameof(ThunderBolt), Orders.Sky) }).Node;
    }

    protected override void OnStart() => AwaitStrike();

    public void PlayAnimation()
    {
        var previous = lastAnimation;
        // Draws again while the clip repeats. The length test lets a single clip repeat, where the
        // loop would otherwise never end. The array must not be empty by the first strike.
        do
        {
            lastAnimation = Dice.Range(0, animations.Length);
        }
        while (lastAnimation == previous && animations.Length > 1);

        anim.Replay(animations[lastAnimation]);
        AwaitStrike();
    }

    void AwaitStrike() => After(Dice.Range(minTime, maxTime), PlayAnimation);
}
