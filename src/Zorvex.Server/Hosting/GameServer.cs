using System.Data.Common;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Zorvex.Backend;
using Zorvex.Backend.Requests;

namespace Zorvex.Server.Hosting;

/// <summary>A backend that games reach over the network.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string RequestLimit = "requests";
    private const string SubscriptionLimit = "subscriptions";

    private readonly WebApplication _app;
    private Task _tidying = Task.CompletedTask;

    private GameServer(ServerSettings settings, Action<ILoggingBuilder>? logging)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel => Configure(kestrel, settings)).UseUrls(settings.Listen);
        builder.Services.AddRoutingCore().AddRateLimiter(limiter => Configure(limiter, settings.RateLimits));
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        logging?.Invoke(builder.Logging);
        _app = builder.Build();
    }

    public GameBackend Backend { get; private set; } = null!;

    public Uri Address { get; private set; } = null!;

    public static async Task<GameServer> StartAsync(ServerSettings settings, Action<ILoggingBuilder>? logging = null)
    {
        var server = new GameServer(settings, logging);
        server.Backend = await settings.OpenBackendAsync(server._app.Logger);
        try
        {
            await server.Start(settings);
            return server;
        }
        catch
        {
            await server.Backend.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync(CancellationToken cancel) => _app.WaitForShutdownAsync(cancel);

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _tidying;
        await Backend.DisposeAsync();
        await _app.DisposeAsync();
    }

    private async Task Start(ServerSettings settings)
    {
        if (settings.IsBehindProxy)
            _app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.All });
        _app.UseRateLimiter();

        var api = new Api(Backend, settings.CountryHeader, _app.Lifetime.ApplicationStopping);
        _app.MapPost("/api/{**operation}", api.Serve).RequireRateLimiting(RequestLimit);
        _app.MapGet("/api/friends/{playerId}", api.StreamFriends).RequireRateLimiting(SubscriptionLimit);
        _app.MapGet("/health", api.ReportHealth);
        _app.MapGet(InvitePage.Path, InvitePage.Serve);

        await _app.StartAsync();
        Address = new Uri(_app.Urls.First());
        _tidying = TidyHourly(_app.Lifetime.ApplicationStopping);
    }

    private static void Configure(KestrelServerOptions kestrel, ServerSettings settings)
    {
        kestrel.AddServerHeader = false;
        // Up to here the backend itself says what is too large; beyond it the connection is cut short.
        kestrel.Limits.MaxRequestBodySize = 2 * Limits.Request;
        if (settings.Certificate is not { } pem)
            return;

        kestrel.ConfigureHttpsDefaults(https =>
        {
            https.ServerCertificate = X509Certificate2.CreateFromPemFile(pem);
            https.ServerCertificateChain = [];
            https.ServerCertificateChain.ImportFromPemFile(pem);
        });
    }

    private void Configure(RateLimiterOptions limiter, RateLimits limits)
    {
        limiter.AddPolicy(RequestLimit, http => limits.ForRequest(http, Backend.AllowanceFor(Api.OperationOf(http))));
        limiter.AddPolicy(SubscriptionLimit, limits.ForSubscription);
        limiter.OnRejected = async (rejection, _) =>
            await Api.Send(rejection.HttpContext, Reply.Error(HttpStatusCode.TooManyRequests, "Too many requests."));
    }

    private async Task TidyHourly(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromHours(1));
        await using var stop = stopping.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            try
            {
                await Backend.TidyAsync();
            }
            catch (DbException fault)
            {
                _app.Logger.LogWarning("Tidying failed: {Reason}", fault.Message);
            }
        }
    }
}
