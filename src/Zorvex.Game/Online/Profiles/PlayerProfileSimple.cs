namespace Zorvex.Game.Online.Profiles;

/// <summary>Who rode a drive and how they looked.</summary>
public sealed class PlayerProfileSimple
{
    public string? Name;

    /// <summary>A two-letter country code, in either case.</summary>
    public string? Flag;
    public bool IsMale;

    /// <summary>The worn item of each outfit slot.</summary>
    public int[]? Items;

    public PlayerProfileCompressed GetCompressed() =>
        new()
        {
            N = Name,
            F = Flag,
            M = IsMale,
            I = Items,
        };
}
