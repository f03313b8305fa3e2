namespace Zorvex.Backend.Requests;

/// <summary>How large the things that players send may be, in characters.</summary>
public static class Limits
{
    public const int Request = 1 << 20;
    public const int Name = 200;
    public const int EmailAddress = 254;
    public const int Message = 300;
    public const int Profile = 4 << 10;
    public const int CloudSave = 256 << 10;

    /// <summary>Two minutes of riding come to about 30,000 characters.</summary>
    public const int PoolDrive = 128 << 10;

    /// <summary>A challenge may last ten minutes.</summary>
    public const int Replay = 512 << 10;

    /// <summary>What a blob may grow to when it is unpacked.</summary>
    public const int Unpacked = 2 << 20;
}
