namespace Pilko.Tests;

/// <summary>
/// The tools run the hero's own rules of motion over a survey of the room, so all that can differ from play is the
/// survey's answer to the rules' probes. These hold that answer to the real physics.
/// </summary>
public sealed class RehearsalTests : GameTest
{
    const float Stride = 0.25f;
    const float Rise = 0.5f;

    /// <summary>
    /// A room of each kind: a lesson, the Trail, its arena and landmark, the Labyrinth with its machines, its
    /// landmark, the village, a totem's room and a boss's.
    /// </summary>
    [Theory]
    [InlineData("Lair_Tuto5")]
    [InlineData("tdm_04")]
    [InlineData("tdm_a_FirstArena")]
    [InlineData("tdm_r_Ruins")]
    [InlineData("lab_07")]
    [InlineData("lab_r_Heart")]
    [InlineData(GameSaveData.Hub)]
    [InlineData("lab_TotemRoom")]
    [InlineData("lab_Boss")]
    public void The_survey_feels_the_ground_and_the_walls_where_the_physics_does(string name)
    {
        var survey = new Survey(RoomCatalog.Get(name));
        var rehearsal = new Rehearsal(survey.AtLeisure(), survey.Moves);
        Enter(name);
        Frames(1);
        var (grid, places, wrong) = (survey.Room.Grid, 0, new List<string>());
        var (grounds, walls) = (0, 0);

        // Along a stride, and flush with each face of a cell, where the short probe of the hands is.
        var flush = HeroTemplate.Width / 2 + Rehearsal.Skin;
        var columns = Enumerable.Range(0, (int)(grid.Width / Stride)).Select(step => step * Stride)
            .Concat(Enumerable.Range(0, grid.Width + 1).SelectMany(cell => (float[])[cell - flush, cell + flush]));
        foreach (var x in columns)
        {
            for (var y = 0f; y < grid.Height; y += Rise)
            {
                foreach (var facing in (ReadOnlySpan<int>)[1, -1])
                {
                    var feet = new Vector2(x, y + Rehearsal.Skin);
                    var halfWidth = new Vector2(HeroTemplate.Width / 2, 0);
                    var head = feet + halfWidth + new Vector2(0, HeroTemplate.Height);
                    if (Physics.OverlapArea(feet - halfWidth, head, Hero.whatIsGround) != null)
                    {
                        continue;
                    }

                    Hero.Position = feet;
                    Hero.Face(facing);
                    var real = (Ground: Hero.FindsGround(Hero.motion), Wall: Hero.FindsWall(Hero.motion));
                    var foreseen = rehearsal.Probe(HeroState.Of(Hero, Buttons.None));
                    places++;
                    grounds += real.Ground ? 1 : 0;
                    walls += real.Wall ? 1 : 0;
                    if (real != foreseen)
                    {
                        wrong.Add($"{feet} facing {facing}: {real} in play, {foreseen} in the survey");
                    }
                }
            }
        }

        Assert.True(grounds > 0 && walls > 0, "some places have ground under the feet, and a wall at the hands");
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {places} places:\n{string.Join('\n', wrong.Take(20))}");
    }
}
