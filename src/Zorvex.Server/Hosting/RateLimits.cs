using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Zorvex.Backend.Requests;

namespace Zorvex.Server.Hosting;

/// <summary>How much one network address may ask of a server. A household or a school shares one.</summary>
public sealed record RateLimits(
    int ReadsPerMinute = 3000,
    int WritesPerMinute = 600,
    int GuessesPerMinute = 20,
    int OpenSubscriptions = 100
)
{
    public static RateLimits None { get; } = new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);

    internal RateLimitPartition<(string, Allowance)> ForRequest(HttpContext http, Allowance allowance) =>
        RateLimitPartition.GetFixedWindowLimiter(
            (NetworkOf(http), allowance),
            _ => new FixedWindowRateLimiterOptions
            {
                Window = TimeSpan.FromMinutes(1),
                PermitLimit = allowance switch
                {
                    Allowance.Reads => ReadsPerMinute,
                    Allowance.Writes => WritesPerMinute,
                    _ => GuessesPerMinute,
                },
            }
        );

    internal RateLimitPartition<string> ForSubscription(HttpContext http) =>
        RateLimitPartition.GetConcurrencyLimiter(
            NetworkOf(http),
            _ => new ConcurrencyLimiterOptions { PermitLimit = OpenSubscriptions }
        );

    // One IPv6 subscriber has a whole /64 of addresses to choose from.
    private static string NetworkOf(HttpContext http) =>
        (http.Connection.RemoteIpAddress ?? IPAddress.None) switch
        {
            { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } address => Convert.ToHexString(
                address.GetAddressBytes().AsSpan(0, 8)
            ),
            var address => address.ToString(),
        };
}
