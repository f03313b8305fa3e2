/*
 * Guards the structure of the program by reflection over its built assemblies: what the engine
 * refers to, what the test kit pulls in, and whether static state could leak between games in one
 * process. Assemblies are found through a type that lives in them, so moving such a type changes
 * what is checked.
 */
using System.Reflection;
using Zorvex.Content;
using Zorvex.Game.Play;

namespace Zorvex.Tests.Journeys;

public sealed class ArchitectureTests
{
    private static readonly Assembly Engine = typeof(Runtime).Assembly;
    private static readonly Assembly[] SharedByGames =
    [
        Engine,
        typeof(LevelController).Assembly,
        typeof(GameContent).Assembly,
    ];

    [Fact]
    public void The_engine_knows_no_game_window_or_GPU() =>
        Assert.DoesNotContain(
            Engine.GetReferencedAssemblies().Select(assembly => assembly.Name!),
            name => new[] { "Zorvex", "SDL", "Silk" }.Any(word => name.Contains(word, StringComparison.Ordinal))
        );

    [Fact]
    public void The_test_kit_links_neither_the_desktop_program_the_hosted_server_nor_the_tools()
    {
        // The set gathers the result and also ends the recursion: Add returns false for a name
        // already seen, so shared references are followed once.
        var linked = new HashSet<string>();
        Visit(typeof(TestGame).Assembly.GetName());
        Assert.DoesNotContain(linked, name => name is "Zorvex.Desktop" or "Zorvex.Server" or "Zorvex.Dev");

        void Visit(AssemblyName assembly)
        {
            // References are followed only through names that start with Zorvex, so libraries and
            // the platform are not loaded.
            if (assembly.Name!.StartsWith("Zorvex", StringComparison.Ordinal) && linked.Add(assembly.Name))
                foreach (var reference in Assembly.Load(assembly).GetReferencedAssemblies())
                    Visit(reference);
        }
    }

    [Fact]
    public void Games_in_one_process_share_no_static_variable()
    {
        // Readonly, constant and thread-static fields are let through, as are those of Runtime.
        // Any other static field could be reassigned by one game and seen by another.
        var variables = SharedByGames
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != typeof(Runtime) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

        // Comparing names instead of counting makes a failure show which fields are at fault.
        Assert.Empty(variables.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
