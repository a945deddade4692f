namespace Pilko.Game;

/// <summary>
/// What the rules of <see cref="MotionState"/> need from around the hero, and what they tell it. In play the body
/// answers from the real physics; in the tools a survey of the room does, many times ahead.
/// </summary>
public interface IMotionWorld
{
    PilkoVariables Tuning { get; }

    /// <summary>Solid ground in the probe under the feet.</summary>
    bool FindsGround(in MotionState motion);

    /// <summary>A wall in the probe at the hands, on the side that he faces.</summary>
    bool FindsWall(in MotionState motion);

    /// <summary>Ground right before the hands, which a wall dash turns away from.</summary>
    bool FindsGroundAhead(in MotionState motion);

    /// <summary>Tells whatever is under the feet how it was come down on. Returns whether there was anything.</summary>
    bool Underfoot(in MotionState motion, StompState how);

    /// <summary>A form's special move, which is what dash does in the air, and which the rules do not know.</summary>
    void UseSpecialMove(ref MotionState motion);

    void Cue(in MotionState motion, MoveCue cue);

    /// <summary>
    /// A move that lasts has begun: a held jump (<see cref="MoveCue.TakeOff"/> or <see cref="MoveCue.WallJump"/>),
    /// which <see cref="MotionState.EndFrame"/> goes on with, or a dash (<see cref="MoveCue.Dash"/> or
    /// <see cref="MoveCue.WallDash"/>), which <see cref="MotionState.AfterStep"/> does. In play, the body goes on with
    /// each in a routine of its own instead, so that it keeps its place among the other routines.
    /// </summary>
    void GoesOn(in MotionState motion, MoveCue move) { }

    /// <summary>Scales every bounce off an enemy.</summary>
    float BounceFactor => 1;

    /// <summary>A ground dash that ends while this holds does not hand the steering back.</summary>
    bool SpecialMoveSteers => false;

    /// <summary>A form's jump in the air after the double jump, if it has one: whether it has, and spends it.</summary>
    bool TakesExtraJump() => false;

    /// <summary>Whether he may turn round just now.</summary>
    bool MayTurn => true;
}
