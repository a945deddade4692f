namespace Pilko.Game;

// For scenes that move the body while the player's input is off.
public abstract partial class PlatformerBody
{
    /// <summary>Holds the direction of this sign, as a player would.</summary>
    public void Walk(float direction) => (moveLeft, moveRight) = (direction < 0, direction > 0);

    public void StandStill()
    {
        Walk(0);
        _normalizeHorizontalSpeed = 0;
    }
}
