using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A solid trunk across the track: a bump when it is low, and otherwise something to jump.</summary>
[LevelKind("log")]
public sealed class FallenLog : LevelObject
{
    /// <summary>Of its top above the track.</summary>
    [YamlShorthand, YamlRange(.05f, 2)]
    public float Height = .7f;

    public override Node Build(Placing here, LevelSite level) => Trunks.Across(Height);
}
