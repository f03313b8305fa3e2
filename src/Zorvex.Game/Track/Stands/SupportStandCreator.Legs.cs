/*
 * Builds one stand of a row at a time from plain beams or hanging chains, with SpawnStand choosing
 * the method by type. Each method makes either one line in the middle or a crossbeam with a line
 * at both ends, then lays beams back to the stand before it, which is why index 0 gets none. Beams
 * go through SpawnCube into the shared mesh, while each chain is a child node of its own.
 */
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ropes;

namespace Zorvex.Game.Track.Stands;

// The simple kinds: straight legs, A-frames and chains.
public sealed partial class SupportStandCreator
{
    private const float ChainRowOverhang = 0.5f;

    /// <summary>Half the width, kept level when the stand is rolled.</summary>
    private Vector3 LevelHalfWidth => Quaternion.Facing(Node.Forward.Horizontal).Right * (Params.Width / 2);

    private Vector3 HalfBeamAcross => Node.Right * (Params.BeamWidth / 2);

    private void SpawnSingle(Vector3 top, int index)
    {
        var leg = Node.Up * -Params.Length;
        if (Params.CreateSingle)
        {
            SpawnCube(Beam(top, top + leg, Node.Forward), drawEnds: true);
            JoinToPrevious(top, index);
            return;
        }

        SpawnCrossbeam(top, HalfWidth + HalfBeamAcross, Node.Up);
        foreach (var legTop in Sides(top, HalfWidth))
        {
            // The leg starts at the crossbeam's underside, half a beam below top, so the two do
            // not overlap.
            SpawnCube(Beam(legTop - Node.Up * (Params.BeamWidth / 2), legTop + leg, Node.Forward));
            JoinToPrevious(legTop, index);
        }
    }

    private void SpawnAStandStructure(Vector3 top, int index)
    {
        if (!Params.CreateSingle)
            SpawnCrossbeam(top, LevelHalfWidth + HalfBeamAcross * (LevelHalfWidth.X > 0 ? 1 : -1), Node.Up);

        var frame = new AFrame(
            Node.Rotation,
            Params.Length,
            AStand.VerticalBeamAngle,
            AStand.DistanceBetweenHorizontalBeams,
            AStand.HorizontalBeamAngle
        );
        foreach (var legTop in Params.CreateSingle ? [top] : Sides(top, LevelHalfWidth))
        {
            foreach (var (from, to) in frame.Beams(legTop))
                SpawnCube(Beam(from, to, Node.Up));
            JoinToPrevious(legTop, index);
        }
    }

    private void SpawnChainStand(Vector3 top, int index)
    {
        if (Params.CreateSingle)
        {
            CreateChain(top);
            var overhang = Node.Forward * ChainRowOverhang;
            // The row's beam sticks out past its first and last chains. Three stands 8 apart give
            // beams from -0.5 to 8 and from 8 to 16.5; with two stands, index 1 is both first and
            // last and its beam has both overhangs. A lone stand has no beam.
            var from = index == StandCount - 1 ? top + overhang : top;
            var to = index == 1 ? top - Spacing - overhang : top - Spacing;
            if (index > 0)
                SpawnCube(Beam(from, to, Vector3.Down), drawEnds: true, isTop: true);
            return;
        }

        SpawnCrossbeam(top, LevelHalfWidth + HalfBeamAcross, Vector3.Down);
        // Shortens the joining beams by half a beam at each end, so they fit between the
        // crossbeams: 7.9 long for stands 8 apart and beams 0.1 thick.
        var inset = Node.Forward * (Params.BeamWidth / 2);
        foreach (var anchor in Sides(top, LevelHalfWidth))
        {
            CreateChain(anchor);
            if (index > 0)
                SpawnCube(Beam(anchor - Spacing + inset, anchor - inset, Vector3.Down), drawEnds: true);
        }
    }

    /// <summary>
    /// The chain's pose uses the world's axes, so it hangs straight down even when the stand is
    /// tilted. As a child of the stand's node it goes when Create next clears the children.
    /// </summary>
    private void CreateChain(Vector3 anchor)
    {
        var chain = Node.Add(new Node("Chain"));
        chain.SetPose(anchor, Quaternion.Facing(Vector3.Forward, Vector3.Down));
        var links = new ChainCreator.ChainParameters
        {
            ChainThickness = Params.BeamWidth,
            ChainLength = Params.Length,
            ChainWidth = 0,
            Length = Params.Length,
        };
        chain.Add(new ChainCreator()).Initialize(links, SpriteChainPrefab);
    }

    private void SpawnCrossbeam(Vector3 middle, Vector3 half, Vector3 up) =>
        SpawnCube(Beam(middle - half, middle + half, up), drawEnds: true, isTop: true);

    // A single line has no crossbeams, so there it is these beams that carry the bike.
    private void JoinToPrevious(Vector3 top, int index)
    {
        if (index > 0)
            SpawnCube(Beam(top, top - Spacing, Node.Up), drawEnds: true, isTop: Params.CreateSingle);
    }

    private static Vector3[] Sides(Vector3 middle, Vector3 half) => [middle - half, middle + half];
}
