namespace Zorvex.Game.Online.Profiles;

/// <summary>A <see cref="PlayerProfileSimple"/> under the short names that drives and tournament slots store.</summary>
public sealed class PlayerProfileCompressed
{
    public string? N;
    public string? F;
    public bool M;
    public int[]? I;

    public PlayerProfileSimple GetDecompressed() =>
        new()
        {
            Name = N,
            Flag = F,
            IsMale = M,
            Items = I,
        };
}
