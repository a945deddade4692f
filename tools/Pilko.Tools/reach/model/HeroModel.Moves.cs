/*
 * Turns button presses into changes of speed and state, and carries the longer moves on from frame
 * to frame. Press starts them, choosing by whether he is on the ground, on a wall or in the air.
 * What outlasts the press is kept in the hero's state: Lifting for a held jump, Doing for dashes
 * and uppercuts. Step then renews these late in each frame through GoOnLifting and GoOnWithFeat.
 * MeetGround and MeetWall also start moves here, from presses that were buffered.
 */
using static Pilko.Game.Motion;
using Lift = Pilko.Tools.HeroState.Lift;
using static Pilko.Tools.HeroState;

namespace Pilko.Tools;

// What each button does.
public sealed partial class HeroModel
{
    void Press(Buttons pressed)
    {
        if ((pressed & Buttons.Jump) != 0)
        {
            hero.JumpBufferEnd = now + JumpBufferSeconds;
            Jump();
        }

        if ((pressed & Buttons.Stomp) != 0 && Has(Moves.Stomp))
        {
            PressStomp();
        }

        if ((pressed & Buttons.Dash) != 0 && Has(Moves.Dash))
        {
            PressDash();
        }
    }

    /// <summary>
    /// The first that fits wins: ground jump, wall jump, double jump. A press that comes to nothing
    /// here stays buffered, for MeetGround to use on landing.
    /// </summary>
    void Jump()
    {
        if (IsInUppercut)
        {
            return;
        }

        if (hero.Doing != Feat.Slide && (hero.Grounded || hero.CoyoteEnd > now))
        {
            // Otherwise a second press within the grace time would be another ground jump, not the
            // double jump.
            hero.CoyoteEnd = 0;
            BeginLift(Lift.Jump);
        }
        else if (hero.Doing == Feat.Slide || IsOnWall)
        {
            // This must precede BeginLift, since GoOnLifting drops a lift while he is sliding.
            PushOffWall();
            hero.Facing = (sbyte)-hero.Facing;
            hero.Velocity.X = Variables.wallJumpForce.X * WallKickFactor * hero.OffWall;
            BeginLift(Lift.WallJump);
        }
        else if (!hero.DoubleJumped)
        {
            hero.DoubleJumped = true;
            hero.Stomping = false;
            hero.Velocity.Y = Variables.dobleJumpForce;
        }
    }

    void BeginLift(Lift lift)
    {
        hero.Lifting = lift;
        hero.LiftEnd = now + JumpHoldSeconds;
        hero.Velocity.Y = Variables.jumpForce;
        GoOnLifting(hero.OffWall);
    }

    void GoOnLifting(int? direction = null)
    {
        if (hero.Lifting == Lift.None)
        {
            return;
        }

        var left = hero.LiftEnd - now;
        if (left <= 0 || !hero.Holds(Buttons.Jump) || hero.Doing == Feat.Slide || IsInUppercut)
        {
            hero.Lifting = Lift.None;
        }
        else if (hero.Lifting == Lift.Jump)
        {
            hero.Stomping = false;
            // Set, not added, so at the end of a frame it overrides that frame's gravity. The
            // extra goes with the square of the time left: at half time, a quarter remains.
            hero.Velocity.Y = Variables.jumpForce + left * left * JumpHoldLift;
        }
        else
        {
            // One frame's share of the gap between the two speeds. It points away from the wall at
            // first, then the way he holds, and is nothing if he holds neither.
            var boost = (Variables.wallJumpForce.X - Variables.maxSpeed) / Variables.wallJumpTimer * Clock.Step;
            hero.Velocity.X += boost * (direction ?? hero.Direction);
            hero.Velocity.Y = Variables.jumpForce + left * left * WallJumpHoldLift;
        }
    }

    void PushOffWall()
    {
        hero.Doing = hero.Doing == Feat.Slide ? Feat.None : hero.Doing;
        hero.WallEnd = 0;
        hero.GiveAirMovesBack();
    }

    void PressStomp()
    {
        if (hero.Grounded && !IsOnWall)
        {
            hero.GiveAirMovesBack();
            // The speed comes first because StrikeFloor may replace it with an upward one.
            hero.Velocity = new(0, Variables.groundStopForce.Y);
            StrikeFloor(byStomp: true);
        }
        else if (IsOnWall || (hero.CoyoteEnd < now && !hero.Stomping))
        {
            AirStomp();
        }
    }

    void AirStomp()
    {
        // Just after a bounce on an enemy, the press raises the bounce to stomp strength instead
        // of sending him down.
        if (hero.LateStompEnd > now)
        {
            hero.Velocity.Y = Variables.enemyJumpForce * StompBounceFactor;
            return;
        }

        // An uppercut is dropped at once; a dash lasts until GoOnWithFeat sees Stomping later in
        // the frame.
        hero.Doing = hero.Doing is Feat.Dash or Feat.WallDash ? hero.Doing : Feat.None;
        hero.Lifting = Lift.None;
        hero.Stomping = true;
        hero.Velocity.Y = -Variables.maxFallSpeed;
    }

    void PressDash()
    {
        hero.DashBufferEnd = now + DashBufferSeconds;
        if (IsOnWall)
        {
            WallDash();
        }
        else if (hero.Grounded)
        {
            Dash();
        }
        else if (Has(Moves.Uppercut) && !hero.UsedUppercut)
        {
            (hero.Doing, hero.FeatStart) = (Feat.WindUp, now);
            (hero.UsedUppercut, hero.Stomping) = (true, false);
            // Run and Fall leave this speed alone during the wind-up, so he hangs still until
            // GoOnWithFeat launches him.
            hero.Velocity = Vector2.Zero;
        }
    }

    void Dash()
    {
        hero.GiveAirMovesBack();
        hero.Doing = Feat.Dash;
        hero.Velocity = Variables.groundStopForce * new Vector2(hero.Facing, 1);
        hero.DashLeft = Variables.groundStompTimer;
        GoOnWithFeat();
    }

    void WallDash()
    {
        if (!Has(Moves.WallDash))
        {
            return;
        }

        PushOffWall();
        hero.Doing = Feat.WallDash;
        hero.Facing = FeelsWall() ? (sbyte)-hero.Facing : hero.Facing;
        hero.Velocity = Variables.wallStompForce * new Vector2(hero.OffWall, 1);
        hero.DashLeft = Variables.wallStompTimer;
        GoOnWithFeat();
    }

    void GoOnWithFeat()
    {
        var isDashOver = hero.DashLeft <= 0 || hero.Stomping;
        switch (hero.Doing)
        {
            case Feat.Dash when isDashOver:
            case Feat.WallDash when isDashOver || hero.Grounded:
                hero.Doing = Feat.None;
                break;
            case Feat.Dash:
                // The excess over running speed is spread over the timer: from 20 to 8 in 0.3
                // seconds would be a loss of 40 per second.
                var loss = (Variables.groundStopForce.X - Variables.maxSpeed) / Variables.groundStompTimer;
                SlowDash(hero.Facing * loss, SlowestDash);
                break;
            case Feat.WallDash:
                var wallLoss = (Variables.wallStompForce.X - Variables.maxSpeed) / Variables.wallStompTimer;
                SlowDash(hero.OffWall * wallLoss * WallDashDecayShare, SlowestWallDash);
                break;
            case Feat.WindUp when now - hero.FeatStart >= Rock.pauseBeforeUpercut:
                (hero.Doing, hero.FeatStart) = (Feat.Uppercut, now);
                hero.DashLeft = Rock.upercutDuration;
                hero.Velocity = new(0, Rock.upercutForce);
                GoOnWithUppercut();
                break;
            case Feat.Uppercut:
                GoOnWithUppercut();
                break;
        }
    }

    void SlowDash(float lossPerSecond, float slowest)
    {
        hero.Velocity.X -= lossPerSecond * Clock.Step;
        // Too little speed zeroes the time left, and the next GoOnWithFeat ends the dash.
        hero.DashLeft = MathF.Abs(hero.Velocity.X) < slowest ? 0 : hero.DashLeft - Clock.Step;
    }

    void GoOnWithUppercut()
    {
        // Half a step of slack keeps rounding in the countdown from granting another frame.
        var isKeptUp = hero.Holds(Buttons.Dash) && hero.DashLeft > Clock.Step / 2;
        if (hero.Velocity.Y > 0 && (isKeptUp || now - hero.FeatStart < Rock.minimunUprcutDuratiion))
        {
            FaceTheWayHeld();
            hero.Velocity.X = Maths.Lerp(hero.Velocity.X, RunSpeed * hero.Direction, Clock.Step * Variables.acel);
            hero.DashLeft -= Clock.Step;
        }
        else
        {
            hero.Doing = Feat.None;
            hero.Velocity = Vector2.Zero;
        }
    }
}
