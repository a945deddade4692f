namespace Pilko.Game;

/// <summary>
/// The end of a region's boss: it blows up and leaves its crystal, which gives the hero a new form. A replay ends in
/// the hub instead.
/// </summary>
public abstract partial class GuardianDying : DyingBoss
{
    /// <summary>The form that it leaves.</summary>
    public BossTotem.BossType bossType;

    public Vector2 cameraPoint;

    /// <summary>
    /// The wreck, drawn by the settings' <c>sprite</c> (the template's name unless told), and its hidden crystal.
    /// </summary>
    /// <param name="clip">The one clip that the wreck plays, if its sprite has others that are not its own.</param>
    protected static new T Assemble<T>(Props props, string? clip = null) where T : GuardianDying, new()
    {
        var dying = DyingBoss.Assemble<T>(props, clip);
        dying.crystal = dying.Node.AddChild("Crystal", props.Get<Vector2>("crystalAt"));
        dying.crystal.Animate("BossCrystal", Orders.Pickups);
        dying.crystal.Active = false;
        return dying;
    }

    protected override void UnderTheFlash() => Cutscene.Frame(cameraPoint);

    protected virtual void LeaveCrystal()
    {
        bossSprite.Active = false;
        crystal.Active = true;
        crystal.Require<ClipPlayer>().Play(bossType.ToString());
    }

    protected override IEnumerator<Wait> Triumph()
    {
        LeaveCrystal();
        Cutscene.End();
        return Reward();
    }
}
