using static Pilko.Game.GameInputManager.InputKeyResource;

namespace Pilko.Game;

// The player's own choice of keys.
public sealed partial class GameInputManager
{
    /// <summary>The actions whose elements the player can change.</summary>
    public List<string> actionsNames =
        ["AxisX", "Left", "Right", "Jump", "Dash", "Stomp", "SPilko", "Map", "InteractNPC"];

    public event Action? OnChangeControllerKeys;

    /// <summary>The settings key that holds the element chosen for an action, or for one side of "AxisX".</summary>
    public static string RemapKey(ControllerType model, string action, int sign) =>
        $"Key_{model}_{action}{(action != "AxisX" ? "" : sign < 0 ? "-" : "+")}";

    public static DeviceKind DeviceOf(ControllerType model) =>
        model == ControllerType.Keyboard ? DeviceKind.Keyboard : DeviceKind.Pad;

    public void AnnounceChangedKeys() => OnChangeControllerKeys?.Invoke();

    /// <summary>All pads share one set of bindings, so of two models with a stored choice the later one wins.</summary>
    void LoadCustomizedInputMap()
    {
        foreach (var model in Enum.GetValues<ControllerType>())
        {
            foreach (var action in actionsNames)
            {
                foreach (var binding in Controls.Action(action).OwnBindings(DeviceOf(model)))
                {
                    var key = RemapKey(model, action, binding.Sign);
                    binding.Rebind(PlayerSettingsData.GetInt(key, binding.Element.Id));
                }
            }
        }
    }
}
