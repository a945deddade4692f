namespace Pilko.Tests;

/// <summary>The rehearsal of each form's special move follows the form in play, frame by frame.</summary>
public sealed class FormRehearsalTests : HeroTest
{
    const float Tolerance = 0.05f;

    static readonly (Buttons Held, int Frames)[] JumpThenSpecialMove =
    [
        (Buttons.Right | Buttons.Jump, 12), (Buttons.Right, 4), (Buttons.Right | Buttons.Dash, 36),
        (Buttons.Right | Buttons.Jump, 10), (Buttons.Right, 40),
    ];

    [Theory]
    [InlineData(God.Pilkos.RockPilko)]
    [InlineData(God.Pilkos.FirePilko)]
    [InlineData(God.Pilkos.LeafPilko)]
    [InlineData(God.Pilkos.EletricPilko)]
    public void A_special_move_ends_where_it_does_in_play(God.Pilkos form)
    {
        Field(form);

        // The survey loads the room onto the stage in its own way, so the field is made again after it.
        var survey = new Survey(RoomCatalog.Get("test_room"));
        var rehearsal = new Rehearsal(survey.AtLeisure(), Rehearsal.Forms[form]);
        Field(form);
        Hold("Right");
        Frames(30);
        var foreseen = HeroState.Of(Hero, Buttons.Right);
        var path = new List<string>();
        foreach (var (held, frames) in JumpThenSpecialMove)
        {
            foreach (var (button, action) in Actions)
            {
                Controls.Simulate(action, (held & button) != 0);
            }

            Frames(frames);
            foreseen = rehearsal.Play(foreseen, held, frames);
            path.Add($"{held}: {Hero.Position} in play, {foreseen.Position} rehearsed");
        }

        Assert.True(Vector2.Distance(Hero.Position, foreseen.Position) < Tolerance, string.Join('\n', path));
    }

    static readonly (Buttons, string)[] Actions =
        [(Buttons.Left, "Left"), (Buttons.Right, "Right"), (Buttons.Jump, "Jump"), (Buttons.Dash, "Dash")];
}
