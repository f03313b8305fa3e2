using System.Globalization;
using Newtonsoft.Json;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Content.Levels;

/// <summary>The resource "Json/Levels", which spares the game from reading every level file when it starts.</summary>
public static class LevelTable
{
    /// <summary>Relative to the content folder.</summary>
    public const string FilePath = LevelDataBaker.Resource + ".json";

    private static readonly JsonSerializerSettings WithoutNulls = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
    };
    private static readonly Lazy<string> ShippedText = new(() => Read(ContentFolder.Shipped));

    public static string Shipped => ShippedText.Value;

    /// <summary>The table that the level files give, one record to a line so that changes merge.</summary>
    /// <exception cref="ContentException">A level file is faulty.</exception>
    public static string Bake(ContentFolder content)
    {
        var library = new LevelLibrary(content);
        var files = library.Paths.Select(library.Read).OrderBy(file => (file.Code.Number, file.Code.IsBonus, file.Id));
        LevelData[] records = [.. files.Select(file => file.ToRecord())];
        foreach (var (record, order) in records.Zip(OrderNumbersOf(records)))
            record.OrderNumber = order;
        return $"[\n{string.Join(",\n", records.Select(record => JsonConvert.SerializeObject(record, WithoutNulls)))}\n]\n";
    }

    /// <summary>The table as it was last baked; empty when it never was.</summary>
    public static string Stored(ContentFolder content)
    {
        string file = Path.Combine(content.Root, FilePath);
        return File.Exists(file) ? File.ReadAllText(file).ReplaceLineEndings("\n") : "";
    }

    /// <summary>The stored table, or a fresh one when a new level or a merge has left that out of step with the files.</summary>
    public static string Read(ContentFolder content) =>
        Stored(content) is var stored && ListsEveryLevel(stored, content) ? stored : Bake(content);

    private static bool ListsEveryLevel(string table, ContentFolder content)
    {
        try
        {
            var records = JsonConvert.DeserializeObject<LevelData[]>(table) ?? [];
            var listed = records.Select(record => record.ID.ToString(CultureInfo.InvariantCulture));
            var present = content.YamlFilesIn(LevelLibrary.Folder).Select(LevelLibrary.SceneNameOf);
            return listed.Order(StringComparer.Ordinal).SequenceEqual(present.Order(StringComparer.Ordinal))
                && records.Select(record => record.OrderNumber).SequenceEqual(OrderNumbersOf(records));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerable<int> OrderNumbersOf(LevelData[] records)
    {
        int order = -1;
        foreach (var record in records)
            yield return record.IsBonusLevel ? order : ++order;
    }
}
