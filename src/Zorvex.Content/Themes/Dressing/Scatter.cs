using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Particles;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Props strewn over a band beside the course.</summary>
/// <param name="From">Metres to the left of the course at which the band begins.</param>
/// <param name="Spacing">The usual metres from one to the next.</param>
public sealed record Scatter(Prop Prop, float From, float To, float Spacing) : IDressing
{
    /// <summary>The diagonal of a cell of the land.</summary>
    private const float CellReach = 10;

    public Between Size { get; init; } = (0.8f, 1.25f);

    /// <summary>Each copy is dyed in one of these.</summary>
    public uint[] Tints { get; init; } = [0xFFFFFF];

    /// <summary>When set, they gather in groves about so many metres wide, with clearings between.</summary>
    public float Groves { get; init; }

    /// <summary>On the right of the course too, as far as the camera allows.</summary>
    public bool BothSides { get; init; }

    /// <summary>In steps of 90° to the course, in place of any angle.</summary>
    public bool IsSquare { get; init; }

    /// <summary>The share of them that grows at a place.</summary>
    public Func<Spot, float> Where { get; init; } = _ => 1;

    public void Dress(Planter planter)
    {
        var (land, dice) = (planter.Land, planter.Dice);
        float perCell = land.CellArea / (Spacing * Spacing);
        foreach (var corner in land.Spots)
        {
            if (!IsInBand(corner.Side, margin: CellReach))
                continue;

            for (int count = (int)(perCell + dice.NextSingle()); count > 0; count--)
            {
                var spot = land.SpotAt(land.PointInCell(corner, dice));
                if (IsInBand(spot.Side, margin: 0) && dice.Chance(ShareAt(spot)))
                    planter.TryPlace(Prop, spot, TurnOf(dice), Size.Draw(dice), Color.Hex(dice.Pick(Tints)));
            }
        }
    }

    private float TurnOf(Random dice) => IsSquare ? dice.Range(0, 4) * 90 : dice.Range(0f, 360);

    private bool IsInBand(float side, float margin) =>
        (BothSides ? MathF.Abs(side) : -side) is var away && away >= From - margin && away <= To + margin;

    private float ShareAt(in Spot spot) =>
        Where(spot) * (Groves == 0 ? 1 : Scalar.SmoothStep(0.45f, 0.6f, spot.Bumps(Groves)));
}
