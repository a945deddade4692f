/*
 * Places effects in the scene on request. Single effects are restarted at the hero through
 * ShowAtHero, so a new request cuts off the one before, while pooled ones take turns and can
 * overlap. The wall streak alone keeps state between calls: SetSlidingFx starts it or stretches it
 * from lastPointY, and EndSlidingFx must close it before another can begin.
 */
namespace Pilko.Game;

// The pooled effects that the hero, enemies and level objects ask for.
public sealed partial class PilkoManager
{
    const float RewardSparkleInterval = 0.2f;

    public float walkTimeInterval = 0.75f;
    public float walkDistanceInterval = 0.5f;

    public Effect jumpFx = null!;
    public Effect hitFx = null!;
    public Effect landingFx = null!;
    public Effect landingImpactFx = null!;
    public Effect dashFx = null!;
    public Effect doubleJumpFx = null!;
    public Effect wallJumpFx = null!;
    public Effect wallStomp = null!;
    public ScreenTint screenColorPanelFx = null!;

    public Pool<Crystals> crystalPool = null!;
    public Pool<EnemyDeath> enemyDeathFx = null!;
    public Pool<CrystalFx> crystalFx = null!;
    public Pool<Effect> stoneFx = null!;
    public Pool<Effect> collectRewardFx = null!;
    public Pool<Effect> enemyAlertFx = null!;
    public WalkDust walkPoolFX = null!;
    public Pool<Effect> pilkoSalivaFx = null!;
    public Pool<CrystalText> _crystalTextFx = null!;
    public Pool<CrystalText> _crystalTextRedFx = null!;
    public Pool<CrystalComboTrail> crystalTrails = null!;
    public Pool<CrystalComboTrail> enemyComboTrails = null!;

    float rewardFxTimer;
    float lastPointY;

    public void DashFx() => ShowAtHero(dashFx);

    public void JumpFx() => ShowAtHero(jumpFx);

    public void DoubleJumpFx() => ShowAtHero(doubleJumpFx);

    public void LandingFx() => ShowAtHero(landingFx);

    public void LandingImpactFx() => ShowAtHero(landingImpactFx);

    public void WallJumpFx(int direction) => ShowAtHero(wallJumpFx, -direction);

    public void WallStompFx(int direction) => ShowAtHero(wallStomp, -direction);

    public void ShakeFx() => ShakeEffect._shake.Shake();

    public void ScreenColorEffect(Color color) => screenColorPanelFx.Flash(color);

    public void EnemyComboTrailFx(Vector2 position) => enemyComboTrails.Next().SetPosition(position);

    public void CrystalTrailFx(Vector2 position)
    {
        var trail = crystalTrails.Next();
        // No trail without a combo, which gains no time from crystals, nor at a full one, whose
        // meter is kept full anyway.
        if (currentCombo != 0 && !AtMaxCombo)
        {
            trail.SetPosition(position);
        }
    }

    public void CollectCrystalFx(Vector2 position) => crystalFx.Next().SetCrystalColor(position);

    public void BrakeStoneFx(Vector2 position)
    {
        stoneFx.ShowNext(position);
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoBasic/Break");
        Input.Vibrate(1, 0.1f);
    }

    public void SetCollectRewardFx()
    {
        // Callers may ask on every frame; at most one sparkle in 0.2 seconds gets through.
        if (Clock.Now > rewardFxTimer)
        {
            ShowAtHero(collectRewardFx.Next());
            rewardFxTimer = Clock.Now + RewardSparkleInterval;
        }
    }

    public void EnemyAlert(BaseEnemy enemy, Vector2 offset) =>
        enemyAlertFx.ShowNext(enemy.Position + new Vector2(0, enemy.size + 0.25f) + offset);

    public void SetWalkFx() => walkPoolFX.Puff(_basePilko.Position, _basePilko.lookingDirection);

    /// <summary>Draws out the streak that the hero leaves on a wall. Blocks that move or crumble take none.</summary>
    public void SetSlidingFx()
    {
        // Moving from plain wall onto such a block also ends the streak in progress. With no wall
        // collider the pattern fails and the streak goes on.
        if (_basePilko.wallCol?.Node.Tag is BasePilko.SandBlockTag or "LabBlock")
        {
            EndSlidingFx();
            return;
        }

        var streak = pilkoSalivaFx.Current;
        // An inactive node means a new streak: its starting height, tint and facing are set once,
        // and later calls only stretch it.
        if (!streak.Node.Active)
        {
            lastPointY = pointSaliva.Y;
            streak.view.Tint = Color.White;
            streak.Node.ScaleX = _basePilko.lookingDirection;
            streak.Node.Active = true;
        }

        // Width comes from the sprite and height from the distance slid: from Y 5 down to Y 3
        // gives 2. Rising above the start gives 0 instead of a negative size.
        streak.view.Size = streak.view.Sprite!.Bounds.Size with { Y = MathF.Max(0, lastPointY - pointSaliva.Y) };
        streak.Position = pointSaliva.Position;
    }

    public void EndSlidingFx()
    {
        if (pilkoSalivaFx.Current.Node.Active)
        {
            // Relies on Next handing out the streak in progress and then moving on, so that
            // Current below is a different one.
            pilkoSalivaFx.Next().anim.Play("Hide");

            // The next may still be fading, and must not be taken for a streak in progress.
            pilkoSalivaFx.Current.Node.Active = false;
        }
    }

    void ShowAtHero(Effect effect, int facing = 1)
    {
        // Set on every use, so an effect mirrored for one wall is not still mirrored when reused.
        effect.Node.ScaleX = facing;
        effect.Node.RestartAt(_basePilko.Position);
    }
}
