using System.Collections.Concurrent;
using System.Globalization;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels;

/// <summary>
/// The level files of a content folder, each compiled when first asked for. A level's file is named "ID-anything", so
/// that finding one reads no other; those in levels/extra are outside the play order and go by their file names.
/// </summary>
public sealed class LevelLibrary
{
    public const string Folder = "levels";

    private readonly ContentFolder _content;
    private readonly Dictionary<string, string> _pathsByScene = [];
    private readonly ConcurrentDictionary<string, CompiledLevel> _compiled = new();

    public LevelLibrary(ContentFolder content)
    {
        _content = content;
        Paths = content.YamlFilesIn(Folder);
        ExtraPaths = Directory.Exists(Path.Combine(content.Root, Folder, "extra"))
            ? content.YamlFilesIn($"{Folder}/extra")
            : [];
        foreach (string path in Paths.Concat(ExtraPaths))
            _pathsByScene.TryAdd(SceneNameOf(path), path);
    }

    public static LevelLibrary Shipped { get; } = new(ContentFolder.Shipped);

    /// <summary>The files of the levels in the play order.</summary>
    public IReadOnlyList<string> Paths { get; }

    public IReadOnlyList<string> ExtraPaths { get; }

    public IEnumerable<string> SceneNames => _pathsByScene.Keys;

    public static string SceneNameOf(string path) => Path.GetFileNameWithoutExtension(path).Split('-')[0];

    /// <inheritdoc cref="Load(string)"/>
    public CompiledLevel Load(int id) => Load(id.ToString(CultureInfo.InvariantCulture));

    /// <exception cref="ContentException">There is no such level, or its file is faulty.</exception>
    public CompiledLevel Load(string sceneName) =>
        _pathsByScene.TryGetValue(sceneName, out string? path)
            ? Compile(path)
            : throw new ContentException(new SourceLine($"content/{Folder}", 1), $"there is no level '{sceneName}'");

    public LevelFile Read(string path) => LevelFile.Read(_content.Parse(path));

    public CompiledLevel Compile(string path) => _compiled.GetOrAdd(path, _ => new CompiledLevel(Read(path)));

    /// <summary>Makes every level a scene that can be loaded.</summary>
    public void Register(SceneDirector scenes)
    {
        foreach (string name in SceneNames)
            scenes.Register(name, () => Load(name).Build());
    }
}
