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
    [Theory]
    [InlineData(God.Pilkos.BasePilko, Moves.BaseForm, 0.97f)]
    public void The_model_foresees_the_real_hero_through_random_play(God.Pilkos form, Moves moves, float share)
    {
        const int Turns = 2000;
        Define("yard", Yard);
        var yard = RoomCatalog.Get("yard");
        var model = new HeroModel(new Survey(yard).AtLeisure(), moves);
        Save.activePilko = form;
        Enter("yard");
        Seconds(1);
        var (dice, held, foreseen) = (new Random(1), Buttons.None, 0);
        for (var turn = 0; turn < Turns; turn++)
        {
            var state = HeroState.Of(Hero, held);
            var choices = Choices.For(state, model, new Buttons[Choices.Most]);
            held = choices[dice.Next(choices.Length)];
            Hands.Hold(held);
            var error = 0f;
            for (var frame = 0; frame < Choices.Frames; frame++)
            {
                var before = state;
                state = model.Play(state, held, 1);
                Frames(1);
                if (error < 0.05f && Vector2.Distance(state.Position, Hero.Position) >= 0.05f) File.AppendAllText("/tmp/reach-diff.txt", $"{held} f{frame} {before.Doing} {before.Lifting} g{before.Grounded} {before.Position:F2} {before.Velocity:F2} => {state.Position:F2} {state.Velocity:F2} real {Hero.Position:F2} {Hero._rigidbody.Velocity:F2}\n");
                error = MathF.Max(error, Vector2.Distance(state.Position, Hero.Position));
            }

            foreseen += error < 0.05f ? 1 : 0;
        }

        Assert.InRange(foreseen, share * Turns, Turns);
    }
}
