using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;

namespace Zorvex.Game.Screens.Shop;

/// <summary>One category of the shop's strip: a title over cells.</summary>
public sealed class ShopCategoryUI : Component
{
    public Label title = null!;
    public Label subtitle = null!;
    public ShopCategoryLayoutGroup layoutGroup = null!;

    private Args? _args;

    public ShopCategoryType Type => _args?.Type ?? ShopCategoryType.Default;

    /// <summary>Whether its cells are switched on.</summary>
    public bool IsActive => layoutGroup.Container.Node.IsActive;

    public bool Init(Args args)
    {
        _args = args;
        title.Text = args.Name;
        subtitle.Text = args.Subtitle;
        if (args.Timer is { } timer)
        {
            timer.TimerUpdateString += time => subtitle.Text = Helpers.GetTimeLeftString(time);
            timer.Start();
        }

        foreach (var item in args.Items)
            item.GetPrefab().Spawn(layoutGroup.Container.Node).Require<ShopItemUI>().Init(item.GetItemData());

        layoutGroup.Init(args.LayoutSettings);
        layoutGroup.Refresh();
        return true;
    }

    public void SetActive(bool active) => layoutGroup.Container.Node.IsActive = active;

    public float GetWidth() => layoutGroup.GetWidth();

    protected override void Destroyed() => _args?.Timer?.Stop();

    /// <summary>What a panel shows.</summary>
    public sealed record Args(
        ShopCategoryType Type,
        string Name,
        string Subtitle,
        CountdownTimer? Timer,
        IReadOnlyList<IShopItem> Items,
        ShopCategoryLayoutGroup.Settings LayoutSettings
    );
}
