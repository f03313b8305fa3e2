/*
 * Turns the jobs of the paint shop into templates for bike items. Each job has one lazily made
 * Finished, which holds its materials and ornament meshes; Build reads it for every node it makes,
 * so copies differ only in their nodes and components. An id is a position in PaintShop.All, and
 * the same index serves Paintjobs, For and BikeOf. Part then makes a node for each ornament, and
 * gives the ones on the physics parent a body, a hinge and a wobble.
 */
using Zorvex.Content.Models;
using Zorvex.Content.Models.Bikes;
using Zorvex.Content.Models.Bikes.Paintjobs;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Physics.Joints;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Parts;
using Zorvex.Game.Data;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>The template of every paintjob, by its id in the catalogue.</summary>
public static class PaintjobTemplates
{
    /// <summary>
    /// Only the delegates are gathered here, in the order of PaintShop.All. A job's texture is
    /// painted and its ornaments meshed at the first read of its Value.
    /// </summary>
    private static readonly Lazy<Finished>[] Paintjobs =
    [
        .. PaintShop.All.Select(job => new Lazy<Finished>(() => new(job()))),
    ];

    public static int Count => Paintjobs.Length;

    /// <summary>
    /// The id must lie from 0 to Count - 1, since Build indexes the array with it when the delegate
    /// runs.
    /// </summary>
    public static Template For(int id) => new($"Paintjob {id}", () => Build(id));

    /// <summary>The model that a paintjob is drawn for.</summary>
    public static Bike BikeOf(int id) => PaintShop.All[id]().Bike;

    /// <summary>
    /// The materials belong to the shared Finished, so a change to one of them through one copy
    /// shows on all copies of that paintjob.
    /// </summary>
    private static Node Build(int id)
    {
        var paint = Paintjobs[id].Value;
        var item = new BikeItem
        {
            itemId = id,
            BodyMaterial = paint.Bodywork,
            SecondaryBodyMaterial = paint.Frame,
            TireMaterial = paint.Rims,
            SecondaryTireMaterial = paint.Tyres,
            usedExhaustIndex = (int)paint.Job.Exhaust,
        };
        return new Node().With([item, .. paint.Ornaments.Select(part => Part(part.Ornament, part.Mesh))]);
    }

    /// <summary>
    /// Only the branch for PhysicsParent sets ItemJoint and Wobble; at other points the slot keeps
    /// its defaults for both.
    /// </summary>
    private static Node Part(Ornament ornament, Mesh? mesh)
    {
        var slot = new BikeSlotItem { ItemEquipmentParentSlotBike = ornament.Point };
        // An ornament that names no material is drawn in satin.
        var look = Centimetres.Drawn(mesh, ornament.Material ?? Finishes.Satin);
        var part = new Node("Ornament").At(ornament.Place.InMetres).With(slot, look);
        if (ornament.Point != ItemEquipmentParentSlotBike.PhysicsParent)
            return part;

        // It weighs next to nothing, so that no paintjob rides differently from another.
        part.Add(
            new Body
            {
                Mass = .02f,
                Inertia = new Vector3(.01f),
                CenterOfMass = Vector3.Zero,
                UsesGravity = false,
                MaxAngularSpeed = 60,
                Interpolates = true,
            }
        );
        slot.ItemJoint = part.Add(
            new HingeJoint { Limits = AngleRange.Within(35), Spring = new JointSpring(1.6f, .05f) }
        );
        // The wobble is given the same look that the node draws, not a second copy of it.
        slot.Wobble = part.Add(new WobbleStuff { VisualStuff = look, WobbleForce = .03f });
        return part;
    }

    /// <summary>
    /// Called back while the bodywork's texture is painted. The ground is filled first, or it would
    /// cover the number.
    /// </summary>
    private static void Plate(Painter painter, Paintjob job)
    {
        // Up to two characters are drawn 12.5 high and longer numbers 11: "42" gets 12.5, "108"
        // gets 11.
        var (number, ink, ground) = job.Plate;
        painter.Fill(ground);
        painter.Text(ink, number, 0, 0, height: number.Length < 3 ? 12.5f : 11);
    }

    /// <summary>
    /// A strip with one step for each swatch: a uv.X of 1.5 / SwatchCount gives 1.5, which is cut
    /// to swatch 1.
    /// </summary>
    private static Texture TyrePalette(Paintjob job) =>
        Texture.Shaded(
            "Tyre",
            WheelDesign.SwatchCount,
            1,
            uv =>
                (int)(uv.X * WheelDesign.SwatchCount) switch
                {
                    WheelDesign.TreadSwatch => Color.Hex(Paintjob.Rubber),
                    WheelDesign.WallSwatch => Color.Hex(job.TyreWalls),
                    _ => Color.White,
                }
        );

    /// <summary>A paintjob's materials and meshes, which all its copies share.</summary>
    private sealed record Finished(Paintjob Job)
    {
        public Material Bodywork { get; } =
            new("Bodywork")
            {
                Texture = PaintSheet.Paint(Job.Print, painter => Plate(painter, Job)),
                Gloss = Job.Gloss,
            };
        public Material Frame { get; } = new("Frame") { Color = Color.Hex(Job.Frame), Gloss = .7f };
        public Material Rims { get; } =
            new("Rims")
            {
                Color = Color.Hex(Job.Rims),
                Gloss = .8f,
                Metal = .45f,
            };
        public Material Tyres { get; } = new("Tyres") { Texture = TyrePalette(Job), Gloss = .2f };

        /// <summary>
        /// The ornaments depend on the bike's design as well as the job. Each stays paired with its
        /// mesh, so that Part needs no lookup.
        /// </summary>
        public (Ornament Ornament, Mesh? Mesh)[] Ornaments { get; } =
        [.. Job.Ornaments(BikeMeshes.DesignOf(Job.Bike)).Select(part => (part, part.Shape.ToMetreMesh("Ornament")))];
    }
}
