/*
 * Tests the content check from both sides: the shipped content must pass without a problem, and a
 * copy with one rule broken must be reported on the right line. Each broken case copies the
 * shipped catalogues to a temporary folder, replaces one piece of text there and runs the
 * catalogue checks on the copy. The repository's own files are only read.
 */
using Zorvex.Content.Yaml;
using Zorvex.Dev.Checking;

namespace Zorvex.Tests.Content.Catalogues;

public sealed class ContentCheckTests : IDisposable
{
    private static readonly string Content = Path.Combine(Repository.Root, "content");

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one breaks a fresh copy and
    /// Dispose removes it.
    /// </summary>
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("zorvex-content");

    [Fact]
    public void The_shipped_content_keeps_every_rule() => Assert.Empty(ContentCheck.Run(new ContentFolder(Content)));

    /// <summary>
    /// Each row gives a catalogue, a text that it holds, what replaces it and part of the expected
    /// message. The rows lean on the shipped content: when a catalogue changes, the second value
    /// must still occur in it, and its first occurrence must still be the one that breaks the rule.
    /// An empty replacement just deletes the text.
    /// </summary>
    [Theory]
    [InlineData("bikes", "price: 2000 coins", "price: 10 tickets", "is not a price")]
    [InlineData("bikes", "model: Trial", "model: Chopper", "belongs to Trial")]
    [InlineData("paintjobs", "{ id: 12,", "{ id: 13,", "belongs to 12")]
    [InlineData("paintjobs", "upgradeLevel: 12", "upgradeLevel: 5", "that it has to itself")]
    [InlineData("paintjobs", "upgradeLevel: 20", "upgradeLevel: 21", "that it has to itself")]
    [InlineData("outfits", "rarity: Rare }", "rarity: Rare, isExclusive: true }", "daily free item")]
    [InlineData("outfits", "LevelCompleted: 50", "TotalStars: 50", "no such lock")]
    [InlineData("outfits", "rarity: Default }", "rarity: Default, wornBy: MaleOnly }", "everyone's")]
    [InlineData("level-map", "afterLevel: 6,", "afterLevel: 3,", "ascending")]
    [InlineData("level-map", "id: 2,", "id: 1,", "used twice")]
    [InlineData("level-map", "coins: 750", "head: Viking Helmet", "did you mean 'Viking Helm'")]
    [InlineData("level-map", "coins: 750", "head: Santa Hat", "only from its offer")]
    [InlineData("chests", "randomItem: Common", "bike: Trial", "only currency and rider items")]
    [InlineData("chests", "400..900", "900..400", "must ascend")]
    [InlineData("league", "[coins: 200]", "[shield: 30, coins: 200]", "shows its first reward")]
    [InlineData("league", "[chest: Rare]", "[chest: Rare, chest: Epic]", "second chest")]
    [InlineData("league", "name: Legend", "name: Myth", "by the name 'Legend'")]
    [InlineData("events", "[chest: Legendary, gems: 30]", "[gems: 30]", "grand prize")]
    [InlineData("events", "rotation: [", "rotation: [Nowhere, ", "unknown event 'Nowhere'")]
    [InlineData("offers", "price: $1.99", "price: \"1,99\"", "with a point")]
    [InlineData("offers", "[gems: 500]", "[gems: 100]", "gem packs must ascend")]
    [InlineData("offers", "head: Bunny Ears", "head: Hard Hat", "must be exclusive")]
    [InlineData("offers", "[gems: 50]", "[gems: 50, gems: 5]", "'Gems' is used twice")]
    [InlineData("offers", "level: 8", "level: 21", "only 20 levels")]
    [InlineData("offers", "id: gems_helmet_welcome", "id: gems_pocket", "used twice")]
    [InlineData("notifications", "You [status]!", "", "needs [status]")]
    public void A_broken_rule_is_reported_on_the_line_that_breaks_it(
        string name,
        string sound,
        string broken,
        string complaint
    )
    {
        string file = CopyCatalogues(name);
        string text = File.ReadAllText(file);
        int at = text.IndexOf(sound, StringComparison.Ordinal);
        // If the sound text is no longer in the catalogue, the index is -1 and Remove throws, so
        // an outdated row fails here rather than passing unnoticed.
        File.WriteAllText(file, text.Remove(at, sound.Length).Insert(at, broken));

        var problems = new ContentProblems();
        ContentCheck.CheckCatalogues(new ContentFolder(_copy.FullName), problems);

        var line = new SourceLine($"content/catalogues/{name}.yaml", text.AsSpan(0, at).Count('\n') + 1);
        // Other problems may be reported too, since one change can break more than one rule.
        Assert.Contains(
            problems,
            problem => problem.Line == line && problem.Message.Contains(complaint, StringComparison.Ordinal)
        );
    }

    public void Dispose() => _copy.Delete(recursive: true);

    private string CopyCatalogues(string name)
    {
        string folder = _copy.CreateSubdirectory("catalogues").FullName;
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Content, "catalogues")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return Path.Combine(folder, $"{name}.yaml");
    }
}
