namespace Pilko.Game;

/// <summary>
/// An arena's web spider. Once it has charged it stays roused, so a touch is ignored while it already heads for the
/// hero.
/// </summary>
public sealed class AranhaArena : WebSpider
{
    protected override bool CalmsAtWebEnd => false;

    /// <summary>
    /// The web is the node that an arena brings out, <c>webWidth</c> long. Climbing, the spider goes up from where
    /// it starts by its own <c>webSize</c>.
    /// </summary>
    [Template]
    static Node Build(Props props)
    {
        var spider = Assemble<AranhaArena>(props, props.Get<float>("webWidth"));
        spider.webTransform.Add(new AranhaWebArena { spider = spider });
        return spider.webTransform;
    }

    public override void Flip() { }

    public override void FlipInInspector() { }

    protected override void MeasureBeat()
    {
        if (isHorizontal)
        {
            base.MeasureBeat();
        }
        else
        {
            starterPoint = Position.Y;
        }
    }
}
