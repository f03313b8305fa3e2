namespace Zorvex.Game.Data.Levels;

/// <summary>One row of the level table. The field names are those of the "Json/Levels" resource.</summary>
public sealed class LevelData
{
    /// <summary>Also the name of the level's scene. A second-round copy has its original's id plus a million.</summary>
    public int ID;

    public int LevelPackNumber;

    /// <summary>The place in the play order, from 0. A bonus level shares that of the level before it.</summary>
    public int OrderNumber;

    /// <summary>What the player sees as the level's number, such as "12" or "10B".</summary>
    public string LevelCode = "";

    public bool IsBonusLevel;
    public string LevelName = "";
    public Theme Theme;
    public Difficulty Difficulty;
    public float TargetTimeFor2Stars;
    public float TargetTimeFor3Stars;
    public int NumberOfSecretCollectibles;
    public SecondRoundLevelMissions Missions = new();

    /// <summary>The first round's code in both rounds; set when the table is built.</summary>
    public string? AnalyticsLevelCode;

    internal LevelData Copy()
    {
        var copy = (LevelData)MemberwiseClone();
        copy.Missions = Missions.Copy();
        return copy;
    }
}
