namespace Zorvex.Engine.Physics.Detection;

/// <summary>A half-line made ready for tests against many boxes. Distances count in lengths of its direction.</summary>
internal readonly struct Ray(Vector3 origin, Vector3 direction)
{
    // Stands in for a zero component, whose reciprocal would turn a ray lying in a box's face into NaN.
    private const float Hair = 1e-20f;

    private readonly Vector3 _reciprocal =
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(Hair)), direction);

    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>For each axis, where the ray enters and leaves the space between a box's two faces.</summary>
    public (Vector3 Entries, Vector3 Exits) Crossings(in Bounds box)
    {
        var toMin = (box.Min - Origin) * _reciprocal;
        var toMax = (box.Max - Origin) * _reciprocal;
        return (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
    }

    public bool Meets(in Bounds box, float length)
    {
        var (entries, exits) = Crossings(box);
        float entry = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0));
        return entry <= float.MinNative(float.MinNative(exits.X, exits.Y), float.MinNative(exits.Z, length));
    }
}
