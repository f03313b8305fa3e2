using System.Collections.Concurrent;

namespace Zorvex.Content.Yaml;

/// <summary>A folder of content files, each parsed once. Paths are relative to it and use "/".</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<string, YamlNode> parsed = new();

    /// <summary>The copy of content/ that the build puts beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = root;

    /// <summary>The paths of the YAML files in a sub-folder, in an order that is the same on every machine.</summary>
    public IReadOnlyList<string> YamlFilesIn(string folder) =>
        [
            .. Directory
                .EnumerateFiles(Path.Combine(Root, folder), "*.yaml")
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal),
        ];

    /// <exception cref="ContentException">The file is missing or not well-formed.</exception>
    public YamlNode Parse(string path) => parsed.GetOrAdd(path, ParseFile);

    private YamlNode ParseFile(string path)
    {
        string file = Path.Combine(Root, path);
        string shownAs = $"content/{path}";
        return File.Exists(file)
            ? YamlParser.Parse(File.ReadAllText(file), shownAs)
            : throw new ContentException(new SourceLine(shownAs, 1), "the file is missing");
    }
}
