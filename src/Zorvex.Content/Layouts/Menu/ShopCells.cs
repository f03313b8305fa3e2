/*
 * Holds the templates from which the shop's cells are made. Each factory makes a fresh component,
 * builds a face whose labels and pictures are written into it, and wraps the two in a clickable
 * card. Texts start blank and pictures empty, to be filled when the cell gets its item; in some
 * cells a separate initializer holds part of those fields. Cell adds the width type that the
 * strip's layout needs, while Outfit goes without it, since it is a square of the grid.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Shop;
using static Zorvex.Content.Layouts.Kit.Widgets;
using Element = Zorvex.Game.Screens.Shop.ShopLayoutElement.Type;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The cells of the shop: offers, gem packs, exchanges and rider items.</summary>
internal static class ShopCells
{
    /// <summary>
    /// Shared by the price plates of the store, exchange and chest cells, so that they match in
    /// height when the cells stand side by side.
    /// </summary>
    private const float PriceHeight = 72;

    /// <summary>The widths of the cells, as multiples of their height.</summary>
    public static ShopLayoutSettings Widths =>
        new()
        {
            widths =
            [
                new(Element.ItemSpacer, 0.05f),
                new(Element.CategorySpacer, 0.15f),
                new(Element.ItemLarge, 0.62f),
                new(Element.ItemMedium, 0.44f),
                new(Element.ItemSmall, 0.3f),
            ],
        };

    /// <summary>A pack, a special offer or the end of advertisements: a picture, what it holds and its price.</summary>
    public static readonly Template Offer = new(
        "Offer cell",
        () =>
        {
            // The parts are caught in locals and given to the cell after the face is built, so a
            // new part needs a line in the assignments below as well. Tags and Discount fill their
            // own fields on the cell.
            var cell = new ShopItemUI_Iap();
            var face = Column(
                Tight,
                Heading("", 38).Outlined().Height(54).Into(out Label title),
                Layer(
                        Picture().Into(out Image picture),
                        Tags(cell).Pin(Anchor.TopLeft),
                        Discount(cell).Pin(Anchor.BottomRight)
                    )
                    .Grow(),
                Paragraph("", 26).Tint(Palette.Muted).Height(140).Into(out Label contents),
                Text("", 28).Tint(Palette.Yellow).Height(36).Into(out Label timeLeft),
                PricePlate(cell, out Label price)
            );
            (cell.titleLabel, cell.illustration, cell.contentsText) = (title, picture, contents);
            (cell.timeLeftTimerLabel, cell.priceLabel) = (timeLeft, price);
            return Cell(cell, face, Element.ItemLarge);
        }
    );

    /// <summary>A pack of currency from the store, its amount as the title.</summary>
    public static readonly Template CurrencyPack = new(
        "Currency pack cell",
        () =>
        {
            var cell = new ShopItemUI_Iap();
            // The fields are split between two components: this one holds the amount and the
            // picture, the cell holds the price, the tags and the discount.
            var initializer = new ShopItemUIInitializer_CurrencyIap();
            var face = Column(
                Tight,
                Row(Tight, Picture(Pictures.Gem, 44), Number("", 48).Outlined().Into(out initializer.titleLabel))
                    .Height(60),
                Layer(
                        Picture().Into(out initializer.illustration),
                        Tags(cell).Pin(Anchor.TopLeft),
                        Discount(cell).Pin(Anchor.BottomRight)
                    )
                    .Grow(),
                PricePlate(cell, out Label price)
            );
            cell.priceLabel = price;
            // The initializer is added to the node that Cell returns, so it sits beside the cell
            // component.
            return Cell(cell, face, Element.ItemMedium).With(initializer);
        }
    );

    /// <summary>Gems for coins, at the rate of the day.</summary>
    public static readonly Template Exchange = new(
        "Exchange cell",
        () =>
        {
            var cell = new ShopItemUI_CurrencyExchange();
            // Holds the amount, the picture and also the price, unlike the currency pack, where
            // the price label belongs to the cell.
            var initializer = new ShopItemUIInitializer_Coins();
            var face = Column(
                Tight,
                Row(Tight, Picture(Pictures.Coin, 44), Number("", 48).Outlined().Into(out initializer.titleLabel))
                    .Height(60),
                Picture().Grow().Into(out initializer.illustration),
                Row(Heading("", 38).Into(out Label price)).On(Surfaces.Slanted, Palette.Blue).Height(PriceHeight)
            );
            initializer.priceLabel = price;
            return Cell(cell, face, Element.ItemMedium).With(initializer);
        }
    );

    /// <summary>A chest for coins or gems: its name, its picture on a glow, and its price.</summary>
    public static readonly Template Chest = new(
        "Chest cell",
        () =>
        {
            var cell = new ShopItemUI_Chest();
            // The chest has no initializer, so its name, picture and price go straight into the
            // cell. The glow comes first in the layer and so lies behind the picture.
            var face = Column(
                Tight,
                Heading("", 38).Outlined().Height(54).Into(out cell.titleLabel),
                Layer(
                        Picture(Pictures.Glow).Tint(Palette.Violet.WithAlpha(0.5f)),
                        Picture().Into(out cell.illustration)
                    )
                    .Grow(),
                Row(Heading("", 38).Into(out cell.priceLabel)).On(Surfaces.Slanted, Palette.Blue).Height(PriceHeight)
            );
            return Cell(cell, face, Element.ItemMedium);
        }
    );

    /// <summary>A rider item, a square of the grid that lights up when it is chosen for the preview.</summary>
    public static readonly Template Outfit = new(
        "Outfit cell",
        () =>
        {
            var cell = new ShopItemUI_SingleItem();
            // The layers run from back to front. The price row takes 56 units above an inset of 14
            // and so ends 70 above the bottom edge; the photo stops at 84, which leaves 14 between
            // them. The yellow frame reaches 6 units past the cell and stays hidden until the item
            // is selected.
            var face = Layer(
                Surface(Surfaces.Card, Palette.Raised).Fill(),
                Photo()
                    .Set<TextureView>(photo => photo.Fit = ImageFit.Contain)
                    .Fill(new(24, 24, 24, 84))
                    .Into(out cell.picture),
                Surface(Surfaces.CardFrame, Palette.White).Fill().Into(out cell.rarityFrame),
                Row(Heading("", 32).Into(out cell.priceLabel)).Height(56).Dock(Anchor.Bottom, 56, inset: 14),
                Surface(Surfaces.CardFrame, Palette.Yellow).Fill(-6).Into(out cell.selectedLook).Hidden()
            );
            // No ShopLayoutElement is added, so the cell carries no width of its own.
            return Clickable(face, Surfaces.Card).With(cell).Into(out cell.button).Named("Outfit");
        }
    );

    /// <summary>
    /// Gives the face its card, its button and its width type. The type is looked up in Widths:
    /// ItemMedium at 0.44 makes a cell 220 wide when it is 500 high. A type missing from that table
    /// has no width to find.
    /// </summary>
    private static Node Cell(ShopItemUI cell, Node face, Element width) =>
        Clickable(face.On(Surfaces.Card, Palette.Raised).Pad(Gap), Surfaces.Card)
            .With(cell, new ShopLayoutElement { type = width })
            .Into(out cell.button)
            .Fill();

    private static Node PricePlate(ShopItemUI_Iap cell, out Label price)
    {
        // The spinner lies in the same layer as the price, so it can appear over it without moving
        // anything. It starts hidden.
        var plate = Layer(Row(Heading("", 38).Into(out price)), Spinner(48).Into(out Node waiting).Hidden())
            .On(Surfaces.Slanted, Palette.Green)
            .Height(PriceHeight);
        // The spinner is stored here, but the price label only goes out as a parameter, so each
        // caller must put it on the cell itself.
        cell.waitingForInitializationIndicator = waiting;
        return plate;
    }

    private static Node Tags(ShopItemUI_Iap cell)
    {
        // The three tags start hidden and can be shown separately. Only the first has a fixed
        // text; for the other two, both the node and its label are kept, the one to show and the
        // other to write the text.
        var tags = Column(
                6,
                Tag("New", Palette.Red).Into(out Node isNew).Hidden(),
                Tag("", Palette.Yellow).Into(out Node value).Into(out Label valueText).Hidden(),
                Tag("", Palette.Violet).Into(out Node special).Into(out Label specialText).Hidden()
            )
            .Loose()
            .Align(Anchor.TopLeft);
        (cell.newTag, cell.valueTag, cell.valueText) = (isNew, value, valueText);
        (cell.specialOfferTag, cell.specialOfferText) = (special, specialText);
        return tags;
    }

    private static Node Discount(ShopItemUI_Iap cell)
    {
        // The tag and its label come from the same widget: hiding the tag hides the amount with
        // it. The caller decides where it is pinned.
        var tag = Tag("", Palette.Red, 34).Into(out Label amount).Hidden();
        (cell.discountTag, cell.discountAmountLabel) = (tag, amount);
        return tag;
    }
}
