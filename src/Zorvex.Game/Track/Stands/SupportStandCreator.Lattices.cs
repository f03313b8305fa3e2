/*
 * Builds the openwork stands from thin beams, each passed to SpawnCube, which adds it to the mesh
 * begun by BeginMeshes and, as its far argument says, to the plainer twin. Lattices come once for
 * each stand of a row: SpawnStraightSteelStructure places the columns, and columns, top beam and
 * trusses are all made by SpawnSingleStraightSteelBeam. A scaffold is built whole by
 * CreateConstructionScaffolding, which Create calls once before its loop, so the number of stands
 * does not multiply it.
 */
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Stands;

// The openwork kinds: steel lattice columns and scaffolding.
public sealed partial class SupportStandCreator
{
    // The three edges of a cube as wide as a lattice.
    private Vector3 LatticeLeft => Node.Right * -StraightSteelStructure.Width;
    private Vector3 LatticeAhead => Node.Forward * StraightSteelStructure.Width;
    private Vector3 LatticeUp => Node.Up * StraightSteelStructure.Width;

    private void SpawnStraightSteelStructure(Vector3 top, int index)
    {
        if (Params.CreateSingle)
        {
            // This corner puts the column's axis through top and its upper end half a lattice
            // width lower, which brings the truss's upper side level with top.
            SpawnColumn(top - (LatticeLeft + LatticeAhead + LatticeUp) / 2, LatticeLeft, index);
            return;
        }

        // Both corners lie on the leg lines and the columns grow outward from there: with a stand
        // 5 wide and a lattice 1 wide, they are 5 apart inside and 7 outside.
        var (left, right) = (top - HalfWidth - LatticeAhead / 2, top + HalfWidth - LatticeAhead / 2);
        var lowered = LatticeUp / -2;
        SpawnSingleStraightSteelBeam(
            left + lowered,
            right + lowered,
            LatticeUp,
            LatticeAhead,
            -Node.Right,
            isTop: true
        );
        SpawnColumn(left, LatticeLeft, index);
        SpawnColumn(right, -LatticeLeft, index);
    }

    /// <summary>A column from one of its top corners, with its block and the truss back to the previous one.</summary>
    private void SpawnColumn(Vector3 corner, Vector3 outward, int index)
    {
        var foot = corner - Node.Up * Params.Length;
        SpawnSingleStraightSteelBeam(corner, foot, outward, LatticeAhead, Node.Up, isTop: false);

        var block = ScaffoldCell.Brick(
            corner + (outward + LatticeAhead) / 2,
            -Node.Up,
            Node.Right,
            StraightSteelStructure.BlockWidth
        );
        SpawnCube(block, drawEnds: true, isTop: Params.CreateSingle);

        // Halfway across the column along the track, and lowered so that the truss's section is
        // centred on the corner's height.
        var truss = corner + (LatticeAhead - LatticeUp) / 2;
        if (index > 0)
            SpawnSingleStraightSteelBeam(truss, truss - Spacing, outward, LatticeUp, Node.Forward, Params.CreateSingle);
    }

    /// <summary>Four chords at the corners of a section with the sides a and b, and a cross on each face at each level.</summary>
    private void SpawnSingleStraightSteelBeam(Vector3 start, Vector3 end, Vector3 a, Vector3 b, Vector3 up, bool isTop)
    {
        foreach (var corner in (ReadOnlySpan<Vector3>)[Vector3.Zero, b, a, a + b])
            SpawnCube(Beam(start + corner, end + corner, up), isTop: isTop, far: FarBeam.Thickened);

        var lattice = StraightSteelStructure;
        float spacing = lattice.DistanceBetweenHorizontalBeams;
        // Callers pass an up that lies along the beam, so this shifts a rod's ends lengthwise. At
        // 45 degrees and width 1 it is 0.5, and each rod of a cross runs 1 along while it goes 1
        // across.
        var slant = up * (lattice.Width * MathF.Tan(lattice.HorizontalBeamAngle * Scalar.DegreesToRadians) / 2);
        // A length of 20 with a spacing of 2 has crosses at 2, 4 and on to 18, none at the ends. A
        // spacing of zero or less would loop forever, so it gives none.
        for (float along = spacing; spacing > 0 && along < Vector3.Distance(start, end); along += spacing)
        {
            var level = start + (end - start).Normalized * along;
            AddCross(level, level + a);
            AddCross(level + b, level + a + b);
            AddCross(level, level + b);
            AddCross(level + a, level + a + b);
        }

        void AddCross(Vector3 from, Vector3 to)
        {
            SpawnCube(
                new BoxBeam(from - slant, to + slant, up, lattice.HorizontalBeamWidht),
                isTop: isTop,
                far: FarBeam.LeftOut
            );
            SpawnCube(
                new BoxBeam(from + slant, to - slant, up, lattice.HorizontalBeamWidht),
                isTop: isTop,
                far: FarBeam.LeftOut
            );
        }
    }

    private void CreateConstructionScaffolding()
    {
        var scaffold = ConstructionScaffolding;
        var (storey, bay) = (scaffold.ScaffoldingVerticalDivision, scaffold.ScaffoldingHorizontalDivision);
        // Create has already destroyed the old children, so a throw here leaves the stand empty.
        if (!ScaffoldCell.AreSensible(storey, bay, scaffold.ScaffoldingDiagonalPercentage01))
            throw new InvalidOperationException("Ei n?in Draviel!!");

        // Bays round up, so a length of 30 in bays of 7 makes 5 bays, 35 long. Storeys round up
        // less one, so a height of 30 in sixes makes 4, and the cells end at 24, below the pole
        // heads.
        int bays = Scalar.CeilToInt(scaffold.Length / bay);
        int storeys = Scalar.CeilToInt(scaffold.Height / storey) - 1;
        var foot = Node.Position - Node.Up * scaffold.Height;
        var (onward, upward) = (Node.Forward * bay, Vector3.Up * storey);

        for (int i = 0; i <= bays; i++)
            Array.ForEach(Sides(foot + onward * i, HalfWidth), SpawnScaffoldPole);

        for (int i = 0; i < bays; i++)
        for (int level = 0; level < storeys; level++)
        {
            // It is the cell's top that must be below 0: from a foot at -20 with storeys of 6 the
            // tops are -14, -8, -2 and 4, so the fourth is left out.
            if (!scaffold.ScaffoldingTrimAboveStructure || foot.Y + storey * (level + 1) < 0)
                SpawnScaffoldCell(new ScaffoldCell(foot + onward * i + upward * level, HalfWidth, onward, upward));
        }
    }

    private void SpawnScaffoldPole(Vector3 foot)
    {
        var scaffold = ConstructionScaffolding;
        var head = foot + Node.Up * scaffold.Height;
        SpawnCube(new BoxBeam(foot, head, Node.Right, scaffold.ScalloldingBasePoleWidth), drawEnds: true);
        if (scaffold is { ScaffoldingDrawCornerBricks: true, ScaffoldingTrimAboveStructure: true })
            SpawnCube(
                ScaffoldCell.Brick(head, Vector3.Up, Node.Right, scaffold.ScaffoldingCornerBrickWidth),
                drawEnds: true,
                far: FarBeam.LeftOut
            );
    }

    private void SpawnScaffoldCell(ScaffoldCell cell)
    {
        var scaffold = ConstructionScaffolding;
        foreach (var rod in cell.Rods(scaffold.ScaffoldingDiagonalPercentage01, scaffold.ScaffoldingSupportPoleWidth))
            SpawnCube(rod);
        if (!scaffold.ScaffoldingDrawCornerBricks)
            return;
        foreach (var brick in cell.Bricks(scaffold.ScaffoldingCornerBrickWidth))
            SpawnCube(brick, drawEnds: true, far: FarBeam.LeftOut);
    }
}
