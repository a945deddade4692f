using static Pilko.Game.GameInputManager.InputKeyResource;

namespace Pilko.Game;

public sealed partial class GameInputManager
{
    public List<InputKeyResource> keysNames = [];

    public static ControllerType GetJoystickTypeInUse(Device joystick) => joystick.Name switch
    {
        "XInput Gamepad" or "XInput Gamepad 1" or "XInput Gamepad 2" or "XInput Gamepad 3" => ControllerType.XBoxJoy,
        "Sony DualShock" or "Sony DualShock 1" or "Sony DualShock 2" or "Sony DualShock 3" or "Sony DualShock 4" =>
            ControllerType.PSJoy,
        _ => ControllerType.GenericJoy,
    };

    public static InputElement? GetKeyActionElement(DeviceKind device, string action) =>
        Controls.ElementOf(action, device);

    public Sprite? GetKeySprite(string keyName, ControllerType type) => ResourceOf(keyName)?.GetSprite(type);

    public string GetKeyPrettyName(string keyName) => ResourceOf(keyName)?.prettyKeyName ?? keyName;

    public RequestInputResourceData SpriteButtonChangePilko() => Prompt("SPilko");

    public RequestInputResourceData SpriteButtonJump() => Prompt("Jump");

    public RequestInputResourceData SpriteButtonStomp() => Prompt("Stomp");

    public RequestInputResourceData SpriteButtonLeft() => Prompt("Left");

    public RequestInputResourceData SpriteButtonRight() => Prompt("Right");

    public RequestInputResourceData SpriteButtonPause() => Prompt("Pause");

    public RequestInputResourceData SpriteButtonCancel() => Prompt("UIBack");

    public RequestInputResourceData SpriteButtonDash() => Prompt("Dash");

    public RequestInputResourceData SpriteButtonConfirm() => Prompt("UIConfirm");

    public RequestInputResourceData SpriteButtonMap() => Prompt("Map");

    public RequestInputResourceData SpriteButtonInteract() => Prompt("InteractNPC");

    InputKeyResource? ResourceOf(string keyName) => keysNames.FindLast(resource => resource.keyName == keyName);

    RequestInputResourceData Prompt(string action)
    {
        var pad = Controls.InUse.Kind == DeviceKind.Pad ? Controls.InUse : null;
        if (pad != null && GetKeyActionElement(DeviceKind.Pad, action) is { } button)
        {
            return new(GetKeySprite(button.Name, GetJoystickTypeInUse(pad)), GetKeyPrettyName(button.Name));
        }

        var key = GetKeyActionElement(DeviceKind.Keyboard, action)!.Value.Name;
        return new(GetKeySprite(key, ControllerType.Keyboard), GetKeyPrettyName(key));
    }

    /// <summary>What a prompt shows: a picture or, failing that, the name of a key.</summary>
    public sealed record RequestInputResourceData(Sprite? sprite, string? keyName);

    /// <summary>How one key or button is shown to the player, on each family of controller.</summary>
    public sealed class InputKeyResource
    {
        public string keyName = "";
        public string prettyKeyName = "";
        public Sprite? keyboardSprite;
        public Sprite? xboxSprite;
        public Sprite? psSprite;
        public Sprite? switchSprite;

        /// <summary>The families of controller. Their names are part of the stored remaps' keys.</summary>
        public enum ControllerType
        {
            Keyboard,
            XBoxJoy,
            PSJoy,
            GenericJoy,
            NintendoSwitch,
        }

        public static implicit operator InputKeyResource(string keyName) => new() { keyName = keyName };

        public static implicit operator string(InputKeyResource resource) => resource.keyName;

        public Sprite? GetSprite(ControllerType type) => type switch
        {
            ControllerType.Keyboard => keyboardSprite,
            ControllerType.XBoxJoy or ControllerType.GenericJoy => xboxSprite,
            ControllerType.PSJoy => psSprite,
            ControllerType.NintendoSwitch => switchSprite,
            _ => null,
        };

        public override bool Equals(object? obj) => obj is InputKeyResource other && other.keyName == keyName;

        public override int GetHashCode() => keyName.GetHashCode();

        public override string ToString() => keyName;
    }
}
