/*
 * Builds the pictures of chest, item and bike ceremonies, each stopped at a chosen moment, and one
 * sheet of catalogue sprites. The chest pictures start with GiveChest, which launches the game and
 * starts the ceremony, and go on with taps sent straight to the ceremony screen. The delay after
 * the last tap decides which moment is seen, so changing a number changes the picture.
 * ShowPictures opens no ceremony and lays its sprites out on a canvas of its own.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.Rewards;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The reward ceremonies at their moments, and a sheet of the pictures that the catalogues bring.</summary>
internal static class RewardExhibits
{
    /// <summary>
    /// Ten columns and five rows make 50 cells; a picture beyond that would be placed below the
    /// bottom edge of the sheet.
    /// </summary>
    private const int SheetColumns = 10;
    private const int SheetRows = 5;

    // The line that says how to go on comes a little after the last change.
    private const double UntilTapToContinue = 2.5;

    public static IEnumerable<Exhibit> All() =>
        [
            .. Enum.GetValues<BoxRarity>()
                .Select(rarity => new Exhibit(
                    $"screen-chest-{rarity}",
                    game => GiveChest(game, rarity).RunSeconds(UntilTapToContinue)
                )),
            new("screen-chest-tapped", game => Tap(GiveChest(game, BoxRarity.Rare), thenSeconds: 0.42)),
            new("screen-chest-spent", game => TapAllChances(GiveChest(game, BoxRarity.Rare), thenSeconds: 2.4)),
            new("screen-chest-opening", game => Tap(GiveChest(game, BoxRarity.Legendary), thenSeconds: 0.98)),
            new("screen-chest-prize", OpenChest),
            new("screen-ceremony-item", ShowItem),
            new("screen-ceremony-bike", ShowBike),
            new("sheet-catalogue", ShowPictures),
        ];

    /// <summary>
    /// Returns the game it was given, so that a wait or a tap can be chained to it.
    /// </summary>
    private static HeadlessGame GiveChest(HeadlessGame game, BoxRarity rarity)
    {
        game.LaunchToMenu();
        BoxCeremonyManager.Instance.StartCeremony(rarity);
        game.RunSeconds(1.2);
        return game;
    }

    private static void Tap(HeadlessGame game, double thenSeconds)
    {
        RewardCeremonyUI.Instance.OnCeremonyClicked();
        game.RunSeconds(thenSeconds);
    }

    private static void TapAllChances(HeadlessGame game, double thenSeconds)
    {
        // Set before the first tap, so all the taps below are made under this chance. The value
        // stays on the manager afterwards.
        BoxCeremonyManager.Instance.defaultChanceOfUpgrade = -1;
        // Ends only because taps use up the chances, and needs a ceremony in progress, since the
        // chest data is read without a null check.
        while (BoxCeremonyManager.Instance.CurrentChestData!.ChancesLeft > 0)
            Tap(game, thenSeconds: 0.6);
        game.RunSeconds(thenSeconds);
    }

    private static void OpenChest(HeadlessGame game)
    {
        TapAllChances(GiveChest(game, BoxRarity.Rare), thenSeconds: 0);
        // With no chances left, this further tap opens the chest. The wait comes to 1 + 2.5 = 3.5
        // seconds.
        Tap(game, thenSeconds: 1 + UntilTapToContinue);
    }

    private static void ShowItem(HeadlessGame game)
    {
        game.LaunchToMenu();
        var items = ItemDataManager.Instance;
        // Throws if the catalogue holds no epic item.
        var item = items.ItemDataAllSO.GetAllItemDatas().First(item => item.ItemRarity == ItemRarity.Epic);
        RewardCeremonyManager.Instance.OpenRewardScreenItemData(item);
        game.RunSeconds(UntilTapToContinue);
    }

    private static void ShowBike(HeadlessGame game)
    {
        game.LaunchToMenu();
        RewardCeremonyManager.Instance.OpenBikeRewardScreen(BikeDataManager.Instance.GetBikeDataForBike(Bike.Chopper));
        game.RunSeconds(UntilTapToContinue);
    }

    private static void ShowPictures(HeadlessGame game)
    {
        game.LaunchToMenu();
        var catalogue = Catalogue.Current;
        Sprite?[] pictures =
        [
            .. catalogue.Bikes.Bikes.Select(bike => bike.BikeSprite),
            .. catalogue.Themes.ThemeInfos.Skip(1).Select(theme => theme.ThemeSprite),
            .. catalogue.League.LeagueDivisions.Select(division => division.DivisionVisuals.RankSprite),
            .. catalogue.Store.Offers.Select(offer => offer.IapSprite).Distinct(),
            .. BoxCeremonyManager.Instance.boxSpritesPerRarity,
            new Sprite("Placeholder", catalogue.Items.UnknownItem!),
        ];

        // The highest possible order puts the sheet in front of the menu that is still open behind
        // it.
        var sheet = new Node("Sheet").With(new Canvas { Order = int.MaxValue });
        // Added first and stretched over the whole canvas, as the backdrop for the cells that
        // follow.
        AddCell(new Image { Color = Color.Hex(0x2A3C5E) }, 0, 0, 1, 1);
        foreach (var (index, picture) in pictures.Index())
        {
            // Cells fill row by row from the top left, in fractions of the sheet with the vertical
            // axis pointing up. Index 23 gives left 3 / 10 = 0.3 and, as 23 / 10 is cut to 2, top
            // 1 - 2 / 5 = 0.6; the cell then reaches to 0.4 on the right and 0.4 at the bottom.
            float left = index % SheetColumns / (float)SheetColumns;
            float top = 1 - index / SheetColumns / (float)SheetRows;
            AddCell(
                new Image { Sprite = picture, Fit = ImageFit.Contain },
                left,
                top - 1f / SheetRows,
                left + 1f / SheetColumns,
                top
            );
        }
        game.Runtime.Scenes.Main.Add(sheet);
        game.RunSeconds(0.1);

        void AddCell(Image image, float left, float bottom, float right, float top) =>
            UiRect.Of(sheet.Add(new Node().With(image))).Stretch(left, bottom, right, top);
    }
}
