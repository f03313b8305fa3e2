/*
 * Fills the screen from a store offer in Set and passes a click on the buy button to whatever
 * action came with that offer. The back button closes the stage before it opens the shop. Until an
 * offer is set, and again after going back, the button shows a dash for the price.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Previews;

/// <summary>The screen over the full-screen preview of a store offer: its name, what it holds, its price and the way back.</summary>
public sealed class WorldSpacePreviewUI : Singleton<WorldSpacePreviewUI>
{
    private const string NoPrice = "-";

    public GenericButton buyButton = null!;
    public GenericButton backButton = null!;
    public PreviewInfoContainer infoContainer = null!;
    public Label titleLabel = null!;

    public event Action? BuyClicked;

    protected override void Created()
    {
        base.Created();
        if (Node.IsDestroyed)
            return;

        backButton.AddListener(OnBackClicked);
        buyButton.AddListener(OnBuyClicked);
        buyButton.SetText(GenericButtonType.Default, NoPrice);
    }

    public void Set(IapItemSO offer, Action onButton)
    {
        infoContainer.Set(offer.StoreItems);
        titleLabel.Text = RichText.Escape(offer.Name);
        buyButton.SetText(GenericButtonType.Highlight, offer.GetLocalizedPrice());
        // Assigned and not added, so the action of an earlier offer is dropped and one click buys
        // only the offer on show.
        BuyClicked = onButton;
    }

    public void OnBackClicked()
    {
        WorldSpacePreview.Instance.Close();
        MainMenuUI.Instance.OpenShopUI();
        buyButton.SetText(GenericButtonType.Default, NoPrice);
    }

    public void OnBuyClicked() => BuyClicked?.Invoke();
}
