namespace Pilko.Game;

/// <summary>The on-screen button that jumps.</summary>
public sealed class JumpButton() : BaseButton("Jump");
