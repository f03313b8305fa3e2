using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Building;
using Zorvex.Game.Scenery;

namespace Zorvex.Tests.Content.Levels;

/// <summary>Small levels written in a line.</summary>
internal static class TestLevels
{
    /// <summary>The course stands on line 2, and the rest from line 3 on.</summary>
    public static string Text(string course, string rest = "", int id = 1, string code = "1") =>
        $$"""
            { id: {{id}}, code: {{code}}, name: Test {{id}}, theme: meadow, difficulty: easy, stars: [20, 25], missions: { backFlips: 1 },
            course: [{{course}}, goal],
            {{rest}} }
            """;

    public static CompiledLevel Compile(string course, string rest = "") => CompiledLevel.Parse(Text(course, rest));

    /// <summary>The scene of a shipped level moved into another theme, in fair weather.</summary>
    public static LevelSite InTheme(Landscape theme, string level = "Ambience") =>
        LevelSite.Build(new CompiledLevel(LevelLibrary.Shipped.Load(level).File.In(theme, Weather.None)));
}
