/*
 * Declares the command line with System.CommandLine and binds it to a LaunchOptions. Parse builds
 * the command, and the library then either invokes the action, which hands the record to the run
 * callback and returns its exit code, or prints help or errors without calling it. Custom parsers
 * and the validator refuse input through AddError. SizeOption is public, so that another command
 * can take the same option with its own default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zorvex.Backend.Clients;
using Zorvex.Engine.Storage;

namespace Zorvex.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height) Size, Uri? Server, string? InviteLink)
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>Runs the game with the options on a command line, or prints help or what is wrong with them.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, drives and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.StandardPath("Zorvex"),
        };
        var size = SizeOption("The size of the window", (1280, 720));
        var server = new Option<Uri?>("--server")
        {
            Description = "A hosted server to play on, instead of the one built in",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var invite = new Argument<string?>("invite-link")
        {
            Description = "A link that a friend sent",
            Arity = ArgumentArity.ZeroOrOne,
        };
        invite.Validators.Add(RefuseUnknownOption);

        var play = new RootCommand("Zorvex: motorbike tricks and races against the clock.")
        {
            dataFolder,
            size,
            server,
            invite,
        };
        // The data folder has a default, so GetRequiredValue succeeds when the option is left out.
        // The server and the invite link are null when absent.
        play.SetAction(given =>
            run(
                new LaunchOptions(
                    given.GetRequiredValue(dataFolder),
                    given.GetValue(size),
                    given.GetValue(server),
                    given.GetValue(invite)
                )
            )
        );

        // The game ends itself on a signal, and may take longer over it than the parser would allow.
        return play.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>An option "--size" that reads sizes such as 1280x720.</summary>
    public static Option<(int Width, int Height)> SizeOption(string description, (int, int) whenAbsent) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            DefaultValueFactory = _ => whenAbsent,
            CustomParser = ParseSize,
        };

    /// <summary>
    /// Needs exactly two parts around a small x, both within the limits: 1280x720 gives (1280,
    /// 720), while 1280, 1280X720, 1x2x3 and 32x720 are refused.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var width, var height]
            && Side(width) is { } x
            && Side(height) is { } y
        )
            return (x, y);

        given.AddError($"The size must look like 1280x720, each side from {SmallestSide} to {LargestSide}.");
        // The error keeps the action from running, so this (0, 0) does not become a window size.
        return default;

        // Both limits are inclusive. Text that is no whole number, or is too large for an int,
        // gives null as well.
        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide
                ? side
                : null;
    }

    private static Uri? ParseServer(ArgumentResult given)
    {
        // A relative address already fails at TryCreate, so HostedClient is asked only about
        // absolute ones.
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && HostedClient.IsSafe(address))
            return address;

        given.AddError("The server must be an https address, or an http address on this machine.");
        return null;
    }

    private static void RefuseUnknownOption(ArgumentResult given)
    {
        // A mistyped option such as --sise would otherwise be taken for the invite link, being a
        // word that no option claims. With no word at all the pattern does not match, so the link
        // stays optional.
        if (given.Tokens is [{ Value: ['-', ..] word }])
            given.AddError($"There is no option '{word}'.");
    }
}
