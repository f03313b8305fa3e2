using Zorvex.Game.Data.Levels;

namespace Zorvex.Game.Play.Collectibles;

/// <summary>Remembers which money boxes were found, as one character a box for each level, and pays for them.</summary>
public sealed class SecretCollectibleManager : Singleton<SecretCollectibleManager>
{
    private const char Found = '1';
    private const char Hidden = '0';

    private Dictionary<int, string> collectedSecretCollectibleData = [];
    private bool shouldSave;

    public int TotalNumberOfSecrets { get; private set; }

    /// <summary>The boxes found before this start of the game.</summary>
    public int SecretCollectiblesCollected { get; private set; }

    public int CoinsToBeRewarded { get; private set; }

    public bool IsCollectibleCollected(int indexOfCollectible, int level) =>
        TextOf(level).ElementAtOrDefault(indexOfCollectible) == Found;

    public int GetAmountOfSecretCollectiblesCollectedInLevel(int levelIndex) =>
        TextOf(levelIndex).AsSpan().Count(Found);

    public int GetTotalAmountOfSecretCollectiblsInLevel(int levelIndex) =>
        levelIndex < 0 ? 0 : LevelDataManager.Instance.GetAmountOfSecretCollectiblesInLevel(levelIndex);

    /// <summary>The level's text, grown to hold every box that the level has now.</summary>
    public string CreateAndUpdateCollectibleString(int lvlIndex) =>
        collectedSecretCollectibleData[lvlIndex] = TextOf(lvlIndex)
            .PadRight(GetTotalAmountOfSecretCollectiblsInLevel(lvlIndex), Hidden);

    public void OnSecretCollectibleCollected(int lvlIndex, int index, int coinReward)
    {
        char[] boxes = CreateAndUpdateCollectibleString(lvlIndex).PadRight(index + 1, Hidden).ToCharArray();
        boxes[index] = Found;
        collectedSecretCollectibleData[lvlIndex] = new string(boxes);
        CoinsToBeRewarded += coinReward;
        shouldSave = true;
    }

    /// <summary>Pays for the boxes found since the last time, and stores them.</summary>
    public void SaveSecretCollectibleData()
    {
        if (!shouldSave)
            return;

        LocalDataManager.Instance.ModifyCurrency(CoinsToBeRewarded, Currency.Coins);
        LocalDataManager.Instance.LevelSecretCollectibles = collectedSecretCollectibleData;
        (shouldSave, CoinsToBeRewarded) = (false, 0);
    }

    /// <summary>Takes over what the save holds: at the start, and after the save was restored or cleared.</summary>
    public void Reload()
    {
        collectedSecretCollectibleData = LocalDataManager.Instance.LevelSecretCollectibles ?? [];
        (shouldSave, CoinsToBeRewarded) = (false, 0);
        TotalNumberOfSecrets = LevelDataManager.Instance.GetTotalAmountOfSecretCollectibles();
        SecretCollectiblesCollected = collectedSecretCollectibleData.Keys.Sum(
            GetAmountOfSecretCollectiblesCollectedInLevel
        );
    }

    protected override void Started() => Reload();

    private string TextOf(int level) => collectedSecretCollectibleData.GetValueOrDefault(level) ?? "";
}
