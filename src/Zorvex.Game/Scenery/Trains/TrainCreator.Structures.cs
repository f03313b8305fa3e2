/*
 * Builds what stands under the track, each kind only if its own switch is on.
 * MakeStructureBuilders prepares one builder per chunk and resets the running state, the Create
 * steps then add cross-sections and stands sample by sample, and CreateStructureMeshes turns each
 * chunk's builders into meshes at the end. The previous positions and the bank's texture
 * coordinate carry over from chunk to chunk, so samples must arrive in order along the line. The
 * switches must not change between these stages, because a part that is off has empty arrays.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;

namespace Zorvex.Game.Scenery.Trains;

// What carries the track: an embankment, a concrete viaduct, or a roller coaster's beam on its stands.
public sealed partial class TrainCreator
{
    /// <summary>
    /// Keeps the deck out of the plane of the rails' undersides, which lie at the height of the
    /// line itself.
    /// </summary>
    private const float DeckBelowRails = 0.05f;

    // The far bank lies a little lower, so that the two never meet in one flickering plane.
    private const float FarBankDrop = 0.05f;

    private Vector3 _previousDitchPosition = FarAway;
    private Vector3 _previousConcretePosition = FarAway;
    private Vector3 _previousConcreteStandPosition = FarAway;
    private Vector3 _previousRollerCoasterPosition = FarAway;
    private Vector3 _previousRollerCoasterStandPosition = FarAway;
    /// <summary>
    /// How far the bank's texture has run along the line, kept across chunks so that the pattern
    /// carries on over a border.
    /// </summary>
    private float _ditchUvY;

    /// <summary>
    /// Resets everything that an earlier build left behind, since Create can run again on the same
    /// component.
    /// </summary>
    private void MakeStructureBuilders(int chunks, TrainData data)
    {
        (_ditches, _concretes, _concreteStands, _rollerCoasters, _rollerCoasterStands) = ([], [], [], [], []);
        (_previousDitchPosition, _previousConcretePosition, _previousConcreteStandPosition) = (
            FarAway,
            FarAway,
            FarAway
        );
        (_previousRollerCoasterPosition, _previousRollerCoasterStandPosition, _ditchUvY) = (FarAway, FarAway, 0);

        if (Ditch.CreateDitch)
        {
            // A flag picks the override here and for the roller coaster, while the viaduct takes
            // its override whenever one is set.
            var bank = Ditch.ShouldOverrideMaterial
                ? Ditch.OverridedMaterial
                : data.GetDitchMaterial(Ditch.TerrainMaterial);
            // No texture scale is passed, because CreateDitch writes its own coordinates, already
            // divided by Ditch.UvScale.
            _ditches = Builders(chunks, bank!);
        }
        if (ConcreteStand.CreateConcreteStand)
        {
            var concrete = ConcreteStand.OverridedMaterial ?? data.GetMaterial(ConcreteStand.Material);
            _concretes = Builders(chunks, concrete, ConcreteStand.UvScale);
            _concreteStands = Builders(chunks, concrete, ConcreteStand.UvScale);
        }
        if (RollerCoaster.CreateRollerCoaster)
        {
            var beam = RollerCoaster.ShouldOverrideMaterial
                ? RollerCoaster.OverridedMaterial
                : data.GetMaterial(RollerCoaster.Material);
            var stand = RollerCoaster.ShouldOverrideStandMaterial
                ? RollerCoaster.OverridedStandMaterial
                : data.GetMaterial(RollerCoaster.StandMaterial);
            _rollerCoasters = Builders(chunks, beam!);
            _rollerCoasterStands = Builders(chunks, stand!);
        }
    }

    private void CreateStructureMeshes(int chunk)
    {
        if (Ditch.CreateDitch)
        {
            // A bank lies on the ground, so its shadow would fall on little but itself.
            MakeMesh(_ditches[chunk], "Ditch");
            // The renderer is looked up on the object that MakeMesh has just made, so this cannot
            // come before it.
            var renderer = _ditches[chunk].CreatedObject!.Require<MeshRenderer>();
            renderer.CastsShadows = false;
            GivePlainerDitch(renderer, DitchColumnsPerSide);
        }
        if (ConcreteStand.CreateConcreteStand)
        {
            MakeMesh(_concretes[chunk], "Concrete");
            MakeMesh(_concreteStands[chunk], "ConcreteStands");
        }
        if (RollerCoaster.CreateRollerCoaster)
        {
            MakeMesh(_rollerCoasters[chunk], "RollerCoaster");
            MakeMesh(_rollerCoasterStands[chunk], "RollerCoasterStand");
        }
    }

    /// <summary>Whether the line has bent enough since a part's last cross-section to need another.</summary>
    private static bool HasBent(Vector3 point, Vector3 previous, Vector3 direction, float maxAngle)
    {
        // Compares the heading now with the chord from the last cross-section. On an arc that
        // chord is off by about half the angle turned, so the line turns about twice maxAngle
        // between cross-sections.
        var towards = point - previous;
        float angle = direction == default || towards == default ? 0 : direction.AngleTo(towards);
        return angle >= maxAngle && towards.Length() >= ShortestBend;
    }

    private void CreateDitch(bool force, int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        if (!Ditch.CreateDitch || (!force && !HasBent(point, _previousDitchPosition, direction, Ditch.MaxAngle)))
            return;

        var builder = _ditches[chunk];
        var bed = point + Vector3.Down * Values._BeamHeight;
        // The first row of a chunk adds nothing: at a border the chunk before has already counted
        // the way to this same point, and at the start of the line the previous position is still
        // FarAway.
        if (builder.Vertices.Count > 0)
            _ditchUvY += Vector3.Distance(bed, _previousDitchPosition) / Ditch.UvScale;
        _previousDitchPosition = bed;

        int perSide = DitchColumnsPerSide;
        float inner = Gauge / 2 + Ditch.ExtraWidthNextToRailroad;
        int first = builder.Vertices.Count;
        // Runs from the foot of the bank to its top beside the track. The curve gives height as a
        // share of Depth: a value of 0.5 makes a drop of -0.5, which with a Depth of 4 puts the
        // vertex 2 below the bed.
        for (int i = 0; i < perSide; i++)
        {
            float t = i / (perSide - 1f);
            float drop = Math.Clamp(Ditch.Curve.Evaluate(t) - 1, -1, 0);
            AddBankVertex(bed - side * (inner + (1 - t) * Ditch.Width) + up * (drop * Ditch.Depth));
        }
        // Mirrors the first side, from the top out to the foot, so that one row crosses the whole
        // bank in order. FarBankDrop is a share of Depth here: with a Depth of 4 this side lies
        // 0.2 lower.
        for (int i = 0; i < perSide; i++)
        {
            float t = i / (perSide - 1f);
            float drop = Math.Clamp(Ditch.Curve.Evaluate(1 - t) - 1 - FarBankDrop, -1 - FarBankDrop, 0);
            AddBankVertex(bed + side * (inner + t * Ditch.Width) + up * (drop * Ditch.Depth));
        }

        int row = 2 * perSide;
        // Joins this row to the vertices that the next cross-section adds, one row further on.
        // With two columns a side a row is 4, and the first quad is 0, 4, 1 and 1, 4, 5.
        for (int q = first + 1; q < first + row; q++)
            builder.Tris.AddRange([q - 1, q - 1 + row, q, q, q - 1 + row, q + row]);

        void AddBankVertex(Vector3 vertex)
        {
            // Measured along the surface, so steep parts do not stretch the texture: a step of 3
            // at a UvScale of 2 adds 1.5. It has to be worked out before the vertex is added,
            // while the last entry is still the neighbour.
            float u =
                builder.Vertices.Count == first
                    ? 0
                    : builder.UVs[^1].X + Vector3.Distance(builder.Vertices[^1], vertex) / Ditch.UvScale;
            builder.Vertices.Add(vertex);
            builder.Normals.Add(up);
            builder.UVs.Add(new Vector2(u, _ditchUvY));
        }
    }

    /// <summary>
    /// At least 2, since the columns are spread by dividing by one less than their number.
    /// CreateDitch and GivePlainerDitch must use the same count, or the strip would be read with
    /// the wrong row length.
    /// </summary>
    private int DitchColumnsPerSide => (int)(Ditch.TrianglesPerMeter * Ditch.Width) is var n and >= 3 ? n : 2;

    /// <summary>From afar a bank needs only every other column of its cross-sections, and the foot and the top of each side.</summary>
    private static void GivePlainerDitch(MeshRenderer renderer, int perSide)
    {
        // The second side takes the mirrored columns. With 5 a side the row keeps 0, 2, 4 and 5,
        // 7, 9; with 4 a side it keeps 0, 2, 3 and 4, 5, 7.
        var oneSide = Enumerable.Range(0, perSide).Where(i => i % 2 == 0 || i == perSide - 1);
        // Without a mesh or a plainer strip the bank keeps the renderer it has, whose shadows are
        // already off.
        if (
            renderer.Mesh is not { } bank
            || PlainStrip.Of(bank, 2 * perSide, [.. oneSide, .. oneSide.Select(i => 2 * perSide - 1 - i).Reverse()])
                is not var (plain, error)
        )
            return;

        var node = renderer.Node;
        renderer.DestroyNow();
        node.Add(new TwoDetailMeshRenderer(bank, plain, error, renderer.Material) { CastsShadows = false });
    }

    private void CreateConcreteStand(bool force, int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        if (!ConcreteStand.CreateConcreteStand)
            return;

        var stand = ConcreteStand;
        // Stands go by distance alone and come before the bend test, which would otherwise leave
        // straight stretches without any. The second call at a chunk border finds a distance of
        // zero, so a positive StandDivision gives no double.
        if (Vector3.Distance(point, _previousConcreteStandPosition) >= stand.StandDivision)
        {
            _previousConcreteStandPosition = point;
            // The ring's last vertex repeats its first, so StandFaces of 5 gives angles 0, 90,
            // 180, 270 and 360, a stand of four sides.
            var top = Ring(point, direction, up, stand.StandFaces, stand.StandWidth / 2);
            _concreteStands[chunk].AddVertices(top);
            // The bottom ring adds no triangles, which keeps this stand from being joined to the
            // next one in the same builder.
            _concreteStands[chunk]
                .AddVertices([.. top.Select(v => v + Vector3.Down * stand.StandHeihgt)], dontAddTris: true);
        }

        if (!force && !HasBent(point, _previousConcretePosition, direction, stand.MaxAngle))
            return;
        _previousConcretePosition = point;

        var p = point - up * DeckBelowRails;
        // Width is measured from the middle, so the deck is twice as wide. With a Width of 2 and a
        // RailingWidth of 0.2, each railing fills 1.8 to 2.
        var (width, inside, railing, depth) = (
            stand.Width,
            stand.Width - stand.RailingWidth,
            stand.RailingHeight,
            stand.Depth
        );
        // Goes along the underside, up and over one railing, across the deck and over the other,
        // then repeats the first corner to close the outline.
        _concretes[chunk]
            .AddVertices([
                p + side * width - up * depth,
                p - side * width - up * depth,
                p - side * width + up * railing,
                p - side * inside + up * railing,
                p - side * inside,
                p + side * inside,
                p + side * inside + up * railing,
                p + side * width + up * railing,
                p + side * width - up * depth,
            ]);
    }

    private void CreateRollerCoaster(bool force, int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        if (!RollerCoaster.CreateRollerCoaster)
            return;

        var coaster = RollerCoaster;
        float beamWidth = Values._BeamWidth;
        if (Vector3.Distance(point, _previousRollerCoasterStandPosition) >= coaster.StandDivision)
        {
            _previousRollerCoasterStandPosition = point;
            AddCoasterStand(chunk, point, up, direction, side);
        }

        if (!force && !HasBent(point, _previousRollerCoasterPosition, direction, coaster.MaxAngle))
            return;
        _previousRollerCoasterPosition = point;

        float w = coaster.BottomBeamWidht;
        // This is the middle of the beam's top face. With w at 0.4 and beamWidth at 0.2 the beam
        // reaches from 0.4 to 0.8 below the line.
        var c = point + Vector3.Down * (w / 2 + beamWidth);
        _rollerCoasters[chunk]
            .AddVertices([
                c + side * w / 2,
                c + side * w / 2 - up * w,
                c - side * w / 2 - up * w,
                c - side * w / 2,
                c + side * w / 2,
            ]);
    }

    private void AddCoasterStand(int chunk, Vector3 point, Vector3 up, Vector3 direction, Vector3 side)
    {
        var coaster = RollerCoaster;
        var builder = _rollerCoasterStands[chunk];
        float beamWidth = Values._BeamWidth;
        // The upper end of both legs, halfway down the beam's depth so that they start inside it.
        var foot = point + Vector3.Down * (beamWidth + coaster.BottomBeamWidht);
        // How far sideways a leg ends: an angle of 30 over a height of 10 gives about 5.8.
        float splay = MathF.Tan(coaster.StandAngle * Scalar.DegreesToRadians) * coaster.StandHeihght;
        var floor = Vector3.Down * coaster.StandHeihght;

        foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
        {
            if (coaster.CreateRoundStands)
            {
                var ring = Ring(Vector3.Zero, direction, up, coaster.StandFaces, coaster.StandWidth / 2);
                var collar = Vector3.Down * (beamWidth + 2 * coaster.BottomBeamWidht);
                // As many vertices as the other rings but all at one point, so the leg opens as a
                // cone down to the collar and leans outwards only below it.
                builder.AddVertices([.. ring.Select(_ => foot)]);
                builder.AddVertices([.. ring.Select(v => foot + v + collar)]);
                builder.AddVertices([.. ring.Select(v => foot + v + floor + side * (sign * splay))], dontAddTris: true);
            }
            else
            {
                var end = foot + floor + side * (sign * splay);
                SpawnCube(builder, false, foot, end, up, coaster.StandWidth, coaster.StandWidth, 1);
            }
        }
    }

    /// <summary>A closed ring round a point, its first and last vertices at the same place.</summary>
    private static Vector3[] Ring(Vector3 centre, Vector3 direction, Vector3 axis, int faces, float radius) =>
        [
            .. Enumerable
                .Range(0, faces)
                .Select(j => centre + Quaternion.About(axis, j / (faces - 1f) * 360) * direction * radius),
        ];
}
