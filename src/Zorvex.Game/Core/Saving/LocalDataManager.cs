using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Platform;

namespace Zorvex.Game.Core.Saving;

/// <summary>
/// The save: all the player's progress, as JSON texts by key. Every read parses a fresh object, so a changed list or
/// record counts only once it is assigned back. All the writes of a frame reach the file together, in the next.
/// </summary>
public sealed partial class LocalDataManager : Singleton<LocalDataManager>
{
    private const string SaveName = "dataDEV.dat";

    private readonly OrderedDictionary<string, string> _data = [];
    private GuardedFile _file = null!;
    private bool _isSaving;
    private bool _hasWriteFailed;

    /// <summary>Raised by the level loader as a level starts loading: the currency displays catch up.</summary>
    public Action? ResetContainers { get; set; }

    public string FolderPath => DataFolder.Current.Location;
    public string FileName => "/" + SaveName;

    /// <summary>
    /// The save file could not be read at the start, so this game plays on an empty save that it writes nowhere: not
    /// over the file, and not over the cloud copy either.
    /// </summary>
    public bool IsHeld => _file.IsHeld;

    /// <summary>The save file and its copy were both found damaged, so this game started on an empty save.</summary>
    public bool IsLost => _file.IsLost;

    /// <summary>This installation's secret. It is not part of the save, and so outlives clearing it.</summary>
    public string DeviceIdentifier => DeviceIdentity.Instance.LoginSecret;

    public T GetData<T>(string key, T defaultValue)
    {
        if (!_data.TryGetValue(key, out string? json))
            return defaultValue;
        if (JsonHelpers.TryParse<T>(json, out var value, out string? problem))
            return value!;

        Log.Error("ERROR PARSING DATA: " + key);
        Log.Error(problem!);
        return defaultValue;
    }

    public void SaveData<T>(T value, string key)
    {
        _data[key] = JsonHelpers.Serialize(value);
        if (IsDestroyed)
        {
            // The game is closing, and there will be no next frame.
            Save();
        }
        else if (!_isSaving)
        {
            _isSaving = true;
            StartRoutine(SaveRoutine());
        }
    }

    /// <summary>Forgets all progress and preferences. The file follows with the next write.</summary>
    public void ClearData(bool reallyDelete)
    {
        if (!reallyDelete)
            return;

        _data.Clear();
        Preferences.Instance.DeleteAll();
        LevelDataManager.InstanceOrNull?.ResetHighestUnlockedLevels();
    }

    public bool GetLimitedTimeOfferShowTime(string productId, out DateTime time) =>
        LimitedTimeOfferShowTimes.TryGetValue(productId, out time);

    /// <summary>Notes when an offer was first shown; later showings change nothing.</summary>
    public void SetLimitedTimeOfferShowTime(string productId, DateTime time)
    {
        var times = LimitedTimeOfferShowTimes;
        if (times.TryAdd(productId, time))
            LimitedTimeOfferShowTimes = times;
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        Runtime.Current.Scenes.Persistent.Add(Node);
        _file = new GuardedFile(DataFolder.Current, SaveName);
        if (_file.Load(SaveContainer.Read) is not { } stored)
            return;

        foreach (var (key, value) in stored.Keys.Zip(stored.Values))
            _data[key] = value;
    }

    protected override void Destroyed()
    {
        if (_isSaving || _hasWriteFailed)
            Save();
        base.Destroyed();
    }

    private IEnumerator<Wait> SaveRoutine()
    {
        yield return Wait.NextFrame;
        Save();
    }

    private void Save()
    {
        _isSaving = false;
        _hasWriteFailed = !_file.Save(SaveContainer.Write(new([.. _data.Keys], [.. _data.Values])));
    }

    /// <summary>The file's content: each key, and its value at the same index.</summary>
    public sealed record SerializableData(string[] Keys, string[] Values);
}
