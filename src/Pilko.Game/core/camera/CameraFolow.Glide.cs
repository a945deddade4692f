namespace Pilko.Game;

// The slow-motion glide to where a teleported hero is about to appear.
public sealed partial class CameraFolow
{
    const float GlideTimeFactor = 0.01f;
    const float RampStepSeconds = 0.05f;

    Routine? slowMotion;

    /// <summary>
    /// Ends when the camera is within <paramref name="distance"/> of its goal; time then takes
    /// <paramref name="timeToStayPaused"/> to come back to speed. The caller sets the camera's state afterwards.
    /// </summary>
    public IEnumerator<Wait> GoToPilko(Vector2 newPosition, float vel, float timeToStayPaused, float distance)
    {
        slowMotion?.Stop();
        cameraState = CameraState.GoingToPilko;
        _x = Room.isCreditScene ? _x : AimAtX(newPosition.X);
        _y = Clamp(newPosition.Y, minY, maxY);

        var arrived = false;
        var routine = slowMotion = Run(GlideAndRecover());
        while (!arrived && routine.IsRunning)
        {
            yield return Wait.Frame;
        }

        IEnumerator<Wait> GlideAndRecover()
        {
            try
            {
                SetTimeFactor(GlideTimeFactor);
                for (var goal = new Vector2(_x, _y); Vector2.Distance(Position, goal) > distance;)
                {
                    Position = Maths.Lerp(Position, goal, Clock.RealDelta * vel);
                    yield return Wait.Frame;
                }

                arrived = true;
                yield return Wait.For(FadeTimeScale(timeToStayPaused));
            }
            finally
            {
                // Also when interrupted, or the game would stay slow for good.
                SetTimeFactor(1);
            }
        }
    }

    static IEnumerator<Wait> FadeTimeScale(float seconds)
    {
        var steps = Math.Max(1, Maths.Round(seconds / RampStepSeconds));
        for (var step = 1; step <= steps; step++)
        {
            // The pause, the map and the form selector hold the ramp.
            while (Clock.Scale == 0)
            {
                yield return Wait.Frame;
            }

            SetTimeFactor((float)step / steps);
            yield return Wait.RealSeconds(RampStepSeconds);
        }
    }

    static void SetTimeFactor(float factor)
    {
        // A factor of 0 belongs to an open shop or selector, which restores it on closing.
        if (God._god.timeMultiplyer > 0)
        {
            God._god.timeMultiplyer = factor;
        }

        if (Clock.Scale > 0)
        {
            God._god.ResumeTime();
        }
    }
}
