namespace Pilko.Game;

/// <summary>An <see cref="AnimatorVisibility"/> under its second name.</summary>
public sealed class ManageAnimatorVisibility : AnimatorVisibility;
