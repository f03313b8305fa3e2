using Zorvex.Server.Commands;

namespace Zorvex.Server;

internal static class Program
{
    private static Task<int> Main(string[] arguments) => ServerCommands.RunAsync(arguments, Console.Out, Console.Error);
}
