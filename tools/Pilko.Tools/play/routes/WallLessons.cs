namespace Pilko.Tools;

/// <summary>Climbs the walls of the two wall-jump lessons as a newcomer would, and counts his tries.</summary>
public static class WallLessons
{
    const float MostSeconds = 90;

    /// <summary>Each lesson's climbs, from the bottom of its shaft to the floor above it.</summary>
    /// <summary>The top is a point on the floor above.</summary>
    public static readonly (string Room, Climber.Leg[] Legs, Vector2 Top)[] Climbs =
    [
        ("Lair_Tuto4", [new(0, 13.5f, 1), new(5, 15.5f, 1)], new(18, 9)),
        ("Lair_Tuto4", [new(9, 23, 1), new(12, 24.5f, 1)], new(27, 18)),
        ("Lair_Tuto5", [new(0, 14.8f, 1), new(8, 8, -1)], new(13, 16)),
    ];

    /// <summary>The tries that each climb took, in the order of <see cref="Climbs"/>.</summary>
    public static List<int> Play(Reflexes reflexes)
    {
        List<int> tries = [];
        foreach (var (room, legs, top) in Climbs)
        {
            PilkoGame.Boot(seed: reflexes.Seed);
            Save.stomp = Save.wallJump = true;
            PilkoGame.StartIn(room);
            Hero.Position = new(legs[0].StartX, legs[0].FloorY + 0.02f);
            var climber = new Climber(legs, top, reflexes);
            var deadline = Clock.Now + MostSeconds;
            while (!climber.IsAtTheTop && Clock.Now < deadline)
            {
                (Hero.Exists() && Hero.canUseController ? climber.Decide() : Buttons.None).Hold();
                Stage.Tick();
            }

            tries.Add(climber.IsAtTheTop ? climber.Tries : int.MaxValue);
        }

        return tries;
    }
}
