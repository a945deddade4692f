namespace Pilko.Tools;

/// <summary>The buttons that bring up the forms, go round them to one, and let go on it.</summary>
public static class FormChange
{
    /// <param name="held">What was held in the frame before, for a fresh press of a direction.</param>
    public static Buttons Toward(God.Pilkos form, Buttons held)
    {
        var selector = Hud.pilkoSelectorPanel;
        if (!selector.Active)
        {
            return Save.activePilko == form ? Buttons.None : Buttons.SPilko;
        }

        return selector.Require<FormSelector>().currentPilko == (int)form
            ? Buttons.None
            : Buttons.SPilko | (~held & Buttons.Right);
    }
}
