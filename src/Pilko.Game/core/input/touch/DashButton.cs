namespace Pilko.Game;

/// <summary>The on-screen button for the dash towards the ground: the stomp.</summary>
public sealed class DashButton() : BaseButton("Stomp");
