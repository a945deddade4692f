namespace Pilko.Game;

/// <summary>The achievements of the phone's games service.</summary>
public sealed class GooglePlayManager : AchievementFacade<GooglePlayManager>;
