/*
 * Shows an invitation while something stands at the sign, and opens the rating link on request.
 * The overlap callbacks switch the banner, whose active state also tells OnUpdate whether to
 * listen for the button. OpenURL leaves a mark in the player settings, and OnStart removes the
 * sign when it finds that mark.
 */
namespace Pilko.Game;

/// <summary>A sign that asks for a rating, until it has been followed once. Without a link there is no sign.</summary>
public sealed class RateApp : Component
{
    const string SettingKey = "RateApp";

    public Node baner = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(RateApp)) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(1.5f, 1.5f));
        node.Animate("RateSign", Orders.Scenery);
        var sign = node.Add<RateApp>();
        var canvas = Canvas.InWorld(UiOrder.World, node, new(0, 2.8f)).Hidden();
        canvas.Add(Ui.Panel()).Column(spacing: 4, padX: 12, padY: 10).Popping().Holding(
            Ui.Label("rateInvitation").With(text => text.MaxWidth = 130), Ui.Hint("InteractNPC", "rate", sign.OpenURL));
        sign.baner = canvas.Node;
        return node;
    }

    protected override void OnStart()
    {
        // The key's presence is what counts; its value is not read.
        if (ServiceSettings.Current.ratingLink == "" || PlayerSettingsData.HasKey(SettingKey))
        {
            Node.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (baner.Active && Controls.Pressed("InteractNPC"))
        {
            OpenURL();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        baner.Active = true;
        Input.OfferTalk(true);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        baner.Active = false;
        Input.OfferTalk(false);
    }

    public void OpenURL()
    {
        // Only OnStart looks for this key, so the sign stays up for the rest of this visit.
        PlayerSettingsData.SetString(SettingKey, "True");
        Platform.OpenLink(ServiceSettings.Current.ratingLink);
    }
}
