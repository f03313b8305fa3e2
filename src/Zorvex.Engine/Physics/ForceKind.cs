namespace Zorvex.Engine.Physics;

/// <summary>How the vector given to a body is meant.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for one step.</summary>
    Force,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Metres a second squared for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
