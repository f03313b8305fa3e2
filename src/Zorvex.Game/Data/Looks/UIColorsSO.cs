using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Data.Looks;

/// <summary>The colours that mean the same on every screen: rarities, currencies, gains and losses.</summary>
public sealed class UIColorsSO
{
    public Color ResourceTextPositive = new(0, 1, 0);
    public Color ResourceTextNegative = new(1, 0, 0);
    public Color Gems = new(0, 0, 1);
    public Color Coins = new(1, 0.92156863f, 0.015686275f);
    public Color PositiveColor;
    public Color DisabledColor;
    public Color NegativeColor;
    public ColorGradient WinGradient;
    public ColorGradient LoseGradient;

    /// <summary>The brightness of everything disabled, in percent.</summary>
    public int DisabledItemColorHSVValue = 50;

    /// <summary>The look of <see cref="ItemRarity.Default"/> also serves any rarity that is not listed.</summary>
    public Dictionary<ItemRarity, RarityLook> Rarities = [];

    public Color GetRarityColor(ItemRarity rarity, bool enabled = true) => Dimmed(LookOf(rarity).Fill, enabled);

    public Color GetRarityTextColor(ItemRarity rarity, bool enabled = true) => Dimmed(LookOf(rarity).Text, enabled);

    public ColorGradient GetRarityGradient(ItemRarity rarity) => LookOf(rarity).Gradient;

    public Color GetCurrencyTextColor(Currency currency) =>
        currency switch
        {
            Currency.Coins => Coins,
            Currency.Gems => Gems,
            _ => Color.White,
        };

    /// <summary>The same hue and saturation, opaque, at the one brightness of disabled things.</summary>
    public Color GetDisabledColor(Color color)
    {
        var (hue, saturation, _) = color.ToHsv();
        return Color.FromHsv(hue, saturation, DisabledItemColorHSVValue / 100f);
    }

    private RarityLook LookOf(ItemRarity rarity) => Rarities.GetValueOrDefault(rarity) ?? Rarities[ItemRarity.Default];

    private Color Dimmed(Color color, bool enabled) => enabled ? color : GetDisabledColor(color);

    /// <summary>A rarity's colour for panels, its colour for text, and its gradient for headlines.</summary>
    public sealed class RarityLook
    {
        public required Color Fill { get; init; }
        public required Color Text { get; init; }
        public required ColorGradient Gradient { get; init; }
    }
}
