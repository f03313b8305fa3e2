namespace Zorvex.Game.Track.Meshes;

/// <summary>One bay of one storey of a scaffold, on both of its sides.</summary>
/// <param name="Foot">The middle of the cell's lower rear edge.</param>
/// <param name="Side">From the middle to the right-hand poles.</param>
internal readonly record struct ScaffoldCell(Vector3 Foot, Vector3 Side, Vector3 Bay, Vector3 Storey)
{
    public const float SmallestDivision = 0.1f;

    public static bool AreSensible(float storey, float bay, float diagonalChance) =>
        storey >= SmallestDivision && bay >= SmallestDivision && diagonalChance is >= 0 and <= 1;

    /// <summary>The block that covers a joint.</summary>
    public static BoxBeam Brick(Vector3 joint, Vector3 up, Vector3 side, float size) =>
        new(joint + up * (size / 2), joint - up * (size / 2), side, size);

    /// <summary>The diagonals, each present by chance, and then the two ledgers.</summary>
    public IEnumerable<BoxBeam> Rods(float diagonalChance, float width)
    {
        Vector3[] feet = [Foot + Side, Foot - Side];
        foreach (var (from, to) in new[] { (Vector3.Zero, Bay + Storey), (Storey, Bay) })
        foreach (var foot in feet)
        {
            if (Dice.Looks.Chance(diagonalChance))
                yield return new BoxBeam(foot + from, foot + to, Side, width);
        }

        foreach (var foot in feet)
            yield return new BoxBeam(foot + Storey, foot + Storey + Bay, Side, width);
    }

    public IEnumerable<BoxBeam> Bricks(float size)
    {
        var top = Foot + Storey;
        foreach (var joint in new[] { top + Side + Bay, top - Side, top + Side, top - Side + Bay })
            yield return Brick(joint, Storey.Normalized, Side, size);
    }
}
