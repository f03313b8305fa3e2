/*
 * Dresses a rig in one pass: the constructor hangs Ground under the body, then fills it and the
 * wheels' visible nodes with meshes, and adds the colliders of a wreck, switched off. Lengths come
 * from the design in centimetres and are turned into metres on the way. Moving parts are first
 * placed in Ground's space, where they are drawn at rest, and then handed to the node that moves
 * them. Dresser comes afterwards, because it searches the finished tree for the renderers a
 * paintjob may recolour.
 */
using Zorvex.Content.Models;
using Zorvex.Content.Models.Bikes;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Bikes.Parts;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>Hangs a model's meshes on its physical rig, with the fork, the swing arm and the spring that move between them.</summary>
internal sealed class BikeLooks
{
    private readonly BikeRig _rig;
    private readonly BikeDesign _design;
    private readonly BikeMeshes _meshes;
    private readonly BikeItem _paint;

    /// <param name="paint">What the bike wears until it is dressed.</param>
    public BikeLooks(BikeRig rig, BikeDesign design, BikeMeshes meshes, BikeItem paint)
    {
        (_rig, _design, _meshes, _paint) = (rig, design, meshes, paint);
        float highestAxle = (design.WheelRadius + design.Travel) / Centimetres.PerMetre;
        Ground = rig.Body.Add(
            AtGroundLevel("Looks")
                .With(
                    new BumpStop
                    {
                        Front = rig.Front,
                        Rear = rig.Rear,
                        HighestAxle = highestAxle,
                    }
                )
        );

        AddBody();
        AddWheel(rig.Front, design.FrontAxle, meshes.FrontWheel);
        AddWheel(rig.Rear, design.RearAxle, meshes.RearWheel);
        AddFork();
        AddSwingArm();
        AddWreck();
    }

    /// <summary>The node whose space is that of the design, in metres.</summary>
    public Node Ground { get; }

    /// <summary>
    /// Call it once, after the constructor: each call adds another Ornaments node, and the renderer
    /// arrays miss whatever is hung later.
    /// </summary>
    public BikeVisualController Dresser(BikeEffects effects) =>
        new()
        {
            // Jointed ornaments are bodies of their own, and must not be carried along by the bike's node as well.
            ItemParents =
            [
                Ground,
                _rig.Rear.VisualTransform,
                _rig.Front.VisualTransform,
                _rig.Root.Add(AtGroundLevel("Ornaments")),
            ],
            ColoredBodyMeshes = Wearing(_paint.BodyMaterial),
            SecondaryBodyMeshes = Wearing(_paint.SecondaryBodyMaterial),
            ColoredTireMeshes = Wearing(_paint.TireMaterial),
            SecondaryTireMeshes = Wearing(_paint.SecondaryTireMaterial),
            BikeRigidBody = _rig.Body.Require<Body>(),
            bikeEffects = effects,
        };

    private static Node AtGroundLevel(string name) => new Node(name).At(0, -BikeRig.RestHeight, 0);

    private static Node? Drawn(Mesh? mesh, Material? material) => Centimetres.Drawn(mesh, material!);

    /// <summary>
    /// Finds parts by their material, wherever they hang, so the mudguards are listed together with
    /// the bodywork.
    /// </summary>
    private MeshRenderer[] Wearing(Material? material) =>
        [.. _rig.Root.AllInChildren<MeshRenderer>().Where(renderer => renderer.Material == material)];

    private void AddBody() =>
        Ground.With(
            Drawn(_meshes.Bodywork, _paint.BodyMaterial),
            Drawn(_meshes.Frame, _paint.SecondaryBodyMaterial),
            Drawn(_meshes.Metal, Finishes.Metal),
            Drawn(_meshes.Trim, Finishes.Satin),
            Drawn(_meshes.Lamps, Finishes.Glowing),
            Drawn(_meshes.Glass, Finishes.Glass)
        );

    private void AddWheel(Wheel wheel, Vector3 axle, (Mesh? Rim, Mesh? Tyre) meshes)
    {
        // The wheel's node starts where the suspension begins, above the axle, so the visible node
        // is moved to the design's axle in world space. Its meshes skip Carry and must therefore
        // be drawn around the axle.
        wheel.VisualTransform.Position = Ground.PointToWorld(axle.InMetres);
        wheel.VisualTransform.With(
            Drawn(meshes.Rim, _paint.TireMaterial),
            Drawn(meshes.Tyre, _paint.SecondaryTireMaterial)
        );
    }

    private void AddFork()
    {
        // Each half of the fork sits at its own end and points at the other, so the legs slide
        // along one another as the axle nears the head.
        var axle = Point("Front axle", _design.FrontAxle).With(new FrontFork { Wheel = _rig.Front });
        var head = Point("Steering head", _design.Fork.Head);
        Carry(Pointing(head.Add(new Node("Upper legs")), axle), Drawn(_meshes.UpperFork, Finishes.Metal));
        Carry(
            Pointing(axle.Add(new Node("Lower legs")), head),
            Drawn(_meshes.LowerFork, Finishes.Metal),
            Drawn(_meshes.FrontMudguard, _paint.BodyMaterial)
        );
    }

    private void AddSwingArm()
    {
        var (design, axle) = (_design.SwingArm, _design.RearAxle);
        var reach = axle - design.Pivot;
        // The turn about X that lays the node's up axis along the arm: an axle level with the
        // pivot and straight behind it gives -90 degrees.
        var arm = Point("Swing arm pivot", design.Pivot)
            .Turned(Scalar.Atan2Degrees(reach.Z, reach.Y), 0, 0)
            .With(new SwingArm { DeltaAngle = 0 });
        // The foot must hang on the arm before the spring is aimed and measured, as only then does
        // it have its place in the world.
        var foot = new Node("Spring foot").At(design.SpringFoot(axle).InMetres);
        Carry(arm, Drawn(_meshes.SwingArm, Finishes.Metal), Drawn(_meshes.RearMudguard, _paint.BodyMaterial), foot);

        var spring = Pointing(Point("Spring top", design.SpringTop with { X = 0 }), foot);
        spring.Require<Strut>().RestLength = Vector3.Distance(spring.Position, foot.Position);
        Carry(spring, Drawn(_meshes.Spring, Finishes.Metal));
    }

    private void AddWreck()
    {
        var (marks, grip, peg) = (_design.Marks, _design.Rider.Grip, _design.Rider.Peg);
        // Grip and peg are given for one side and mirrored for the other: a grip at X 30 makes a
        // bar from 30 to -30.
        Collider[] outline =
        [
            Capsule(_design.RearAxle, _design.SwingArm.Pivot, radius: 9),
            Capsule(_design.FrontAxle, _design.Fork.Head, radius: 9),
            Capsule(new(0, 40, -12), new(0, 40, 16), radius: 17),
            Capsule(marks.Tail, marks.Tank, radius: 12),
            Capsule(grip, grip with { X = -grip.X }, radius: 4),
            Capsule(peg, peg with { X = -peg.X }, radius: 4),
        ];
        _rig.Body.Add(AtGroundLevel("Wreck").With([new Wreck { Wheel = _rig.Front, Outline = outline }, .. outline]));

        static Collider Capsule(Vector3 from, Vector3 to, float radius)
        {
            var capsule = CapsuleCollider.Between(from.InMetres, to.InMetres, radius / Centimetres.PerMetre);
            capsule.IsEnabled = false;
            return capsule;
        }
    }

    private Node Point(string name, Vector3 place) => Ground.Add(new Node(name).At(place.InMetres));

    private static Node Pointing(Node node, Node otherEnd)
    {
        // Aims at once, so that Carry afterwards records each part's pose relative to the node as
        // already turned.
        node.Add(new Strut { OtherEnd = otherEnd }).Point();
        return node;
    }

    /// <summary>Has a moving node take along things that are drawn where the design has them at rest.</summary>
    private void Carry(Node mover, params IEnumerable<Node?> parts)
    {
        // Null parts are dropped. The rest go to Ground first to get their drawn pose; hung
        // straight on the mover, they would be shifted and turned by its own.
        foreach (var part in parts.OfType<Node>())
            Ground.Add(part).SetParent(mover, keepWorldPose: true);
    }
}
