/*
 * Runs the phone manager's boss, rescue and coin checks before its own, so
 * GooglePlayManager.Instance must exist by then. Sign-in is judged once, a quarter of a second
 * after the start, by whether the player settings exist.
 */
namespace Pilko.Game;

/// <summary>The achievements of the console. Most of its checks run the phone's first.</summary>
public sealed class XboxController : AchievementFacade<XboxController>
{
    const float SignInSeconds = 0.25f;

    bool signedIn;

    public static bool Initialized => Instance.Exists() && Instance.signedIn;

    protected override void OnStart() => After(SignInSeconds, () => signedIn = PlayerSettingsData.Instance != null);

    public override void CheckBossKilled()
    {
        GooglePlayManager.Instance.CheckBossKilled();
        base.CheckBossKilled();
    }

    public override void CheckRescuedNPCs()
    {
        GooglePlayManager.Instance.CheckRescuedNPCs();
        base.CheckRescuedNPCs();
    }

    public override void GetComboCoin()
    {
        GooglePlayManager.Instance.GetComboCoin();
        base.GetComboCoin();
    }
}
