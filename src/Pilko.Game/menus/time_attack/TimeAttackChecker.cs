/*
 * Builds a start or end mark with a trigger and a caption in the world, and tells the shared clock
 * when something enters it. The mark remembers nothing: the clock itself ignores a second start,
 * or an end with no run going on.
 */
namespace Pilko.Game;

/// <summary>The mark that starts a slot's timed run, or the one that ends it.</summary>
public sealed class TimeAttackChecker : Component
{
    public bool isStart = true;

    [Template("TimeAttackStart")]
    [Template("TimeAttackEnd")]
    static Node Build(Props props)
    {
        // Both templates share this method, and the name tells them apart.
        var isStart = props.Template == "TimeAttackStart";
        var node = new Node(props.Template) { Layer = Layers.Zone };
        node.Animate(props.Template, Orders.Objects);
        node.Add(Box.StandingTrigger(1, props.Get("height", 2f)));
        node.Add(new TimeAttackChecker { isStart = isStart });

        var caption = Ui.Label(isStart ? "timeAttack_start" : "timeAttack_finish", Ui.Outlined);
        Canvas.InWorld(Orders.Objects, node, new(0, 2.2f)).Add(caption);
        return node;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (isStart)
        {
            TimeAtack.timeAtack.StartTimer();
        }
        else
        {
            TimeAtack.timeAtack.EndTimer();
        }
    }
}
