/*
 * Plays the real hero and HeroModel side by side under the same random buttons, and counts the
 * turns in which the two stay together. The buttons come from Choices, as the model itself sees
 * them.
 */
namespace Pilko.Tests;

public sealed class HeroModelTests : GameTest
{
    const string Yard = """
        ########################
        #......................#
        #......................#
        #......................#
        #......................#
        #...........===........#
        #......................#
        #.................##...#
        #.....===.........##...#
        #......................#
        #..@........##.........#
        ########################
        """;

    /// <summary>Corners are where the two may differ: the physics rounds them a little.</summary>
    [Fact]
    public void The_model_foresees_the_real_hero_through_random_play()
    {
        const int Turns = 2000;
        Define("yard", Yard);
        var yard = RoomCatalog.Get("yard");
        var model = new HeroModel(new Survey(yard).AtLeisure(), Tools.Moves.BaseForm);
        Enter("yard");
        Seconds(1);
        // The fixed seed makes each run draw the same dice, so a failure can be repeated.
        var (dice, held, foreseen) = (new Random(1), Buttons.None, 0);
        for (var turn = 0; turn < Turns; turn++)
        {
            // Starts again from the real hero on every turn, so one turn's error doesn't carry
            // into the next.
            var state = HeroState.Of(Hero, held);
            var choices = Choices.For(state, model, new Buttons[Choices.Most]);
            held = choices[dice.Next(choices.Length)];
            held.Hold();
            var error = 0f;
            for (var frame = 0; frame < Choices.Frames; frame++)
            {
                state = model.Play(state, held, 1);
                Frames(1);
                // Keeps the worst frame, so a path that strays and comes back still counts as
                // missed.
                error = MathF.Max(error, Vector2.Distance(state.Position, Hero.Position));
            }

            foreseen += error < 0.05f ? 1 : 0;
        }

        // 0.98 of 2000 is 1960, so at most 40 turns may be missed.
        Assert.InRange(foreseen, 0.98f * Turns, Turns);
    }
}
