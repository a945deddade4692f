/*
 * Compares a room's name, size and marks with what its manager and contents call for, then plays
 * out the hero's first moments inside each exit. Faults gathers it all: the name, size and
 * missing-mark checks give plain reasons that are pinned to the room, while the others point at a
 * place or thing. WorldCheck also calls MisplacedMarks by itself, and starts a room's search only
 * if it yields nothing.
 */
using static Pilko.Game.God.EnterInSceneWays;

namespace Pilko.Tools;

/// <summary>Checks what a room's name promises, its size, its marks, and what an arriving hero meets.</summary>
public static class LayoutCheck
{
    /// <summary>
    /// How far a hero's box is grown on arrival when enemies and hazards are tested against it.
    /// </summary>
    const float SafeDistance = 1;
    /// <summary>
    /// How many frames of a thing's film are tested against an arriving hero, and how long he is
    /// then watched standing idle.
    /// </summary>
    const int SafeFrames = 90;

    /// <summary>
    /// A rectangle used as a range of sizes: its corners hold the least and the greatest width and
    /// height, and SizeFaults unpacks them for its message.
    /// </summary>
    static readonly Rect OrdinarySizes = new(new Vector2(30, 12), new Vector2(70, 35));
    static readonly Vector2 View = new(18, 10);

    public static IEnumerable<ContentException> Faults(Survey survey) =>
    [
        .. NameFaults(survey).Concat(SizeFaults(survey.Room)).Concat(MarkFaults(survey))
            .Select(survey.Room.Source.Fault),
        .. MisplacedMarks(survey),
        .. survey.Room.Exits.SelectMany(exit => ArrivalFaults(survey, exit)),
        .. CageFaults(survey),
    ];

    static bool IsTotemRoom(RoomFile room) => room.Name.Contains("TotemRoom");

    static IEnumerable<string> NameFaults(Survey survey)
    {
        var room = survey.Room;
        var hasShrine = survey.Contents.OfType<RecoverShrine>().Any();
        var hasTotem = survey.Contents.OfType<BossTotem>().Any();
        // In these places a shrine may stand without "_r_" in the name. The word is then right
        // only if the room is marked as a shrine room.
        var mayHaveShrine = room.Home is Regions.RUREDA or Regions.MLAIR || IsTotemRoom(room);
        (string Word, bool IsMeant, string What)[] words =
        [
            ("_a_", survey.Manager.isArena, "arenas"),
            ("_r_", hasShrine && (room.IsShrine || !mayHaveShrine), "rooms with a shrine"),
            ("Boss", survey.Manager.bossScene && room.Name != "EvilPilko", "boss rooms"),
            ("TotemRoom", hasTotem && room.Home != Regions.RUREDA, "rooms with a boss's totem"),
            ("evil", room.Home == Regions.EVIL && room.Name.Contains("evil"), "rooms of that region"),
        ];
        // Each rule works both ways. A room with "_a_" in its name whose manager is no arena gives
        // true against false, and an arena without "_a_" gives false against true; both are
        // reported.
        return words.Where(each => room.Name.Contains(each.Word) != each.IsMeant)
            .Select(each => $"\"{each.Word}\" belongs in the names of {each.What}, and in no others");
    }

    static IEnumerable<string> SizeFaults(RoomFile room)
    {
        var size = new Vector2(room.Grid.Width, room.Grid.Height);
        // Special rooms are excused from the ordinary range, but not from filling the view unless
        // they are boss rooms. An arena of 20 by 11 passes, one of 16 by 40 is too narrow for the
        // view, and an ordinary room of 20 by 11 falls short of the range.
        var isSpecial = room.IsArena || room.IsShrine || room.IsBoss || IsTotemRoom(room)
            || RoomFile.IsCorridor(room.Name) || room.Home is Regions.RUREDA or Regions.MLAIR or Regions.GSHIP;
        if (!room.IsBoss && (size.X < View.X || size.Y < View.Y))
        {
            yield return $"it is {size.X} by {size.Y}, and does not fill the view of {View.X} by {View.Y}";
        }
        else if (!isSpecial && !OrdinarySizes.Contains(size))
        {
            var (least, most) = OrdinarySizes;
            yield return $"it is {size.X} by {size.Y}; a room is {least.X}-{most.X} by {least.Y}-{most.Y}";
        }
    }

    static IEnumerable<string> MarkFaults(Survey survey)
    {
        var room = survey.Room;
        var isHub = room.Name == GameSaveData.Hub;
        (God.EnterInSceneWays Way, bool IsNeeded)[] marks =
        [
            (LoadDirectly, room.Exits.Count == 0 || room.Name == GameSaveData.FirstRoom),
            (Healing, isHub || room.IsShrine || room.Name == GameSaveData.FirstRoom),
            (Teleport, isHub || IsTotemRoom(room)),
            (NPC, isHub || room.IsBoss),
        ];
        foreach (var (way, isNeeded) in marks)
        {
            // Only a missing mark is a fault here; a mark that the room does not need is let be.
            if (survey.Marks[way] == null && isNeeded)
            {
                yield return $"it has no {NameOf(way)} mark";
            }
        }
    }

    /// <summary>
    /// A hero put down in the ground or beyond the grid would be charted rising through the rock for ever, so a room
    /// with such a mark is not searched.
    /// </summary>
    public static IEnumerable<ContentException> MisplacedMarks(Survey survey)
    {
        var grid = survey.Room.Grid;
        foreach (var (way, mark) in survey.Marks)
        {
            if (mark is not { } at)
            {
                continue;
            }

            // The small lift keeps a mark that lies a hair below the top of a tile, such as 2.95,
            // in the open row 3 above it.
            var (x, y) = (Maths.Floor(at.X), Maths.Floor(at.Y + 0.1f));
            // The bounds come first, so that the grid is not asked about a cell it does not have.
            if (x < 0 || x >= grid.Width || y < 0 || y >= grid.Height)
            {
                yield return survey.Fault(at, $"its {NameOf(way)} mark at {Survey.Spell(at)} is outside the grid");
            }
            else if (grid.IsSolid(x, y))
            {
                yield return survey.Fault(at, $"its {NameOf(way)} mark at {Survey.Spell(at)} is in the ground");
            }
        }
    }

    static string NameOf(God.EnterInSceneWays way) => way == LoadDirectly ? "start" : way.ToString();

    static IEnumerable<ContentException> ArrivalFaults(Survey survey, RoomExit exit)
    {
        var hero = HeroState.StandingAt(exit.Arrival).Box;
        foreach (var thing in survey.Things)
        {
            // Enemies and hazards must keep their distance, kinds declared before Ledge must only
            // not touch the hero, and the rest are ignored. The comparison relies on the order of
            // the enum, so moving a member changes what is checked here.
            var range = thing.Kind switch
            {
                FeatureKind.Enemy or FeatureKind.Hazard => hero.Grown(SafeDistance),
                < FeatureKind.Ledge => hero,
                _ => (Rect?)null,
            };
            // The film is followed through its first frames, so a thing that moves onto the hero
            // counts as well as one that starts there. A frame without a pose overlaps nothing.
            if (range is { } area && thing.Film.Take(SafeFrames).Any(pose => pose?.Overlaps(area) == true))
            {
                yield return survey.Fault(thing, $"is on top of a hero who arrives from {exit.Target}");
            }
        }

        // He comes in at a run, and it takes the player a moment to let go.
        var model = new Rehearsal(survey.AtLeisure(), survey.Moves);
        // He runs inward, so an exit on the left means holding right. The second run starts from
        // the state in which these 20 frames leave him, and catches pits and hazards he slides or
        // falls into.
        var runningIn = model.Play(HeroState.StandingAt(exit.Arrival), exit.IsLeft ? Buttons.Right : Buttons.Left, 20);
        if (model.Play(runningIn, Buttons.None, SafeFrames).Hurt)
        {
            yield return survey.Fault(exit.Position, $"there is no safe floor inside the exit to {exit.Target}");
        }
    }

    /// <summary>The hero steps aside from an opened cage by script, and must not fall or be stopped.</summary>
    static IEnumerable<ContentException> CageFaults(Survey survey) =>
        from cage in survey.Things
        where cage.Kind == FeatureKind.Cage
        let grid = survey.Room.Grid
        let y = Maths.Round(cage.Home.Min.Y)
        where new[] { cage.Home.Min.X - 0.5f, cage.Home.Centre.X, cage.Home.Max.X + 0.5f }.Select(Maths.Floor)
            .Any(x => grid.IsSolid(x, y) || !(grid.IsSolid(x, y - 1) || grid.IsPlatform(x, y - 1)))
        select survey.Fault(cage, "needs flat clear ground on both sides");
}
