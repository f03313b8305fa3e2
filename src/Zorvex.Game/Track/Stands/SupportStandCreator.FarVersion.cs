using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Stands;

// Far off, the crosses of a lattice and the bricks of a scaffold are far under a pixel, yet they are most of the
// stand's triangles. A plainer twin without them takes over there; it is only to be seen, the colliders are the full
// stand's.
public sealed partial class SupportStandCreator
{
    /// <summary>How many pixels across a lattice's bay is where the far version takes over, as for lattice masts.</summary>
    private const float LatticeBayPlainBelowPixels = 2;

    /// <summary>The far version's chords are this many times as thick, to keep the weight that the crosses gave.</summary>
    private const float FarChordThickening = 1.75f;

    /// <summary>How many pixels across a scaffold's brick is where the far version, which has none, takes over.</summary>
    private const float BrickPlainBelowPixels = 1;

    /// <summary>What becomes of a beam in the far version of a stand.</summary>
    private enum FarBeam
    {
        Kept,

        /// <summary>Made thicker, to stand in for what is left out round it.</summary>
        Thickened,
        LeftOut,
    }

    private bool HasFarVersion =>
        Type == SupportStandType.StraightSteelStructure
        || Type == SupportStandType.ConstructionScaffolding && ConstructionScaffolding.ScaffoldingDrawCornerBricks;

    /// <summary>The piece whose size on the screen decides which version shows, and at how many pixels.</summary>
    private (float Size, float PlainBelowPixels) FarPiece =>
        Type == SupportStandType.StraightSteelStructure
            ? (
                MathF.Max(StraightSteelStructure.Width, StraightSteelStructure.DistanceBetweenHorizontalBeams),
                LatticeBayPlainBelowPixels
            )
            : (ConstructionScaffolding.ScaffoldingCornerBrickWidth, BrickPlainBelowPixels);

    private void AddToFarVersion(BoxBeam beam, bool drawEnds, FarBeam far)
    {
        if (_farVertigrid is null || far == FarBeam.LeftOut)
            return;
        if (far == FarBeam.Thickened)
            beam = beam with { Width = beam.Width * FarChordThickening, Height = beam.Height * FarChordThickening };
        beam.AddTiledTo(_farVertigrid, drawEnds);
    }

    private void CreateFarVersion()
    {
        if (_farVertigrid is not { Tris.Count: > 0 } far)
            return;

        var (size, plainBelow) = FarPiece;
        _cubeVertigrid.CreatedObject!.Add(Plainer.Detailed(size, plainBelow));
        far.CreateMesh(Node, "SupportStandsFar");
        far.CreatedObject!.Add(Plainer.Plain(size, plainBelow));
    }
}
