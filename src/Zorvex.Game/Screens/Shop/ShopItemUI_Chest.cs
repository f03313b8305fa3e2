/*
 * Shows a chest for sale and runs its purchase. Init keeps the chest, OnClick asks the player to
 * confirm, and only the right button of that question leads to Buy, which charges, rewards and
 * then notifies the owner of the cell.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>The cell of a chest: its picture, name and price, and after a question its ceremony.</summary>
public sealed class ShopItemUI_Chest : ShopItemUI
{
    public Label titleLabel = null!;
    public Image illustration = null!;
    public Label priceLabel = null!;

    private ChestShopItem? _chest;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public override void Init(ShopItemData data)
    {
        if (data is not ChestShopItemData { Chest: var chest })
        {
            Log.Error($"A chest's cell was given {data.GetType().Name}.");
            return;
        }

        _chest = chest;
        titleLabel.Text = chest.name;
        illustration.Sprite = chest.illustration;
        priceLabel.Text = chest.GetPrice(out _, out _);
    }

    public override void OnClick()
    {
        // A cell that was never filled ignores the tap, and a failed affordability check ends it
        // before the question is built.
        if (_chest is not { } chest || !LocalDataManager.CanAffordOpenPopUp(chest.currency, chest.price))
            return;

        new Confirmable.Builder()
            .SetTitleAndDescr("Buy Chest", $"Open a {chest.name} for {chest.GetPrice(out _, out _)}?")
            .SetImage(chest.illustration)
            .SetRightButton(new(chest.price, chest.currency))
            .SetRightCallback(() => Buy(chest))
            .SetLeftButton(new("Back", width: 4, GenericButtonType.Default))
            .BuildAndOpen();
    }

    private void Buy(ChestShopItem chest)
    {
        // The balance is checked again because it may have changed while the question was open; a
        // balance equal to the price is enough.
        if (Save.Balance(chest.currency) < chest.price)
            return;

        Save.ModifyCurrency(-chest.price, chest.currency, 0, animate: true);
        chest.GiveRewards();
        onPurchasedCallback?.Invoke();
    }
}
