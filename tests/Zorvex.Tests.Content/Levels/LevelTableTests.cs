/*
 * Tests the table of levels that is baked from the level files, and the check that compares the
 * two. The constructor writes three small levels into a temporary content folder; each test then
 * bakes, reads or checks that folder, some after adding another level.
 */
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking.Levels;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Tests.Content.Levels;

public sealed class LevelTableTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public LevelTableTests()
    {
        // Both folders must exist before anything is written, because WriteAllText creates files
        // but no folders.
        _root.CreateSubdirectory(LevelLibrary.Folder);
        _root.CreateSubdirectory("Json");
        // The codes are out of step with the ids on purpose, so sorting by id or by file name
        // would give the wrong order.
        Write(id: 7, code: "10");
        Write(id: 9, code: "2B", rest: "objects: [secret: { at: 3 }, secret: { at: 6 }]");
        Write(id: 85, code: "2");
    }

    private ContentFolder Folder => new(_root.FullName);

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void The_table_is_in_play_order_with_each_bonus_level_after_its_parent()
    {
        var table = LevelDataBaker.GetLevelDataFromJson(_ => LevelTable.Bake(Folder));

        // Codes sort as numbers, so 2 comes before 10. The bonus level 2B follows level 2 and
        // shares its order number 0, which leaves 1 for level 10; its two secrets are counted from
        // its objects.
        Assert.Equal(
            [(85, 0, "2", 0), (9, 0, "2B", 2), (7, 1, "10", 0)],
            table.Select(level => (level.ID, level.OrderNumber, level.LevelCode, level.NumberOfSecretCollectibles))
        );
    }

    [Fact]
    public void A_new_level_is_playable_at_once_but_the_check_asks_for_a_bake()
    {
        File.WriteAllText(Path.Combine(_root.FullName, LevelTable.FilePath), LevelTable.Bake(Folder));
        Assert.Empty(Check());

        Write(id: 3, code: "5");

        // The baked file was written before level 3 existed, so Read has to take the new level
        // from its own file.
        Assert.Contains("\"ID\":3,", LevelTable.Read(Folder), StringComparison.Ordinal);
        Assert.Contains("run ./dev bake", Assert.Single(Check()).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("10", "has the code '10' too")]
    [InlineData("4B", "there is no level 4")]
    public void Codes_must_fit_together(string code, string message)
    {
        Write(id: 99, code);

        // Nothing has been baked here, so the check may report more than the clash of codes.
        Assert.Contains(Check(), problem => problem.Message.Contains(message, StringComparison.Ordinal));
    }

    private ContentProblems Check()
    {
        var problems = new ContentProblems();
        new LevelRules(Folder, problems).Check();
        return problems;
    }

    /// <summary>
    /// The id makes the file name, so writing the same id twice replaces the level.
    /// </summary>
    private void Write(int id, string code, string rest = "") =>
        File.WriteAllText(
            Path.Combine(_root.FullName, LevelLibrary.Folder, $"{id}-test.yaml"),
            TestLevels.Text("dirt: 9", rest, id, code)
        );
}
