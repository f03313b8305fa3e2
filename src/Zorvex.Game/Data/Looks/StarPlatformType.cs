namespace Zorvex.Game.Data.Looks;

/// <summary>The size of a start, goal or crowd platform.</summary>
public enum StarPlatformType
{
    None,
    Small,
    Medium,
}
