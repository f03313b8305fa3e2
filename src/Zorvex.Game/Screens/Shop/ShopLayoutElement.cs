using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A cell or a gap in a row of the shop, whose width follows from its kind and its height.</summary>
public sealed class ShopLayoutElement : Component
{
    public Type type;

    public enum Type
    {
        ItemSpacer = 0,
        CategorySpacer = 1,
        ItemLarge = 2,
        ItemMedium = 3,
        ItemSmall = 4,
    }

    public Type ElementType => type;

    private UiRect Rect => UiRect.Of(Node);

    public float GetWidth() => ShopSettingsProvider.GetLayoutSettings().GetWidth(type) * GetHeight();

    public float GetHeight() => Rect.Height;

    public void SetType(Type newType) => type = newType;

    /// <summary>Puts the element's left edge at x, as high as its parent.</summary>
    public void Set(float x, float width)
    {
        var rect = Rect;
        rect.IgnoresLayout = true;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 0), new(0, 1), new(0.5f));
        rect.SizeDelta = new(width, 0);
        rect.AnchoredPosition = new(0.5f * width + x, 0);
    }
}
