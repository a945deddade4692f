namespace Pilko.Game;

/// <summary>
/// A zone at the end of a demo that opens the game's store page the first time it is entered, and a button that opens
/// it each time. The page is a setting (services.yaml), and without one nothing opens.
/// </summary>
public sealed class EndDemoButtons : Component
{
    public string linkToOpenAndroid = "";
    public bool opened;

    [Template("StoreZone")]
    static Node Build()
    {
        var node = new Node("StoreZone") { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1.5f, 3));
        return node.Add<EndDemoButtons>().Node;
    }

    public void OpenURL()
    {
        if (linkToOpenAndroid != "")
        {
            EndDemo.OpenURL(linkToOpenAndroid);
        }
    }

    protected override void OnCreate() => linkToOpenAndroid = ServiceSettings.Current.storeLink;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!opened)
        {
            opened = true;
            OpenURL();
        }
    }
}
