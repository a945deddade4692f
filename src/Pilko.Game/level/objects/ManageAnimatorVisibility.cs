namespace Pilko.Game;

/// <inheritdoc/>
public sealed class ManageAnimatorVisibility : AnimatorVisibility;
