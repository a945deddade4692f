/*
 * Tests how the camera follows, stops at limits, zooms, shakes and glides, and how parallax layers
 * move with or without it. All tests share one wide, flat room, and most move the hero or give the
 * camera an order, let time pass for it to settle, then read its node or the lens. The glide tests
 * also watch the clock, because a glide slows time and must give it back however it ends.
 */
namespace Pilko.Tests;

public sealed class CameraTests : GameTest
{
    const string Hall = """
        ##################################################
        #................................................#
        #................................................#
        #................................................#
        #................................................#
        #................................................#
        #................................................#
        #................................................#
        #.@..............................................#
        ##################################################
        """;

    public CameraTests() => Room(Hall);

    static CameraFolow Camera => CameraFolow._camera;

    [Theory]
    [InlineData(16f / 9)]
    [InlineData(4f / 3)]
    public void The_picture_stops_short_of_the_rooms_edges_whatever_the_windows_shape(float aspect)
    {
        var room = CurrentRoom.tileMap.Area;
        Picture.Aspect = aspect;
        Seconds(2);
        Assert.Equal(room.Min.X + 0.5, Lens.View.Min.X, 0.1);

        StandAt(47);
        Assert.Equal(room.Max.X - 1.5, Lens.View.Max.X, 0.1);
    }

    [Fact]
    public void The_camera_lets_the_hero_stray_one_unit_before_it_follows()
    {
        StandAt(20);
        // Taken once the camera has settled, so both strays are measured from a still picture.
        var rest = Camera.Node.X;

        StandAt(rest + 0.8f);
        Assert.Equal(rest, Camera.Node.X);

        StandAt(rest + 1.2f);
        // Past one unit the camera goes all the way to the hero: a stray of 1.2 moves it 1.2, not
        // 0.2.
        Assert.Equal(rest + 1.2, Camera.Node.X, 0.1);
    }

    [Fact]
    public void A_target_keeps_to_the_limits_a_talk_does_not_and_the_last_zoom_asked_for_wins()
    {
        // The target lies far left of the room, so the camera must stop at minX.
        Camera.TargetCamera(4, new(-20, 0));
        Seconds(3);
        Assert.Equal(Camera.minX, Camera.Node.X, 0.1);

        Camera.ReturnToFollowPilko();
        Frames(1);
        // The talk asks for its zoom one frame after the return began its own, and the half height
        // must still end at exactly 3.
        Camera.InteractWithNPC(3, Vector2.Zero);
        Seconds(3);
        Assert.Equal(3, Lens.Current.HalfHeight);
        // The talk's point sits a quarter of the way across the picture, a place the camera limits
        // would not allow.
        Assert.Equal(Picture.Size.X / 4, Lens.ToCanvas(Vector2.Zero).X, 6f);
    }

    [Fact]
    public void A_shake_keeps_to_whole_pixels_and_dies_away()
    {
        ShakeEffect._shake.ShakeForce(1.3f);
        var offsets = new List<Vector2>();
        for (var frame = 0; frame < 30; frame++)
        {
            // The shake shows in the lens node's local position, apart from the camera's own
            // travel.
            offsets.Add(Lens.Current.Node.LocalPosition);
            Frames(1);
        }

        Assert.Contains(offsets, offset => offset != Vector2.Zero);
        Assert.All(offsets, offset => Assert.Equal(Maths.SnapToPixel(offset), offset));
        Assert.Equal(Vector2.Zero, offsets[^1]);
    }

    [Fact]
    public void After_a_glide_time_ramps_back_but_not_behind_the_pause()
    {
        var glide = Glide();
        Assert.Equal(0.01f, Clock.Scale);
        Until(() => !glide.IsRunning);
        Assert.Equal(30, Camera.Node.X, 1f);

        // PauseGame is a toggle: this call stops time and the next one starts it. During the pause
        // the ramp must not lift the scale above 0.
        CurrentRoom.PauseGame();
        Seconds(2);
        Assert.Equal(0, Clock.Scale);

        CurrentRoom.PauseGame();
        // Until returns the time it took, so the ramp back to full speed lasts about 0.95 once the
        // pause is over.
        Assert.Equal(0.95, Until(() => Clock.Scale == 1), 0.1);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(50, false)]
    [InlineData(50, true)]
    public void An_interrupted_glide_gives_time_its_speed_back(int afterFrames, bool byLeaving)
    {
        var glide = Glide();
        Frames(afterFrames);
        // Confirms that time is still slowed when the glide is cut short, or the final check would
        // prove nothing.
        Assert.InRange(Clock.Scale, 0.01f, 0.9f);

        if (byLeaving)
        {
            CurrentRoom.CollidedWithExit(Scenes.Current);
        }
        else
        {
            Camera.ReturnToFollowPilko();
        }

        Frames(3);
        Assert.Equal((1, 1, false), (God._god.timeMultiplyer, Clock.Scale, glide.IsRunning));
    }

    [Fact]
    public void A_parallax_layer_moves_by_its_share_of_the_cameras_travel()
    {
        var layer = Stage.Spawn(new Node("Hills").Add(new ParalaxFx { paralaxFactor = 0.25f }).Node);

        StandAt(30);

        // The share counts from minX: with a factor of 0.25, a camera 8 units past it has moved
        // the layer by 2.
        Assert.Equal((Camera.Node.X - Camera.minX) / 4, layer.X, 0.001);
    }

    [Fact]
    public void A_scrolling_layer_goes_round_for_ever()
    {
        var clouds = new ParalaxFxReworked { vel = -0.5f, infinitLoop = true };
        (clouds.positionToRestart, clouds.restartPosition) = (-5, 5);
        Stage.Spawn(new Node("Clouds").Add(clouds).Node);

        Until(() => clouds.Node.X < -5);
        Frames(1);

        // The frame after the crossing puts the layer back at 5 and moves it by -0.5, which gives
        // 4.5.
        Assert.Equal(4.5f, clouds.Node.X);
    }

    static Routine Glide() => CurrentRoom.Run(Camera.GoToPilko(new(30, 0), vel: 6, timeToStayPaused: 1, distance: 1));

    static void StandAt(float x)
    {
        // The hero is placed directly, then two seconds let the camera catch up, so callers can
        // read a settled position.
        Hero.Node.X = x;
        Seconds(2);
    }
}
