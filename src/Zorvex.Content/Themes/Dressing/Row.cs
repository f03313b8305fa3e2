using Zorvex.Content.Models.Props;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Props that follow the course and face it: a street, or a landmark every so often.</summary>
/// <param name="Left">Metres to the left of the course, or negative to its right.</param>
/// <param name="Every">Metres from one to the next.</param>
/// <param name="Props">Taken in turn.</param>
public sealed record Row(float Left, float Every, params Prop[] Props) : IDressing
{
    /// <summary>How far along the course the first stands, if not at its very beginning.</summary>
    public float? First { get; init; }

    /// <summary>How many metres each may stand off its place, and degrees off its bearing.</summary>
    public (float Metres, float Degrees) Stray { get; init; }
    public float Turn { get; init; }
    public float Size { get; init; } = 1;
    public uint[] Tints { get; init; } = [0xFFFFFF];

    /// <summary>The share of the course that the row runs along; it is missing from the rest in long stretches.</summary>
    public float Coverage { get; init; } = 1;

    public void Dress(Planter planter)
    {
        var dice = planter.Dice;
        int index = dice.Next(Props.Length);
        foreach (float along in planter.Stations(Left, Every, First).Where(planter.Stretches(Coverage)))
        {
            var stray = dice.InsideCircle() * Stray.Metres;
            var spot = planter.Land.SpotAt(planter.Course.PointAt(along + stray.X, stray.Y - Left));
            float turn = Turn + dice.Range(-Stray.Degrees, Stray.Degrees);

            // On the inside of a bend, the place may have come round to another arm of the course.
            if (spot.Away > MathF.Abs(Left) - Stray.Metres - 1)
                planter.TryPlace(Props[index++ % Props.Length], spot, turn, Size, Color.Hex(dice.Pick(Tints)));
        }
    }
}
