using Zorvex.Content.Models;
using Zorvex.Content.Models.Bikes;
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Garage;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>
/// The whole bike with its rider, as the player, ghosts, replays and the garage all use it. Its root stands
/// <see cref="BikeRig.RestHeight"/> above the ground.
/// </summary>
public static class BikeTemplates
{
    /// <summary>What the ghost of the player's best drive is made of.</summary>
    public static Material GhostMaterial { get; } =
        new("Ghost")
        {
            Color = Color.Hex(0xBFE9FF, .3f),
            Emissive = Color.Hex(0x4A90C0),
            Blending = Blending.Transparent,
            Gloss = .6f,
        };

    public static Template For(Bike model) => new(model.ToString(), () => Build(model));

    /// <summary>A model in a paintjob, riderless and without physics, standing on its origin: for pictures and displays.</summary>
    public static Node Showpiece(int paintjob)
    {
        var root = Build(PaintjobTemplates.BikeOf(paintjob));
        var dresser = root.Require<BikeVisualController>();
        dresser.Wear(PaintjobTemplates.For(paintjob), default);
        foreach (var node in root.Require<MenuBikeParts>().gameObjectsToDisable)
            node?.IsActive = false;

        var showpiece = new Node($"Paintjob {paintjob}");
        foreach (var drawn in root.AllInChildren<MeshRenderer>())
        {
            var copy = new MeshRenderer(drawn.Mesh, drawn.Material) { CastsShadows = drawn.CastsShadows };
            showpiece
                .Add(new Node(drawn.Node.Name).With(copy))
                .SetPose(drawn.Node.Position + Vector3.Up * BikeRig.RestHeight, drawn.Node.Rotation);
        }
        return showpiece;
    }

    private static Node Build(Bike model)
    {
        var (rig, design) = (BikeRig.Build(model), BikeMeshes.DesignOf(model));
        var looks = new BikeLooks(rig, design, BikeMeshes.Of(model), FactoryPaint(model));
        var particles = looks.Ground.Add(new Node("Particles"));
        var effects = rig.Body.Add(BikeParticles.Add(particles, design.Marks.Exhaust.InMetres));
        rig.Root.Add(looks.Dresser(effects));
        looks.Ground.Add(BikeParticles.MeshFlash());

        rig.Body.Add(RivalLabel.Build());
        var rider = SeatedRider.Add(rig.Body, looks.Ground, design.Rider);
        var sound = BikeVoices.Add(rig.Body, model);
        var tilt = rig.Body.Add(BikeRig.Tilt(rider));
        rig.Root.Add(
            new MenuBikeParts
            {
                DisplayObjects = [looks.Ground, rig.Front.VisualTransform, rig.Rear.VisualTransform],
                componentsToDisable =
                [
                    rig.Controller,
                    rig.Body.Get<TrickController>(),
                    rig.Body.Get<DriverAnimations>(),
                    effects,
                    sound,
                    tilt,
                ],
                gameObjectsToDisable = [rider, particles],
                wheels = [rig.Front, rig.Rear],
                RbsToKinematic = [rig.Front.Node.Get<Body>(), rig.Rear.Node.Get<Body>()],
                ownRb = rig.Body.Require<Body>(),
            }
        );
        rig.Root.SetLayerRecursively(Layers.Bike);
        return rig.Root;
    }

    /// <summary>The paintjob catalogue begins with each model's own paint, in the order of the models.</summary>
    private static BikeItem FactoryPaint(Bike model) =>
        PaintjobTemplates.For(model - Bike.Motocross).Build().Require<BikeItem>();
}
