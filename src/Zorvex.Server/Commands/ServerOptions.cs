using System.CommandLine;
using Zorvex.Backend;
using Zorvex.Backend.Pools;
using Zorvex.Server.Hosting;
using Zorvex.Server.Mailing;

namespace Zorvex.Server.Commands;

/// <summary>Turns the command line into settings. Secrets come from the environment, where other users cannot list them.</summary>
internal sealed class ServerOptions
{
    private static readonly ServerSettings Defaults = new(
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zorvex Server"
        )
    );

    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The folder of the SQLite database and the key.",
        DefaultValueFactory = _ => Defaults.DataFolder,
        Recursive = true,
    };

    private readonly Option<string> _listen = new("--listen")
    {
        Description = "The address to listen on.",
        DefaultValueFactory = _ => Defaults.Listen,
    };

    private readonly Option<string> _certificate = new("--certificate")
    {
        Description = "A PEM file with the certificate chain and its private key, for an https address.",
    };

    private readonly Option<bool> _behindProxy = new("--behind-proxy")
    {
        Description = "Believe the X-Forwarded headers of a reverse proxy on this machine.",
    };

    private readonly Option<string> _countryHeader = new("--country-header")
    {
        Description = "The header in which the proxy names the caller's country.",
    };

    private readonly Option<string> _titleId = new("--title-id")
    {
        Description = "The title id that games must log in with.",
        DefaultValueFactory = _ => BackendOptions.DefaultTitleId,
    };

    private readonly Option<int> _rateFactor = new("--rate-factor")
    {
        Description = "Multiplies what one network address may ask; 0 lifts the limits.",
        DefaultValueFactory = _ => 1,
    };

    public void AddTo(Command command)
    {
        foreach (
            var option in new Option[]
            {
                _dataFolder,
                _listen,
                _certificate,
                _behindProxy,
                _countryHeader,
                _titleId,
                _rateFactor,
            }
        )
            command.Add(option);
    }

    public ServerSettings SettingsFrom(ParseResult given)
    {
        var settings = new ServerSettings(given.GetRequiredValue(_dataFolder))
        {
            Stock = ShippedRivals.Load(),
            Listen = given.GetValue(_listen) ?? Defaults.Listen,
            Certificate = given.GetValue(_certificate),
            IsBehindProxy = given.GetValue(_behindProxy),
            CountryHeader = given.GetValue(_countryHeader),
            TitleId = given.GetValue(_titleId) ?? Defaults.TitleId,
            RateLimits = Scaled(Defaults.RateLimits, given.GetValue(_rateFactor)),
            Postgres = Variable("ZORVEX_POSTGRES"),
            Key = Variable("ZORVEX_KEY"),
            Smtp = SmtpFromEnvironment(),
        };

        if (
            !Uri.TryCreate(settings.Listen, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            throw new ArgumentException("--listen must be an address such as https://0.0.0.0:443.");
        if (address.Scheme == "https" && settings.Certificate is null)
            throw new ArgumentException("An https address needs --certificate.");
        return settings;
    }

    private static RateLimits Scaled(RateLimits limits, int factor)
    {
        return factor <= 0
            ? RateLimits.None
            : new(
                Times(limits.ReadsPerMinute),
                Times(limits.WritesPerMinute),
                Times(limits.GuessesPerMinute),
                Times(limits.OpenSubscriptions)
            );

        int Times(int limit) => int.CreateSaturating((long)limit * factor);
    }

    private static SmtpSettings? SmtpFromEnvironment()
    {
        if (Variable("ZORVEX_SMTP") is not { } address)
            return null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var server) || server.Scheme is not ("smtp" or "smtps"))
            throw new ArgumentException("ZORVEX_SMTP must be an address such as smtp://user:password@host:587.");

        return new SmtpSettings(
            server,
            Variable("ZORVEX_MAIL_FROM") ?? throw new ArgumentException("ZORVEX_SMTP needs ZORVEX_MAIL_FROM as well.")
        );
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
