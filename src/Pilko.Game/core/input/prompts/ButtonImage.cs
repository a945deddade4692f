namespace Pilko.Game;

/// <summary>A prompt on a screen.</summary>
public sealed class ButtonImage : Prompt
{
    // For hints that are of no use beside the on-screen buttons.
    public bool hideOnMobile;
    public bool hideParentOnMobile;
    public bool forceHideOnMobile;

    public Image rend = null!;

    static bool TouchButtonsShown => Input.mobileControllerEnabled && Input.showTouchCOntroller;

    /// <summary>A widget 16 pixels high, and as wide as the picture or the key's name.</summary>
    public static Widget Build(string action, bool hideOnMobile = false, bool hideParentOnMobile = false)
    {
        var prompt = new ButtonImage { hideOnMobile = hideOnMobile, hideParentOnMobile = hideParentOnMobile };
        prompt.StandFor(action);
        var widget = new Widget().Named($"{action}Prompt").Row().Sized(0, 16);
        prompt.rend = widget.Add(new Image());
        widget.Add(KeyCap(out prompt.text));
        widget.Node.Add(prompt);
        return widget;
    }

    protected override void OnStart()
    {
        if (hideParentOnMobile && TouchButtonsShown)
        {
            Node.Parent!.Active = false;
        }

        if (forceHideOnMobile && Input.showTouchCOntroller)
        {
            Node.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (hideOnMobile && TouchButtonsShown)
        {
            Node.Active = false;
        }
    }

    protected override void ShowPicture(Sprite? sprite)
    {
        rend.Sprite = sprite;
        rend.Visible = sprite != null;
    }
}
