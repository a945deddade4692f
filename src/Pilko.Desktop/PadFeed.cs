/*
 * Mirrors four pad slots into engine devices. Each call of Feed polls every slot: a pad's first
 * answer connects a device, later ones refill it, and silence disconnects it. The two arrays,
 * indexed by slot, hold that device and whether its motor was last told to run, so that Shake
 * calls the pad only on a change. StopRumble belongs after the last Feed, which could start a
 * motor again.
 */
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework.Input;
using static Pilko.Engine.PadElement;

namespace Pilko.Desktop;

/// <summary>Plugs real pads into the engine as they come and go, feeds them, and shakes the one in use.</summary>
sealed class PadFeed
{
    const int Slots = 4;
    const float RumbleStrength = 0.6f;

    static readonly (Buttons Button, PadElement Element)[] ButtonElements =
    [
        (Buttons.A, South), (Buttons.B, East), (Buttons.X, West), (Buttons.Y, North),
        (Buttons.LeftShoulder, LeftShoulder), (Buttons.RightShoulder, RightShoulder),
        (Buttons.Back, Select), (Buttons.Start, Start),
        (Buttons.LeftStick, LeftClick), (Buttons.RightStick, RightClick),
        (Buttons.DPadUp, CrossUp), (Buttons.DPadDown, CrossDown),
        (Buttons.DPadLeft, CrossLeft), (Buttons.DPadRight, CrossRight),
    ];

    readonly Device?[] pads = new Device?[Slots];
    readonly bool[] shaking = new bool[Slots];

    public void Feed()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var state = GamePad.GetState(slot, GamePadDeadZone.None);
            if (state.IsConnected)
            {
                // The name is read only while the slot is empty, so a device keeps its family name
                // until its pad goes.
                var pad = pads[slot] ??= Controls.Connect(FamilyName(GamePad.GetCapabilities(slot).DisplayName ?? ""));
                Copy(state, pad);
                // Tested for every connected pad, so a motor stops on the next pass after another
                // pad comes into use.
                Shake(slot, Controls.Rumbling && Controls.InUse == pad);
            }
            else if (pads[slot] is { } gone)
            {
                (pads[slot], shaking[slot]) = (null, false);
                // The slot is already cleared, so a pad plugged in later gets a new device and can
                // be shaken afresh.
                Controls.Disconnect(gone);
            }
        }
    }

    /// <summary>A motor runs until it is told to stop, even after the game has closed.</summary>
    public void StopRumble()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            Shake(slot, false);
        }
    }

    /// <summary>The game chooses a pad's button pictures by these two names.</summary>
    static string FamilyName(string name) =>
        Regex.IsMatch(name, @"(?i)\bPS[345]\b|DualShock|DualSense|PlayStation|Sony") ? "Sony DualShock"
        : Regex.IsMatch(name, "(?i)X-?box|XInput") ? "XInput Gamepad"
        : name;

    static void Copy(in GamePadState state, Device pad)
    {
        foreach (var (button, element) in ButtonElements)
        {
            pad.Set(element, state.IsButtonDown(button));
        }

        pad.Set(LeftTrigger, state.Triggers.Left);
        pad.Set(RightTrigger, state.Triggers.Right);
        CopyAxis(state.ThumbSticks.Left.X, StickLeft, StickRight);
        CopyAxis(state.ThumbSticks.Left.Y, StickDown, StickUp);
        CopyAxis(state.ThumbSticks.Right.X, AimLeft, AimRight);
        CopyAxis(state.ThumbSticks.Right.Y, AimDown, AimUp);

        // One signed axis feeds two opposite elements: a left stick at X = -0.8 sets StickLeft to
        // 0.8 and StickRight to -0.8.
        void CopyAxis(float value, PadElement negative, PadElement positive)
        {
            pad.Set(negative, -value);
            pad.Set(positive, value);
        }
    }

    void Shake(int slot, bool on)
    {
        if (shaking[slot] != on)
        {
            shaking[slot] = on;
            GamePad.SetVibration(slot, on ? RumbleStrength : 0, on ? RumbleStrength : 0);
        }
    }
}
