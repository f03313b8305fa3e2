using System.CommandLine;
using System.Data.Common;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvex.Backend;
using Zorvex.Backend.Operating;
using Zorvex.Backend.Usage;
using Zorvex.Server.Hosting;

namespace Zorvex.Server.Commands;

/// <summary>The command line: serving, and the operator's commands, which work on the database of a running server too.</summary>
public sealed class ServerCommands
{
    private readonly ServerOptions _options = new();
    private readonly TextWriter _output;

    private ServerCommands(TextWriter output) => _output = output;

    public static async Task<int> RunAsync(string[] arguments, TextWriter output, TextWriter errors)
    {
        var invocation = new InvocationConfiguration
        {
            Output = output,
            Error = errors,
            EnableDefaultExceptionHandler = false,
        };
        try
        {
            return await new ServerCommands(output).Root().Parse(arguments).InvokeAsync(invocation);
        }
        catch (Exception fault)
            when (fault
                    is ArgumentException
                        or InvalidDataException
                        or IOException
                        or DbException
                        or UnauthorizedAccessException
                        or CryptographicException
            )
        {
            await errors.WriteLineAsync(fault.Message);
            return 1;
        }
    }

    private RootCommand Root()
    {
        var root = new RootCommand("Serves Zorvex's accounts, friends and drive pools. See docs/hosting.md.")
        {
            new Command("settings", "The remote settings that games read when they start.")
            {
                ShowSettings(),
                SetSetting(),
            },
            new Command("codes", "Redeem codes.") { AddCode(), RemoveCode() },
            Totals(
                "statistics",
                "Lists how many players reported each usage statistic.",
                usage => usage.StatisticsAsync()
            ),
            Totals("analytics", "Lists how often each analytics event was reported.", usage => usage.AnalyticsAsync()),
        };
        _options.AddTo(root);
        root.SetAction(Serve);
        return root;
    }

    private async Task Serve(ParseResult given, CancellationToken interrupted)
    {
        await using var server = await GameServer.StartAsync(
            _options.SettingsFrom(given),
            logging => logging.AddSimpleConsole(console => console.SingleLine = true)
        );
        _output.WriteLine($"Listening on {server.Address}");
        await server.WaitForShutdownAsync(interrupted);
    }

    private Command ShowSettings() =>
        OnBackend(
            new Command("show", "Lists the settings."),
            async (backend, _) =>
            {
                foreach (var (name, value) in await backend.Settings.ReadAsync())
                    _output.WriteLine($"{name} = {value}");
            }
        );

    private Command SetSetting()
    {
        var name = new Argument<string>("name") { Description = string.Join(", ", RemoteSettings.Names) };
        var value = new Argument<string>("value");
        return OnBackend(
            new Command("set", "Changes a setting.") { name, value },
            (backend, given) => backend.Settings.SetAsync(given.GetRequiredValue(name), given.GetRequiredValue(value))
        );
    }

    private Command AddCode()
    {
        var code = new Argument<string>("code");
        var reward = new Argument<RedeemReward>("reward");
        var amount = new Argument<int>("amount") { Description = "How many gems, or the level to open up to." };
        return OnBackend(
            new Command("add", "Makes a code, or changes what it gives.") { code, reward, amount },
            (backend, given) =>
                backend.RedeemCodes.AddAsync(
                    given.GetRequiredValue(code),
                    given.GetValue(reward),
                    given.GetValue(amount)
                )
        );
    }

    private Command RemoveCode()
    {
        var code = new Argument<string>("code");
        return OnBackend(
            new Command("remove", "Withdraws a code.") { code },
            async (backend, given) =>
            {
                if (!await backend.RedeemCodes.RemoveAsync(given.GetRequiredValue(code)))
                    throw new ArgumentException("There is no such code.");
            }
        );
    }

    private Command Totals(string name, string description, Func<UsageRecords, Task<List<UsageTotal>>> read) =>
        OnBackend(
            new Command(name, description),
            async (backend, _) =>
            {
                foreach (var total in await read(backend.Usage))
                    _output.WriteLine($"{total.Count}\t{Printable(total.Name)}\t{Printable(total.Value)}");
            }
        );

    private Command OnBackend(Command command, Func<GameBackend, ParseResult, Task> act)
    {
        command.SetAction(async given =>
        {
            await using var backend = await _options.SettingsFrom(given).OpenBackendAsync(NullLogger.Instance);
            await act(backend, given);
        });
        return command;
    }

    // These texts come from anyone, and control characters would reach the operator's terminal.
    private static string Printable(string text) => string.Concat(text.Where(letter => !char.IsControl(letter)));
}
