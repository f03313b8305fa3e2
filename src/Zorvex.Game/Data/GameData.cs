using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Track.Ramps;

namespace Zorvex.Game.Data;

/// <summary>The holder through which the whole game reaches shared content. It outlives every scene.</summary>
public sealed class GameData : Singleton<GameData>
{
    public const string RussianCode = "ru";

    public BikeDataStorageSO BikeDataStorageSO = null!;
    public UIColorsSO UIColors = null!;
    public DustEffectSO DustEffect = null!;
    public CurrencySpriteProvider CurrencySprites = null!;

    public RampData RampData = null!;

    public Material? GhostMaterial;
    public Node? VersusStartCameraZone;
    public Template?[] weatherPrefabs = [];
    public Sprite? OfflineIllustration;

    /// <summary>Each is named by its country's code in lower case. The first stands in for an unknown one.</summary>
    public Sprite[] FlagSprites = [];

    /// <summary>Shown only to players in that country.</summary>
    public Sprite RussianFlag = null!;

    /// <summary>Set by the cheat menu, and forgotten when the game ends.</summary>
    public GlobalSettings.SeasonalEventData ForcedSeasonalEvent = new();

    private static bool IsPlayerInRussia => IsSameCode(BackendManager.CountryCode, RussianCode);

    public Template? GetBikePrefab(Bike bike) => BikeDataStorageSO.GetBikeDataForId((int)bike).BikePrefab;

    public DustEffectSO.DustEffectParameters GetDustParameters(Theme theme) => DustEffect.GetDustParameters(theme);

    public Material? GetGhostMaterial() => GhostMaterial;

    public Node? GetVersusStartCameraZone() => VersusStartCameraZone;

    public Template?[] GetWeatherParticlePrefabs() => weatherPrefabs;

    /// <summary>The flags that this player may choose from.</summary>
    public Sprite[] GetFlags() => IsPlayerInRussia ? [.. FlagSprites, RussianFlag] : FlagSprites;

    public Sprite GetFlagSprite(string? flag) =>
        IsSameCode(flag, RussianCode) && IsPlayerInRussia
            ? RussianFlag
            : Array.Find(FlagSprites, sprite => IsSameCode(sprite.Name, flag)) ?? FlagSprites[0];

    /// <summary>A country code for an opponent whose drive carries no profile.</summary>
    public string DEBUG_EDITOR_ONLY_GetRandomFlag() => Dice.Looks.Pick(FlagSprites).Name;

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            Runtime.Current.Scenes.Persistent.Add(Node);
    }

    private static bool IsSameCode(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>Pictures of coins and gems that grow with the amount.</summary>
    public sealed record CurrencySpriteProvider(
        Sprite smallGemStack,
        Sprite mediumGemStack,
        Sprite bigGemStack,
        Sprite smallCoinStack,
        Sprite mediumCoinStack,
        Sprite bigCoinStack
    )
    {
        public Sprite GetCurrencySprite(int amount, Currency currency) =>
            (currency, amount) switch
            {
                (Currency.Gems, < 3) => smallGemStack,
                (Currency.Gems, < 6) => mediumGemStack,
                (Currency.Gems, _) => bigGemStack,
                (Currency.Coins, >= 1000) => bigCoinStack,
                (Currency.Coins, >= 100) => mediumCoinStack,
                _ => smallCoinStack,
            };
    }
}
