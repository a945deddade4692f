using Pilkos = Pilko.Game.God.Pilkos;
using UpgradeTye = Pilko.Game.GameSaveData.UpgradeTye;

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

    /// <summary>Off a ledge, to meet what stands below and ahead.</summary>
    static readonly (Buttons Held, int Frames)[] LeapThenSpecialMove =
    [
        (Buttons.Right | Buttons.Jump, 14), (Buttons.Right, 10), (Buttons.Dash, 50), (Buttons.None, 60),
    ];

    /// <summary>Up to a vine ahead, and down it.</summary>
    static readonly (Buttons Held, int Frames)[] JumpToAVine =
        [(Buttons.Right | Buttons.Jump, 14), (Buttons.Right, 20), (Buttons.None, 60)];

    /// <summary>A jump, the double jump, the Leaf form's bought jump after it, and a glide.</summary>
    static readonly (Buttons Held, int Frames)[] ThreeJumpsAndAGlide =
    [
        (Buttons.Right | Buttons.Jump, 10), (Buttons.Right, 10), (Buttons.Right | Buttons.Jump, 5), (Buttons.Right, 10),
        (Buttons.Right | Buttons.Jump, 5), (Buttons.Right, 10), (Buttons.Dash, 120), (Buttons.None, 60),
    ];

    [Theory]
    [InlineData(Pilkos.RockPilko)]
    [InlineData(Pilkos.FirePilko)]
    [InlineData(Pilkos.LeafPilko)]
    [InlineData(Pilkos.EletricPilko)]
    [InlineData(Pilkos.EvilPilko)]
    public void A_special_move_ends_where_it_does_in_play(Pilkos form) =>
        FollowsPlay(form, "", Rehearsal.Forms[form], JumpThenSpecialMove);

    /// <summary>A wall ahead cuts the fire dash and the dive short.</summary>
    [Theory]
    [InlineData(Pilkos.FirePilko)]
    [InlineData(Pilkos.EletricPilko)]
    public void A_wall_ahead_stops_a_special_move_as_in_play(Pilkos form)
    {
        FollowsPlay(form, "{Door: [14, 0], currentHeight: 8}", Rehearsal.Forms[form], JumpThenSpecialMove);

        Assert.InRange(Hero.Position.X, 11, 14);
    }

    /// <summary>
    /// The Eletric form's dive flies on to a beetle in reach, and bounces off it; the Evil form
    /// vanishes and reappears on it. Each picks it as its search in play does. They are followed until the strike, as
    /// the killing blow slows the game's clock, which is no motion of his.
    /// </summary>
    [Theory]
    [InlineData(Pilkos.EletricPilko, "{EnemyGround: [15, 0], vel: 0}", MotionState.HomingPart.Flight)]
    [InlineData(Pilkos.EvilPilko, "{EnemyGround: [10, 0], vel: 0}", MotionState.HomingPart.Shown)]
    public void A_homing_move_goes_for_the_enemy_that_it_does_in_play(
        Pilkos form, string things, MotionState.HomingPart onTheWay) =>
        FollowsPlay(form, things, Rehearsal.Forms[form], LeapThenSpecialMove, untilStrike: onTheWay);

    /// <summary>Also when the rehearsal takes him up on the vine, as the driver does when it looks again.</summary>
    [Theory]
    [InlineData(Pilkos.BasePilko, false)]
    [InlineData(Pilkos.FirePilko, false)]
    [InlineData(Pilkos.BasePilko, true)]
    public void A_vine_carries_him_as_in_play(Pilkos form, bool isTakenUpOnIt)
    {
        var (frame, rode) = (0, false);
        FollowsPlay(form, "{SlipperyVines: [9, 4]}", Moves.BaseForm, JumpToAVine, each: () =>
        {
            var isRiding = Hero._pilkoState == PlatformerBody.PilkoState.VineSliding;
            rode |= isRiding;
            return isTakenUpOnIt && isRiding && ++frame == 5;
        });

        Assert.True(rode, "he rides the vine in play");
        Assert.True(!isTakenUpOnIt || frame >= 5, "the rehearsal is taken up on the vine");
    }

    [Fact]
    public void Rising_air_and_the_bought_jump_lift_the_Leaf_form_as_in_play()
    {
        Buy(UpgradeTye.UpBeforeFall_MLeaf);
        var peak = FollowsPlay(
            Pilkos.LeafPilko, "{LeafAir: [14, 0]}", Moves.LeafForm | Moves.ExtraJump, ThreeJumpsAndAGlide);

        // Above what a glide from three jumps reaches without the updraught.
        Assert.True(peak > 8, $"he rose to {peak}");
    }

    /// <summary>
    /// Vanished over a ledge by the wall, he stomps on to it, and reappears as he dashes away, under a ceiling lower
    /// than the teleport's rise. Stopped by it with any of him in the rock, he was pushed through the wall and climbed
    /// inside it without end, and the chart of the room with him.
    /// </summary>
    [Fact]
    public void The_teleport_under_a_low_ceiling_leaves_all_of_him_out_of_the_rock()
    {
        string[] rows =
        [
            .. Enumerable.Repeat("#..........#", 3),
            "#.........##",
            "#..........#",
            "#..........#",
            "#.........##",
            "#.@........#",
            "############",
        ];
        Define("test_room", string.Join('\n', rows));
        var course = new Survey(RoomCatalog.Get("test_room")).AtLeisure();
        var rehearsal = new Rehearsal(course, Moves.EvilForm);
        var hero = HeroState.StandingAt(new(9.45f, 3.1f));
        (Buttons Held, int Frames)[] script =
        [
            (Buttons.None, 2), (Buttons.Dash, 4), (Buttons.Stomp, 6), (Buttons.Left | Buttons.Dash, 6),
            (Buttons.Left | Buttons.Jump, 6), (Buttons.None, 6), (Buttons.Jump, 6), (Buttons.None, 30),
        ];
        var (wasShown, path) = (false, new List<string>());
        foreach (var (held, frames) in script)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                hero = rehearsal.Play(hero, held, 1);
                var box = hero.Box;
                wasShown |= hero.Motion.Homing == MotionState.HomingPart.Shown;
                path.Add($"{held}: {hero.Position}, {hero.Motion.Homing}");
                Assert.False(
                    course.HasGround(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), string.Join('\n', path));
            }
        }

        Assert.True(wasShown, "he reappeared on the ledge");
        Assert.InRange(hero.Position.X, 0, 10);
    }

    /// <summary>Returns the highest that he got.</summary>
    static float FollowsPlay(
        Pilkos form,
        string things,
        Moves moves,
        (Buttons Held, int Frames)[] script,
        MotionState.HomingPart? untilStrike = null,
        Func<bool>? each = null)
    {
        Field(form, things);

        // The survey loads the room onto the stage in its own way, so the field is made again after it.
        var survey = new Survey(RoomCatalog.Get("test_room"));
        var rehearsal = new Rehearsal(survey.AtLeisure(), moves);
        Field(form, things);
        Hold("Right");
        Frames(30);
        var foreseen = HeroState.Of(Hero, Buttons.Right);
        var (path, peak, hasStruck, parts) = (new List<string>(), 0f, false, new HashSet<string>());
        foreach (var (held, frames) in script)
        {
            foreach (var (button, action) in Actions)
            {
                Controls.Simulate(action, (held & button) != 0);
            }

            for (var frame = 0; frame < frames && !(untilStrike != null && hasStruck); frame++)
            {
                Frames(1);
                foreseen = rehearsal.Play(foreseen, held, 1);
                hasStruck |= rehearsal.Touched.Exists(feature => feature.Kind == FeatureKind.Enemy);
                peak = MathF.Max(peak, Hero.Position.Y);
                if (each?.Invoke() == true)
                {
                    // The rehearsal takes him up from here, as the driver does whenever it looks again.
                    foreseen = HeroState.Of(Hero, held);
                }

                parts.Add($"{Hero.motion.Homing} in play");
                parts.Add($"{foreseen.Motion.Homing} rehearsed");
                path.Add($"{held}: {Hero.Position} in play, {foreseen.Position} rehearsed");
            }
        }

        Assert.True(Vector2.Distance(Hero.Position, foreseen.Position) < Tolerance, string.Join('\n', path));
        if (untilStrike is { } part)
        {
            Assert.True(hasStruck, "the rehearsal meets the enemy");
            Assert.Superset(new HashSet<string> { $"{part} in play", $"{part} rehearsed" }, parts);
        }
        return peak;
    }

    static readonly (Buttons, string)[] Actions =
        [(Buttons.Left, "Left"), (Buttons.Right, "Right"), (Buttons.Jump, "Jump"), (Buttons.Dash, "Dash")];
}
