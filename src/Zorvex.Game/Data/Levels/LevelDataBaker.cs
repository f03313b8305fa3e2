namespace Zorvex.Game.Data.Levels;

/// <summary>Reads the level table that <c>./dev bake</c> writes from the level files.</summary>
public static class LevelDataBaker
{
    public const string Resource = "Json/Levels";

    /// <summary>The first round's records, new ones at every call; none when the resource is missing or damaged.</summary>
    public static LevelData[] GetLevelDataFromJson(Func<string, string> readResource)
    {
        try
        {
            return JsonHelpers.DeserializeObject<LevelData[]>(readResource(Resource)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info("[LevelDataBaker] Levels not found");
            return [];
        }
    }
}
