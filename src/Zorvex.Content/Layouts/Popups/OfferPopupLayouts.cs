/*
 * Lists the popups that offer something and lays out their bodies. Contents pairs each popup type
 * with a title, a size and a layout function: Offer for store items, Gift for free presents, and
 * InsufficientFunds for a shortage. Each layout creates a content component, writes the labels,
 * buttons and parents that it needs into its fields with Into, and places the component in the
 * same tree. PopupLayouts spreads this list into its own.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Shop;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Shop;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The popups that offer something: a store offer, a free gift, and the way out of a shortage.</summary>
internal static class OfferPopupLayouts
{
    /// <summary>
    /// Three slots of 340 take 1020 of the 1144 units that the body margins leave in the 1240 wide
    /// window, so a fourth slot, or much wider ones, would not fit.
    /// </summary>
    private const int OfferSlots = 3;
    private static readonly Vector2 SlotSize = new(340, 520);

    /// <summary>
    /// The store and its offers are looked up inside the lambdas, so the catalogue is read when a
    /// popup's content is built and not when this list is made.
    /// </summary>
    public static IEnumerable<CustomContentSettings> Contents =>
        [
            PopupLayouts.Popup(
                CustomContentType.LimitedTimeOffer1,
                "Special Offer",
                () => Offer(Catalogue.Current.Store.Offer(IapItemSO.StarterPackId)),
                width: 1000,
                height: 920
            ),
            PopupLayouts.Popup(
                CustomContentType.RemoveAds,
                "No More Ads",
                () => Offer(Catalogue.Current.Store.Offer(IapItemSO.RemoveAdsId)),
                width: 900,
                height: 700
            ),
            PopupLayouts.Popup(CustomContentType.LimitedTimeOfferLNY, "Happy New Year!", () => Gift(Pictures.Riches)),
            PopupLayouts.Popup(
                CustomContentType.LimitedTimeOfferValentinesDay,
                "With Love",
                () => Gift(Pictures.Heart)
            ),
            PopupLayouts.Popup(
                CustomContentType.InsufficientFunds,
                "Not Enough",
                InsufficientFunds,
                width: 1240,
                height: 860
            ),
            PopupLayouts.Popup(CustomContentType.FriendWeek, "Friend Week", () => Gift(Pictures.Trophy)),
        ];

    private static Node Offer(IapItemSO offer)
    {
        // Decides two things in the button row below: whether the buy button carries
        // DisableIfAdsRemoved, and whether the mark that takes its place is added at all. Other
        // offers get null for both.
        bool removesAds = offer.ProductID == IapItemSO.RemoveAdsId;
        var content = new IapOfferContent();
        // Labels are stored at the currency's numeric value, so currencyRewardLabels must be long
        // enough for the three currencies named here. The others yield null in the row, and their
        // entries in the array are left as they were. A currency added to the enum gets no label
        // until it is named in this test.
        var currencies = Row(
            Wide,
            Enum.GetValues<Currency>()
                .Select(currency =>
                    currency is Currency.Coins or Currency.Gems or Currency.Tickets
                        ? Heading("", 48).Outlined().Into(out content.currencyRewardLabels[(int)currency])
                        : null
                )
        );
        // Texts passed as "" are only placeholders, filled in through the content's fields. The
        // fixed text comes from the offer: its name is escaped so that characters in it are not
        // read as markup, and WhatElse drops the lines with a sprite, which would repeat the
        // currency row.
        return Column(
            Gap,
            content,
            Layer(
                    Sunburst(Palette.Blue).Size(560, 560),
                    Picture(offer.IapSprite).Into(out content.offerPicture),
                    Layer().Into(out content.previewParent)
                )
                .Grow(),
            Heading(RichText.Escape(offer.Name), 52),
            Paragraph(WhatElse(offer), 30).Tint(Palette.Muted),
            currencies.Height(60),
            Text("", 32).Tint(Palette.Yellow).Into(out content.timeLeftTimerLabel),
            // Enter goes on everywhere else, so here it goes on past the offer too; only a click buys.
            Row(
                    ActionButton("Later", key: InputType.accept)
                        .Into(out content.closeButton)
                        .With(new HotKey { Key = InputType.decline }),
                    ActionButton("", GenericButtonType.HighlightAnimated)
                        .Into(out content.buyButton)
                        .With(removesAds ? new DisableIfAdsRemoved() : null),
                    removesAds ? AdsRemovedMark().With(new EnableIfAdsRemoved()) : null
                )
                .Height(ButtonHeight)
        );
    }

    /// <summary>Stands where the price was, for a player who has removed the ads already.</summary>
    private static Node AdsRemovedMark() =>
        Row(Picture(Icons.Check, 40), Heading("Ads removed", 38))
            .On(Surfaces.Slanted, Palette.Green)
            .Pad(24, 6)
            .Named("Ads removed");

    /// <summary>What the offer holds besides the currencies, which have labels of their own.</summary>
    private static string WhatElse(IapItemSO offer) =>
        string.Join('\n', offer.GetShopContentsText().Split('\n').Where(line => !line.Contains("<sprite")));

    /// <summary>
    /// Here accept equips and decline answers OK, the reverse of the buying popup's caution, since
    /// nothing is paid. The picture is only the starting one; the content holds it as giftPicture,
    /// next to an empty parent for a preview.
    /// </summary>
    private static Node Gift(Sprite picture)
    {
        var content = new FreeOfferContent();
        return Column(
            Gap,
            content,
            Layer(
                    Sunburst(Palette.Yellow).Size(520, 520),
                    Picture(picture, 300).Into(out content.giftPicture),
                    Layer().Into(out content.previewParent)
                )
                .Grow(),
            Heading("A present for you!", 52),
            Paragraph("It is yours to keep. Put it on now?", 32).Tint(Palette.Muted),
            Row(
                    ActionButton("OK", key: InputType.decline).Into(out content.okButton),
                    ActionButton("Equip", GenericButtonType.HighlightAnimated, InputType.accept)
                        .Into(out content.equipButton)
                )
                .Height(ButtonHeight)
        );
    }

    /// <summary>
    /// Leaves the slots empty and gives the content the shop catalogue and the discounts to fill
    /// them from.
    /// </summary>
    private static Node InsufficientFunds()
    {
        var content = new InsufficientFundsUI
        {
            shopCatalogue = Catalogue.Current.Shop,
            discountSO = Catalogue.Current.Store.Discounts,
        };
        // ToList runs the lambda once for each slot, here and now. Left lazy, the query would add
        // to the content's lists whenever it was enumerated, and a second pass would register
        // slots that are not on the screen.
        var slots = Enumerable
            .Range(0, OfferSlots)
            .Select(_ =>
            {
                var holder = Layer().Named("Offer");
                // Both lists grow in the same pass, so index i in iapParents is the holder inside
                // the slot at index i in contentParents. Keep the two additions together, or the
                // indices drift apart.
                content.iapParents.Add(holder);
                var slot = Layer(holder).Size(SlotSize.X, SlotSize.Y);
                content.contentParents.Add(slot);
                return slot;
            })
            .ToList();
        return Column(Wide, content, Paragraph("", 38).Into(out content.descriptionText), Row(Wide, slots).Grow());
    }
}
