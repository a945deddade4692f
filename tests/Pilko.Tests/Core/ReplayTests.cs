/*
 * Plays one seeded series of random button presses twice in a freshly booted game, once undrawn
 * and once composing a picture in each frame, and compares the positions of the bodies. A
 * difference means that drawing, or state left by the earlier run, reaches the simulation.
 */
namespace Pilko.Tests;

public sealed class ReplayTests : GameTest
{
    const int Length = 900;

    [Theory]
    [InlineData("Lair_Tuto3")]
    [InlineData("tdm_a_HornArena")]
    [InlineData("lab_Boss")]
    public void The_same_input_gives_the_same_run_whether_or_not_it_is_drawn(string room) =>
        Assert.Equal(Play(room, picture: null), Play(room, new DrawList()));

    /// <returns>Where every body was, in every frame.</returns>
    static List<Vector2> Play(string room, DrawList? picture)
    {
        PilkoGame.Boot();
        Enter(room);
        var (buttons, places) = (new Random(1), new List<Vector2>());
        string[] actions = ["Right", "Right", "Left", "Jump", "Stomp", "Dash", "UIConfirm"];
        for (var frame = 0; frame < Length; frame++)
        {
            // Both random numbers are drawn whether or not there is a picture, so the two runs get
            // identical input.
            Controls.Simulate(actions[buttons.Next(actions.Length)], buttons.Next(2) == 0);
            Frames(1);
            places.AddRange(Stage.FindAll<Body>().Select(body => body.Position));
            if (picture != null)
            {
                Picture.Compose(picture, blend: 0.5f);
            }
        }

        return places;
    }
}
