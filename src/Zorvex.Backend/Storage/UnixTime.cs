namespace Zorvex.Backend.Storage;

/// <summary>Times as the database and the friend nodes hold them.</summary>
internal static class UnixTime
{
    public static long NowMs(this TimeProvider time) => time.GetUtcNow().ToUnixTimeMilliseconds();

    public static long MsAgo(this TimeProvider time, TimeSpan span) => time.NowMs() - (long)span.TotalMilliseconds;
}
