/*
 * Turns a ramp's profile into meshes gathered under one node. Run lays the start, walks the
 * profile from 0 to 1, lays the end, adds any scaffolding and then finishes the helpers' meshes.
 * Strips, planks, truss and stands are fed from the same walk and read the ramp's settings through
 * this build. Beams passed to SpawnCube without a target collect in the shared Supports builder,
 * so they must be added before Run turns it into a mesh.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>
/// One build of a ramp, in the ramp's own space. It walks the profile in small steps and lays a row of the mesh only
/// where the deck bends, so that a straight ramp costs next to nothing.
/// </summary>
internal sealed class RampBuild(RampCreator ramp, RampProfile profile, bool measuresLegs)
{
    public const int Samples = 9999;
    /// <summary>
    /// Limits the ray casts, and also stands in as the leg length in RampStands when a ray meets no
    /// ground.
    /// </summary>
    public const float GroundReach = 100;

    private const float SmallestBend = 1;
    private const float UsualShortestRow = 1;
    private const float UsualLongestRow = 999;
    private const float EndBlockOverhang = 0.01f;

    public RampCreator Ramp => ramp;
    public RampProfile Profile => profile;
    public RampCreator.RampParameters Deck => ramp.RampParams;
    /// <summary>
    /// When true, stands and scaffolding cast rays to the ground and write the lengths they find
    /// back into the ramp's own SupportBeamParams.
    /// </summary>
    public bool MeasuresLegs => measuresLegs;

    /// <summary>Holds what has been built, until the ramp takes it over.</summary>
    public Node Parts { get; } = new();

    private Vertigrid Supports { get; } = new() { Material = ramp.GetSupportBeamMaterial() };

    public Node Run()
    {
        var strips = new DeckStrips(this);
        var planks = Deck.UsePlanks ? new RampPlanks(this) : null;
        var truss = ramp.UnderStructureParams.CreateUnderStructure ? new RampTruss(this) : null;

        // No row precedes the start, so its direction comes from the first thousandth of the
        // profile.
        var start = FrameAt(profile.GetPoint(0), profile.GetPoint(0.001f) - profile.GetPoint(0));
        strips.AddEnd(start);
        SpawnRampEnd(start, isStart: true);

        Walk(start, strips, planks, truss);

        var end = FrameAt(profile.GetPoint(1), profile.GetPoint(1) - profile.GetPoint(0.99f));
        strips.AddEnd(end);
        SpawnRampEnd(end, isStart: false);

        // The scaffold's beams go into Supports, so this has to run before the SupportStands mesh
        // is created.
        if (ramp.SupportBeamParams is { CreatSupportBeams: true, IsScaffolding: true })
            new RampScaffold(this).Build();

        strips.Finish();
        planks?.Finish();
        truss?.Finish();
        CreateMesh(Supports, "SupportStands");
        return Parts;
    }

    public void CreateMesh(Vertigrid builder, string name, bool smooth = true) =>
        builder.CreateMesh(Parts, name, smooth);

    /// <summary>Adds a beam to the ramp's supports, or to a builder of the caller's.</summary>
    public void SpawnCube(BoxBeam beam, bool drawEnds = false, float uvScale = 1, Vertigrid? target = null) =>
        beam.AddWrappedTo(target ?? Supports, drawEnds, uvScale, ramp.BorderParams.FlipUV);

    /// <summary>The distances to everything solid along a ray, nearest first, leaving out all ramps.</summary>
    public IEnumerable<float> GroundDistances(Vector3 from, Vector3 direction) =>
        PhysicsWorld
            .Instance.CastRayAll(
                ramp.Node.PointToWorld(from),
                ramp.Node.DirectionToWorld(direction),
                GroundReach,
                LayerMask.All
            )
            .Where(hit => hit.Collider.Node.InParents<RampCreator>() is null)
            .Select(hit => hit.Distance);

    /// <summary>
    /// Each step is measured from the last row laid, not from the last sample, so it grows until a
    /// row is due. Planks keep their own spacing and don't move lastRow.
    /// </summary>
    private void Walk(DeckFrame start, DeckStrips strips, RampPlanks? planks, RampTruss? truss)
    {
        var stands = new RampStands(this);
        var lastRow = start.Centre;
        var lastDirection = start.Forward;
        for (int sample = 1; sample <= Samples; sample++)
        {
            float x01 = sample / (float)Samples;
            var point = profile.GetPoint(x01);
            var step = point - lastRow;
            // Stands see every sample, ahead of the early exit below, so one can be placed between
            // two rows.
            stands.Offer(x01, point, step);

            bool isPlankDue = planks?.IsDue(point) ?? false;
            bool isRowDue = sample is 1 or Samples || IsRowDue(step, lastDirection);
            if (!isPlankDue && !isRowDue)
                continue;

            var frame = FrameAt(point, step);
            if (isPlankDue)
                planks!.CreatePlank(frame);
            if (!isRowDue)
                continue;

            planks?.AddUnderPlankRow(frame);
            truss?.Offer(frame);
            strips.AddRow(frame, (profile.FollowsPath ? step.Horizontal : step).Length());
            (lastRow, lastDirection) = (point, step);
        }
    }

    /// <summary>
    /// Compares the chord since the last row with the chord that led to it. With the usual limits,
    /// a straight ramp 50 long never bends or reaches 999, so only the forced rows at samples 1 and
    /// 9999 are laid. The override replaces both lengths, but the smallest bend still applies.
    /// </summary>
    private bool IsRowDue(Vector3 step, Vector3 lastDirection)
    {
        var (shortest, longest) = Deck.OverridePresision
            ? (Deck.TriOptimization_Length, Deck.TriOptimization_MaxLength)
            : (UsualShortestRow, UsualLongestRow);
        float distance = step.Length();
        return distance >= longest || (distance >= shortest && lastDirection.AngleTo(step) >= SmallestBend);
    }

    private DeckFrame FrameAt(Vector3 centre, Vector3 step)
    {
        var forward = step.Normalized;
        // Off a path, right is a constant, because crossing with Up would flip it where a loop
        // runs backwards.
        var right = profile.FollowsPath ? Vector3.Cross(Vector3.Up, forward).Normalized : Vector3.Right;
        var up = Quaternion.About(right, -90) * forward;
        // A solid ramp keeps its sections upright; a zero step yields no up at all and falls back
        // to the same.
        return new DeckFrame(centre, forward, right, Deck.CreateSolid || up == Vector3.Zero ? Vector3.Up : up);
    }

    private void SpawnRampEnd(DeckFrame frame, bool isStart)
    {
        var block = ramp.RampEndParams;
        if (!block.DrawRampEnds)
            return;

        var forward = profile.FollowsPath ? frame.Forward.Horizontal.Normalized : frame.Forward;
        // The block reaches from the deck's underside to StepHeight above its centre: thickness
        // 0.2 and step 0.1 give a height of 0.3 centred 0.05 below. Along the ramp it lies
        // inwards, bar the overhang: a start block 1 long runs from -0.01 to 0.99.
        var centre =
            frame.Centre
            + frame.Up * ((block.StepHeight - Deck.Thickness) / 2)
            + forward * ((isStart ? 1 : -1) * (block.Length / 2 - EndBlockOverhang));
        var across = frame.Right * (Deck.Width / 2 + EndBlockOverhang);

        // A builder apart from Supports gives the block its own material and its own object, which
        // the detail level below needs.
        var builder = new Vertigrid { Material = ramp.GetRampEndMaterial() };
        var beam = new BoxBeam(
            centre - across,
            centre + across,
            frame.Up,
            block.Length,
            Deck.Thickness + block.StepHeight
        );
        SpawnCube(beam, drawEnds: true, block.UVScale, builder);
        builder.CreateMesh(Parts, "RampEnd");

        // The ends stay in sight when the rest of a distant ramp is hidden.
        builder.CreatedObject!.Add(new DetailLevel { MinScreenHeight = 0, StandsApart = true });
    }
}
