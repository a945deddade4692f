/*
 * Finds the picture and name to show for an action's button. The SpriteButton methods each pass an
 * action and its touch pictures to PromptFor, which tries the pad, then the on-screen buttons,
 * then the keyboard. For a pad or key it takes the bound element's name and looks that up in
 * keysNames, where an InputKeyResource holds one picture per family of controller. The answer
 * follows the present bindings and device, so a prompt has to be asked for again after either
 * changes.
 */
using static Pilko.Game.GameInputManager.InputKeyResource;

namespace Pilko.Game;

// The picture and the name of an action's button, on the device in use.
public sealed partial class GameInputManager
{
    // For each action: its on-screen button, and the small copy of that which prompts show.
    public Sprite[] buttonChangePilko = TouchPictures("SPilko");
    public Sprite[] buttonJump = TouchPictures("Jump");
    public Sprite[] buttonStomp = TouchPictures("Stomp");
    public Sprite[] buttonLeft = TouchPictures("Left");
    public Sprite[] buttonRight = TouchPictures("Right");
    public Sprite[] buttonPause = TouchPictures("Pause");
    public Sprite[] buttonDash = TouchPictures("Dash");
    public Sprite[] buttonCancel = TouchPictures("UIBack");
    public Sprite[] buttonConfirm = TouchPictures("UIConfirm");
    public Sprite[] buttonMap = TouchPictures("Map");
    public Sprite[] buttonInteract = TouchPictures("InteractNPC");

    public List<InputKeyResource> keysNames = KeyTable.Build();

    /// <summary>The pad that was used last, unless the keyboard has been used since.</summary>
    public static Device? PadInUse => Controls.InUse.Kind switch
    {
        DeviceKind.Pad => Controls.InUse,
        DeviceKind.Touch => Controls.Pads.FirstOrDefault(),
        _ => null,
    };

    /// <summary>
    /// Names are matched whole, so an unlisted one such as "XInput Gamepad 4" counts as GenericJoy,
    /// for which GetSprite returns the Xbox picture.
    /// </summary>
    public static ControllerType GetJoystickTypeInUse(Device joystick) => joystick.Name switch
    {
        "XInput Gamepad" or "XInput Gamepad 1" or "XInput Gamepad 2" or "XInput Gamepad 3" => ControllerType.XBoxJoy,
        "Sony DualShock" or "Sony DualShock 1" or "Sony DualShock 2" or "Sony DualShock 3" or "Sony DualShock 4" =>
            ControllerType.PSJoy,
        _ => ControllerType.GenericJoy,
    };

    /// <summary>
    /// Null when nothing on that device is bound to the action, which lets PromptFor pass on from
    /// the pad.
    /// </summary>
    public static InputElement? GetKeyActionElement(DeviceKind device, string action) =>
        Controls.ElementOf(action, device);

    public Sprite? GetKeySprite(string keyName, ControllerType type) => ResourceOf(keyName)?.GetSprite(type);

    /// <summary>
    /// Takes the translated term first, then the name from the table, and for a key found in
    /// neither the raw name itself.
    /// </summary>
    public string GetKeyPrettyName(string keyName) =>
        Terms.Has($"key_{keyName}") ? Terms.Get($"key_{keyName}") : ResourceOf(keyName)?.prettyKeyName ?? keyName;

    public RequestInputResourceData SpriteButtonChangePilko() => PromptFor("SPilko", buttonChangePilko);

    public RequestInputResourceData SpriteButtonJump() => PromptFor("Jump", buttonJump);

    public RequestInputResourceData SpriteButtonStomp() => PromptFor("Stomp", buttonStomp);

    public RequestInputResourceData SpriteButtonLeft() => PromptFor("Left", buttonLeft);

    public RequestInputResourceData SpriteButtonRight() => PromptFor("Right", buttonRight);

    public RequestInputResourceData SpriteButtonPause() => PromptFor("Pause", buttonPause);

    public RequestInputResourceData SpriteButtonCancel() => PromptFor("UIBack", buttonCancel);

    public RequestInputResourceData SpriteButtonDash() => PromptFor("Dash", buttonDash);

    public RequestInputResourceData SpriteButtonConfirm() => PromptFor("UIConfirm", buttonConfirm);

    public RequestInputResourceData SpriteButtonMap() => PromptFor("Map", buttonMap);

    public RequestInputResourceData SpriteButtonInteract() => PromptFor("InteractNPC", buttonInteract);

    /// <summary>
    /// PromptFor takes index 1, the prompt copy, so the order of the two matters.
    /// </summary>
    static Sprite[] TouchPictures(string action) =>
        [Art.Sprite("TouchButtons", action), Art.Sprite("TouchPrompts", action)];

    /// <summary>
    /// Searches from the end, so of two entries with the same name the later one counts; null if
    /// there is none.
    /// </summary>
    InputKeyResource? ResourceOf(string keyName) => keysNames.FindLast(resource => resource.keyName == keyName);

    RequestInputResourceData PromptFor(string action, Sprite[] touchPictures)
    {
        // PadInUse also gives the first connected pad while touch is in use, so a pad's buttons go
        // before the touch pictures. An action with no pad button drops to the next case.
        if (PadInUse is { } pad && GetKeyActionElement(DeviceKind.Pad, action) is { } button)
        {
            return new(GetKeySprite(button.Name, GetJoystickTypeInUse(pad)), GetKeyPrettyName(button.Name));
        }

        if (mobileControllerEnabled)
        {
            return new(touchPictures[1], null);
        }

        // This last case needs a key bound to the action, or Value throws. ControlScheme gives one
        // to each action asked for here, and a new prompt needs the same.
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

        /// <summary>
        /// Makes an entry with a name and no pictures. As equality looks at the name alone, it can
        /// serve to search a list for the full entry.
        /// </summary>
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

        /// <summary>
        /// Uses the same field as Equals. That field can be changed, so an entry used as a key in a
        /// hash table must keep its name.
        /// </summary>
        public override int GetHashCode() => keyName.GetHashCode();

        public override string ToString() => keyName;
    }
}
