namespace Zorvex.Game.Screens.Shop;

/// <summary>How wide each kind of shop cell or spacer is, as a multiple of its height.</summary>
public sealed class ShopLayoutSettings
{
    public List<LayoutElementMap> widths = [];

    public float GetWidth(ShopLayoutElement.Type type) => widths.First(entry => entry.Type == type).WidthMultiplier;

    /// <summary>Complains when the list leaves a kind out.</summary>
    public void Validate()
    {
        int kinds = Enum.GetValues<ShopLayoutElement.Type>().Length;
        if (widths.Count > 0 && widths.Count != kinds)
            Log.Error($"Widths count doesn't match enum count! Should include {kinds} elements!");
    }

    public sealed record LayoutElementMap(ShopLayoutElement.Type Type, float WidthMultiplier);
}
