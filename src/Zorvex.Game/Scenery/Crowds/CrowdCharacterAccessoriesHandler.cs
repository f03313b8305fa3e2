namespace Zorvex.Game.Scenery.Crowds;

/// <summary>Shows or hides a spectator's extras, such as a flag or a scarf, afresh each time it is switched on.</summary>
public sealed class CrowdCharacterAccessoriesHandler : Component
{
    public Accessory[] Accessories = [];

    protected override void Activated()
    {
        for (int i = 0; i < Accessories.Length; i++)
        {
            if (Accessories[i].AccessoryObject is not { } accessory)
            {
                Log.Error("Accessory " + i + " is null!!!!");
                continue;
            }

            accessory.IsActive = Dice.Looks.NextSingle() > Accessories[i].Odds01;
        }
    }

    /// <summary>An extra, and the chance that it is hidden.</summary>
    public sealed class Accessory : ICopiedWithOwner
    {
        public Node? AccessoryObject;
        public float Odds01;
    }
}
