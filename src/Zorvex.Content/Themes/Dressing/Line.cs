using Zorvex.Content.Models.Props;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Spans that join end to end beside the course, over any slope and round any bend: a fence, a cable.</summary>
/// <param name="Left">Metres to the left of the course.</param>
/// <param name="Prop">One with a <see cref="Prop.Span"/>.</param>
public sealed record Line(float Left, Prop Prop) : IDressing
{
    /// <summary>The share of the course that the line runs along; it is missing from the rest in long stretches.</summary>
    public float Coverage { get; init; } = 1;

    public void Dress(Planter planter)
    {
        var stations = planter.Stations(Left, Prop.Span, first: null).ToList();
        var isCovered = planter.Stretches(Coverage);
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
            if (isCovered(from))
                planter.TrySpan(Prop, planter.Course.PointAt(from, -Left), planter.Course.PointAt(to, -Left));
    }
}
