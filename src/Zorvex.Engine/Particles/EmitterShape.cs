namespace Zorvex.Engine.Particles;

public enum EmitterForm
{
    /// <summary>From anywhere in a box, along its forward axis.</summary>
    Box,

    /// <summary>From anywhere in a ball, outwards.</summary>
    Ball,

    /// <summary>From the rim of a circle that lies flat, outwards.</summary>
    Ring,
}

/// <summary>Where particles are born and which way they leave, in the space of the emitter's node.</summary>
public record struct EmitterShape(EmitterForm Form, Vector3 Size)
{
    public Vector3 Center { get; set; }

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>How many degrees a particle may stray from its direction.</summary>
    public float Spread { get; set; }

    /// <summary>A jet along the forward axis.</summary>
    public static EmitterShape Jet(float spread, float width = 0) =>
        new(EmitterForm.Box, new Vector3(width, width, 0)) { Spread = spread };

    /// <summary>A jet that points up.</summary>
    public static EmitterShape Fountain(float spread, float width = 0) =>
        Jet(spread, width) with
        {
            Euler = new Vector3(-90, 0, 0),
        };

    public static EmitterShape Box(float x, float y, float z) => new(EmitterForm.Box, new Vector3(x, y, z));

    public static EmitterShape Ball(float radius) => new(EmitterForm.Ball, new Vector3(radius * 2));

    public static EmitterShape Ring(float radius) => new(EmitterForm.Ring, new Vector3(radius * 2));

    internal readonly (Vector3 Position, Vector3 Direction) Draw(Random dice)
    {
        var (place, direction) = DrawInUnitForm(dice);
        if (Spread > 0)
            direction = Stray(direction, dice);

        var turn = Quaternion.FromEuler(Euler);
        return (Center + turn * (place * Size / 2), turn * direction);
    }

    private readonly (Vector3, Vector3) DrawInUnitForm(Random dice)
    {
        if (Form == EmitterForm.Box)
            return (new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1)), Vector3.Forward);

        var place = Form == EmitterForm.Ball ? dice.InsideSphere() : dice.Direction().Horizontal.Normalized;
        return (place, place.Normalized);
    }

    private readonly Vector3 Stray(Vector3 direction, Random dice) =>
        Quaternion.About(dice.Direction().OnPlane(direction), Spread * MathF.Sqrt(dice.NextSingle())) * direction;
}
