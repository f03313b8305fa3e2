/*
 * Turns a bike's design into metre-scale meshes, split by finish and by the parts that move apart
 * from the body. Of looks the bike up in Built; on a miss, DesignOf picks the design and the
 * constructor makes its meshes in one go. Nothing removes an entry, so later calls for that bike
 * share the same BikeMeshes.
 */
using System.Collections.Concurrent;
using Zorvex.Content.Models.Bikes.Designs;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;

namespace Zorvex.Content.Models.Bikes;

/// <summary>
/// The meshes of one model, made when it is first needed. The wheels lie round their axles; all else is where the
/// design has it, above the ground between the wheels.
/// </summary>
internal sealed class BikeMeshes
{
    private static readonly ConcurrentDictionary<Bike, BikeMeshes> Built = new();

    private BikeMeshes(BikeDesign design)
    {
        var (fork, arm) = (design.Fork, design.SwingArm);
        // The plates join after Printed has run on the bodywork, so it leaves alone the UVs that
        // number plates bring with them.
        Bodywork = (PaintSheet.Printed(design.Bodywork()) + design.Plates()).ToMetreMesh("Bodywork");
        FrontMudguard = PaintSheet.Printed(design.FrontMudguard()).ToMetreMesh("Front mudguard");
        RearMudguard = PaintSheet.Printed(design.RearMudguard()).ToMetreMesh("Rear mudguard");
        Frame = design.Frame().ToMetreMesh("Frame");
        // The clamps stay with the body's metal, while the fork's upper and lower parts get meshes
        // of their own.
        Metal = (design.Metal() + fork.Clamps(design.FrontAxle)).ToMetreMesh("Metal");
        Trim = design.Trim().ToMetreMesh("Trim");
        Lamps = design.Lamps().ToMetreMesh("Lamps");
        Glass = design.Glass().ToMetreMesh("Glass");
        UpperFork = fork.Upper(design.FrontAxle).ToMetreMesh("Upper fork");
        LowerFork = fork.Lower(design.FrontAxle).ToMetreMesh("Lower fork");
        SwingArm = arm.Arm(design.RearAxle).ToMetreMesh("Swing arm");
        Spring = arm.Spring(design.RearAxle).ToMetreMesh("Spring");
        FrontWheel = MeshesOf(design.FrontWheel, isDriven: false);
        RearWheel = MeshesOf(design.RearWheel, isDriven: true);
    }

    /// <summary>
    /// Check for null before drawing: a design that does not override Lamps, for one, supplies only
    /// Shape.Nothing.
    /// </summary>
    public Mesh? Bodywork { get; }
    public Mesh? FrontMudguard { get; }
    public Mesh? RearMudguard { get; }
    public Mesh? Frame { get; }
    public Mesh? Metal { get; }
    public Mesh? Trim { get; }
    public Mesh? Lamps { get; }
    public Mesh? Glass { get; }
    public Mesh? UpperFork { get; }
    public Mesh? LowerFork { get; }
    public Mesh? SwingArm { get; }
    public Mesh? Spring { get; }
    public (Mesh? Rim, Mesh? Tyre) FrontWheel { get; }
    public (Mesh? Rim, Mesh? Tyre) RearWheel { get; }

    /// <summary>
    /// Threads that ask for a new bike at the same moment may each build it, but GetOrAdd stores
    /// one result and hands that one to all.
    /// </summary>
    public static BikeMeshes Of(Bike bike) => Built.GetOrAdd(bike, model => new BikeMeshes(DesignOf(model)));

    /// <summary>
    /// A Bike value without an arm here gets the motocross design rather than an exception, so a
    /// new model needs its own arm.
    /// </summary>
    public static BikeDesign DesignOf(Bike bike) =>
        bike switch
        {
            Bike.Trial => new TrialDesign(),
            Bike.Classic => new ClassicDesign(),
            Bike.MiniBike => new MiniBikeDesign(),
            Bike.DirtBike => new DirtBikeDesign(),
            Bike.Cruiser => new CruiserDesign(),
            Bike.Rerovoz => new RerovozDesign(),
            Bike.Scythe => new ScytheDesign(),
            Bike.Chopper => new ChopperDesign(),
            Bike.Kestrov => new KestrovDesign(),
            _ => new MotocrossDesign(),
        };

    private static (Mesh?, Mesh?) MeshesOf(WheelDesign wheel, bool isDriven) =>
        (wheel.Rim().ToMetreMesh("Rim"), wheel.Tyre(isDriven).ToMetreMesh("Tyre"));
}
