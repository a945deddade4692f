namespace Pilko.Game;

/// <summary>A room's web spider. Each charge ends at the web's end, and then a touch sends it again.</summary>
public sealed class EnemyAranhaNeural : WebSpider
{
    protected override bool CalmsAtWebEnd => true;

    /// <summary>The web, of the setting <c>webSize</c>, is the node that the room places.</summary>
    [Template]
    static Node Build(Props props)
    {
        var spider = Assemble<EnemyAranhaNeural>(props, props.Get("webSize", AranhaNeuralWeb.NarrowestWeb));
        spider.alertOffset = new(-0.5f, 0);
        spider.webTransform.Add(new AranhaNeuralWeb
        {
            spider = spider,
            webRenderer = spider.web,
            _anim = spider.webTransform.Add(new ClipPlayer(Art.Clips("AranhaNeuralWeb"))),
            _collider = spider.webTransform.Require<Box>(),
        });
        return spider.webTransform;
    }

    /// <summary>Turns it back along its strand.</summary>
    public override void FlipInInspector() => dir = -dir;
}
