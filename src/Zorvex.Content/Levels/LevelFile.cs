using Zorvex.Content.Levels.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Scenery;

namespace Zorvex.Content.Levels;

/// <summary>A level as it is written; docs/levels.md explains the notation.</summary>
public sealed class LevelFile
{
    public const int HighestId = 237;

    public SourceLine Line;

    /// <summary>Saves and drives know the level by this, so it never changes.</summary>
    [YamlRange(0, HighestId)]
    public required int Id;

    public required LevelCode Code;
    public required string Name;
    public required Landscape Theme;
    public Weather Weather;
    public required Difficulty Difficulty;

    /// <summary>The seconds that earn three stars, and then two.</summary>
    public required Vector2 Stars;

    public LevelMissions Missions = new();

    /// <summary>Picks one of the landscapes that the theme can put round the course.</summary>
    public int Seed;

    /// <summary>Starts on a countdown even in single player, for levels where things move by the clock.</summary>
    public bool Countdown;

    public required List<ILevelEntry> Course;
    public List<LevelObject> Objects = [];

    /// <summary>More objects; the two lists are apart only for the reader's sake.</summary>
    public List<LevelObject> Scenery = [];

    public List<RiderHint> Hints = [];

    /// <summary>Fields of any component in the level, by component and field name.</summary>
    public YamlNode? Set;

    public Theme GameTheme => (Theme)Theme;

    public IEnumerable<LevelObject> AllObjects => Course.OfType<LevelObject>().Concat(Objects).Concat(Scenery);

    /// <exception cref="ContentException">With every fault of notation in the file.</exception>
    public static LevelFile Read(YamlNode root)
    {
        var reader = new YamlReader(new ContentProblems());
        reader.Converting(line => LevelKinds.Read<ILevelEntry>(reader, line, "piece"));
        reader.Converting(line => LevelKinds.Read<LevelObject>(reader, line, "object"));
        var file = reader.Read<LevelFile>(root);
        reader.Problems.ThrowIfAny();
        return file!;
    }

    /// <summary>The same level in another setting.</summary>
    public LevelFile In(Landscape theme, Weather weather)
    {
        var moved = (LevelFile)MemberwiseClone();
        (moved.Theme, moved.Weather) = (theme, weather);
        return moved;
    }

    /// <summary>The level's row of the table, but for its order number, which depends on the other levels.</summary>
    public LevelData ToRecord() =>
        new()
        {
            ID = Id,
            LevelCode = Code.ToString(),
            IsBonusLevel = Code.IsBonus,
            LevelName = Name,
            Theme = GameTheme,
            Difficulty = Difficulty,
            TargetTimeFor3Stars = Stars.X,
            TargetTimeFor2Stars = Stars.Y,
            NumberOfSecretCollectibles = AllObjects.OfType<HiddenBox>().Count(),
            Missions = Missions.ToRecord(Stars),
        };
}
