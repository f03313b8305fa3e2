using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>Lays out the cells of a category panel and makes the panel as wide as they are.</summary>
public abstract class ShopCategoryLayoutGroup : Component
{
    /// <summary>The share of the panel's height below its title.</summary>
    private const float ContainerShare = 0.9f;

    public UiRect container = null!;
    public Settings settings = new();

    public UiRect Container => container;

    protected static int CategorySpacing => ShopController.Instance.Catalogue.CategorySpacing;

    /// <summary>Keeps the settings, and gives the cells the panel's width and its lower nine tenths.</summary>
    public void Init(Settings newSettings)
    {
        settings = newSettings;
        (container.AnchorMin, container.AnchorMax) = (new(0, 0), new(1, ContainerShare));
        container.SetOffsets(default, default);
    }

    public abstract void Refresh();

    public float GetWidth() => container.Width;

    protected void SetSize(float width)
    {
        var panel = UiRect.Of(Node);
        panel.SizeDelta = panel.SizeDelta with { X = width };
        panel.PreferredWidth = width;
    }

    /// <summary>The spacing between cells and the number of rows of a grid.</summary>
    public sealed class Settings
    {
        public float Spacing = 10;
        public int RowCount = 1;
    }
}
