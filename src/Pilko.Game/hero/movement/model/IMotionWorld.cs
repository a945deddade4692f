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
    /// which <see cref="MotionState.EndFrame"/> goes on with, or a dash (<see cref="MoveCue.Dash"/>,
    /// <see cref="MoveCue.WallDash"/>, or one of those taken over from another form), which
    /// <see cref="MotionState.AfterStep"/> does. In play, the body goes on with each in a routine of its own instead,
    /// so that it keeps its place among the other routines.
    /// </summary>
    void GoesOn(in MotionState motion, MoveCue move) { }

    /// <summary>Scales every bounce off an enemy.</summary>
    float BounceFactor => 1;

    /// <summary>What the form's search has picked for its special move to go for, if anything.</summary>
    HomingTarget? Target(in MotionState motion) => null;

    /// <summary>Where a line between two points first meets a wall, if it does.</summary>
    Vector2? WallOnLine(Vector2 from, Vector2 to) => null;

    /// <summary>How near a point his whole body gets, moved straight towards it, before a wall stops it.</summary>
    Vector2 RoomTowards(in MotionState motion, Vector2 aim) => aim;

    /// <summary>Whether he may turn round just now.</summary>
    bool MayTurn => true;
}
