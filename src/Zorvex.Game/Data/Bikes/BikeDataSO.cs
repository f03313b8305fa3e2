using Zorvex.Engine.Ui;

namespace Zorvex.Game.Data.Bikes;

/// <summary>One bike model in the catalogue.</summary>
public sealed class BikeDataSO
{
    public const int StatCount = 4;

    /// <summary>The number of <see cref="BikeType"/>.</summary>
    public int id;

    public string Name = "Name";
    public Currency CurrencyUsedToUnlock;
    public int Price;

    /// <summary>The stats of the bike as bought, from 1 to 2, indexed by <see cref="BikeStats"/>.</summary>
    public float[] BaseStats = new float[StatCount];

    /// <summary>The stats after the last upgrade.</summary>
    public float[] MaxStats = new float[StatCount];

    public Bike BikeType;
    public BikeCategory BikeCategory;
    public Template? BikePrefab;
    public Sprite? BikeSprite;
    public BikeUpgrades BikeUpgrades = new();
}
