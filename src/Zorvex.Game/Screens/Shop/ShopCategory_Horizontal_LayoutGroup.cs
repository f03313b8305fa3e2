namespace Zorvex.Game.Screens.Shop;

/// <summary>Cells of a few standard widths in one row.</summary>
public sealed class ShopCategory_Horizontal_LayoutGroup : ShopCategoryLayoutGroup
{
    public override void Refresh()
    {
        float x = CategorySpacing;
        foreach (var element in Node.AllInChildren<ShopLayoutElement>())
        {
            float width = element.GetWidth();
            element.Set(x, width);
            x += width + settings.Spacing;
        }
        SetSize(x - settings.Spacing);
    }
}
