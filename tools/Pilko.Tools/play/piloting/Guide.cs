namespace Pilko.Tools;

/// <summary>How long it takes from anywhere in a room to the nearest of some places, with nothing in the way.</summary>
public sealed class Guide
{
    /// <summary>Only so many seconds around the places are worked out, if the hero is well within that.</summary>
    const float Neighbourhood = 3;

    readonly Chart chart;
    readonly List<Rect> places;
    readonly float[] seconds;

    public Guide(Chart chart, List<Rect> places, in HeroState hero)
    {
        (this.chart, this.places) = (chart, places);
        var ends = places.SelectMany(chart.At).ToList();
        seconds = chart.Reach.Times(ends, isForwards: false, Neighbourhood).Seconds;
        if (!(From(hero) < Neighbourhood / 2))
        {
            seconds = chart.Reach.Times(ends, isForwards: false).Seconds;
        }
    }

    /// <summary>Null where it cannot tell.</summary>
    public float? From(in HeroState hero) => chart.Match(hero) is >= 0 and var state ? seconds[state] : null;

    /// <summary>A place that has moved matters the less, the further off it is.</summary>
    public bool StillServes(List<Rect> now, in HeroState hero)
    {
        var at = hero.Position;
        return now.Count == places.Count && From(hero) < float.PositiveInfinity
            && !now.Zip(places, IsNear).Contains(false);

        bool IsNear(Rect place, Rect was) =>
            Vector2.Distance(place.Centre, was.Centre) < 0.4f + Vector2.Distance(place.Centre, at) / 4;
    }
}
