namespace Pilko.Game;

/// <summary>The dust, sparks and shakes that a <see cref="PlatformerBody"/> asks of its manager.</summary>
public interface IMoveEffects
{
    void JumpFx();

    void DoubleJumpFx();

    void DashFx();

    void LandingFx();

    void LandingImpactFx();

    void ShakeFx();

    void WallJumpFx(int direction);

    void WallStompFx(int direction);

    void HitAnEnemy(Vector2 position, int type, bool addHit);
}
