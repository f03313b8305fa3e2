using Zorvex.Content.Models.Shapes;

namespace Zorvex.Content.Models.Bikes;

/// <summary>
/// The drawing of one bike as it stands at rest, in centimetres: the ground is y = 0, and z = 0 lies midway between
/// the axles. Its shapes are sorted by finish, since each finish is drawn as one mesh.
/// </summary>
internal abstract class BikeDesign(float wheelRadius, float wheelbase)
{
    public float WheelRadius => wheelRadius;
    public Vector3 FrontAxle => new(0, wheelRadius, wheelbase / 2);
    public Vector3 RearAxle => new(0, wheelRadius, -wheelbase / 2);

    /// <summary>How far a wheel can rise before it would touch the bodywork.</summary>
    public abstract float Travel { get; }

    public abstract WheelDesign FrontWheel { get; }
    public abstract WheelDesign RearWheel { get; }
    public abstract ForkDesign Fork { get; }
    public abstract SwingArmDesign SwingArm { get; }
    public abstract RidingPosition Rider { get; }
    public abstract BikeMarks Marks { get; }

    /// <summary>The panels that carry the paintjob's pattern.</summary>
    public abstract Shape Bodywork();

    /// <summary>What takes the paintjob's frame colour.</summary>
    public abstract Shape Frame();

    public abstract Shape Metal();

    /// <summary>Seats, rubber, canvas and all else that does not shine.</summary>
    public abstract Shape Trim();

    /// <summary>Number plates, from <see cref="BikeParts.NumberPlates"/>.</summary>
    public virtual Shape Plates() => Shape.Nothing;

    /// <summary>Painted panels that rise and fall with the front wheel.</summary>
    public virtual Shape FrontMudguard() => Shape.Nothing;

    /// <summary>Painted panels that ride on the swing arm.</summary>
    public virtual Shape RearMudguard() => Shape.Nothing;

    public virtual Shape Lamps() => Shape.Nothing;

    public virtual Shape Glass() => Shape.Nothing;
}

/// <summary>
/// Where the rider is: the right grip and foot peg, and the hips when riding along, leaning forward and leaning back.
/// </summary>
internal sealed record RidingPosition(Vector3 Grip, Vector3 Peg, Vector3 Hips, Vector3 HipsForward, Vector3 HipsBack)
{
    /// <summary>How far the toes point down, in degrees.</summary>
    public float FootPitch { get; init; } = 8;

    /// <summary>How nearly straight the arms are when riding along, 0..1; less brings the chest down to the bars.</summary>
    public float ArmStretch { get; init; } = .84f;
}

/// <summary>The places where paintjobs and effects fix things: the tank's middle, the pipe's end, the tail, the nose.</summary>
internal sealed record BikeMarks(Vector3 Tank, Vector3 Exhaust, Vector3 Tail, Vector3 Nose);
