/*
 * Gathers the state, references and effect calls that the player's forms share. The effect and
 * event methods have empty bodies, so calling them changes no field and shows nothing. The values
 * that matter to the code here are Instance and upgrades, through which SteamController finds the
 * top level of each upgrade.
 */
namespace Pilko.Game;

public class PilkoManager : Component, IMoveEffects
{
    /// <summary>
    /// Must be assigned before SteamController.BuyUpgrade runs, because that reads upgrades through
    /// it; creating the component does not set it.
    /// </summary>
    public static PilkoManager Instance = null!;
    public BasePilko _basePilko = null!;
    /// <summary>
    /// Indexed by the number of a GameSaveData.UpgradeTye, so the order must follow that enum. An
    /// index past the end counts as not at its maximum, and with the empty default no upgrade is.
    /// </summary>
    public Upgrade[] upgrades = [];
    public bool PilkoIsDead;
    public bool collectedPilkoComboCoinInThisLevel;
    public void EnterScene(Vector2 position, bool isPilko) { }
    public void ExitScene() { }
    public void OnUIInputMapSet() { }
    public void SetCollectedCrystals(int collected, int total) { }
    public PilkoController _pilko = null!;
    public FirePilkoController _firePilko = null!;
    public LeafPilkoController _leafPilko = null!;
    public RockPilkoController _rockPilko = null!;
    public EletricPilkoController _eletricPilko = null!;
    public EvilPilkoController _evilPilko = null!;
    public ClipPlayer anim = null!;
    public SpriteView _renderer = null!;
    public Node wallChecker = null!, groundCheck = null!, pointSaliva = null!, spriteObject = null!, walkFX = null!;
    public Node pilkoTrailFx = null!, stompBlockDestroyer = null!, magnet = null!, evilRingExplosion = null!;
    public Node platineMedalShield = null!, arenaShield = null!, rockShield = null!, cuecaFx = null!;
    public PilkoManager _floatingLife = null!;
    public LayerSet whatIsGround, whatIsWall, objectsLayerMask;
    public float magicFeather, walkTimeInterval, walkDistanceInterval, enemyHitTimeAmount;
    public bool magicShieldIsActive, HasAdsShield, rockshieldBroked;
    public Color adsShieldColorFx, arenaShieldColorFx, gatunoShortColorFx, rockShieldColorFx;
    /// <summary>
    /// Constant, so whatever AddComboTimer is given, a caller reads a timer of 0.
    /// </summary>
    public float GetNormalizedComboTimer() => 0;
    public void JumpFx() { }
    public void DoubleJumpFx() { }
    public void DashFx() { }
    public void LandingFx() { }
    public void LandingImpactFx() { }
    public void ShakeFx() { }
    public void SetWalkFx() { }
    public void SetSlidingFx() { }
    public void EndSlidingFx() { }
    public void OnEndStomp() { }
    public void OnEndGroundStomp() { }
    public void OnEndDash() { }
    public void AddHit() { }
    public void OnLayerChanged() { }
    public void WallJumpFx(int direction) { }
    public void WallStompFx(int direction) { }
    public void HitAnEnemy(Vector2 position, int type, bool addHit) { }
    public void LooseLife(int damage) { }
    public void ScreenColorEffect(Color color) { }
    public void ChangeShieldAds(bool on) { }
    public void AddComboTimer(float amount, bool isEnemy) { }
    public void EnemyComboTrailFx(Vector2 position) { }
    public void SetEnemyDeath(Vector2 position, Sprite? sprite, int direction) { }
    public void EnemyAlert(BaseEnemy enemy, Vector2 offset) { }
}
