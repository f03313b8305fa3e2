namespace Zorvex.Game.Data.Bikes;

/// <summary>The family that a bike model belongs to.</summary>
public enum BikeCategory
{
    Dirt,
    Heavy,
    OldSchool,
    Special,
}
