namespace Zorvex.Engine.Physics;

/// <summary>How a surface grips and rebounds (0..1). A contact takes the mean of its two surfaces.</summary>
public sealed record ContactMaterial(float Friction, float Bounciness = 0)
{
    public static readonly ContactMaterial Default = new(Friction: 0.6f);
}

/// <summary>Changes a contact before it is solved. It runs inside the simulation, so it must change nothing else.</summary>
public delegate void ContactRule(ref ContactTerms contact);

/// <summary>What a <see cref="ContactRule"/> reads and decides.</summary>
/// <param name="Separation">Negative while the shapes overlap; positive for an impact that is only foreseen.</param>
public record struct ContactTerms(float Separation, float Friction, float Bounciness, bool IsIgnored = false);
