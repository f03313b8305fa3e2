using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Play.Triggers.Actions;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A line from which the wheels throw up the dust of another theme.</summary>
[LevelKind("dust")]
public sealed class DustChange : LevelObject
{
    [YamlShorthand]
    public required Landscape Theme;

    public override Node Build(Placing here, LevelSite level) =>
        Switches.Unseen().With(new Trigger_OverrideWheelDust { overrideTheme = (Theme)Theme });
}
