/*
 * Builds the level map screen around one LevelSelectionUI, which receives the card templates and
 * the widgets that it drives. Build lays the parts over each other from back to front: landscape,
 * cards, notice, header, footer and teaser. Landscape and Footer share the LevelInfo object, the
 * first by listening to its Shown event and the second by filling its labels, so it is created
 * along with the map. Direction keys and footer arrows both move the selection through Step.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Levels;
using Zorvex.Content.Themes.Dressing;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens.LevelMap;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The level map: filters above the row of cards, and the selected level's particulars below it.</summary>
internal static class LevelMapLayout
{
    /// <summary>
    /// 50 more than the slot of a card, which is 640 high.
    /// </summary>
    private const float RowHeight = 690;

    public static Node Build()
    {
        var map = new LevelSelectionUI
        {
            LevelButtonPrefab = LevelCardLayout.Normal,
            BonusLevelButtonPrefab = LevelCardLayout.Bonus,
            RewardPrefab = LevelCardLayout.Present,
            ButtonWidth = LevelCardLayout.Width,
            levelProgressUnlocksSO = Catalogue.Current.LevelMapRewards,
            chestSprite = Pictures.CommonChest,
            LevelInfo = new(),
        };
        return Layer(
            map,
            new DirectionKeys
            {
                Previous = () => Step(map, isNext: false),
                Next = () => Step(map, isNext: true),
                Repeats = true,
            },
            Landscape(map.LevelInfo),
            Cards(map),
            Paragraph("Nothing left to do here. Well ridden!", 44).Into(out map.NoLevelsNotice),
            Header(map),
            Footer(map),
            Teaser().Into(out map.BikeUnlockTeaser)
        );
    }

    /// <summary>
    /// Reads the filter at each press, so keys and arrows keep to the levels of whichever filter is
    /// chosen at that moment.
    /// </summary>
    private static void Step(LevelSelectionUI map, bool isNext) =>
        map.SelectNextLevelWithFilter(map.CurrentFilter, isNext);

    /// <summary>The selected level's world, out of focus.</summary>
    private static Node Landscape(LevelSelectionContinueInfoButton info)
    {
        var picture = Layer(new Image())
            .Shaded(Color.Hex(0x8E9BBA), Color.Hex(0x2A3552))
            .Into(out Image image)
            .FadesIn();
        var behind = Layer(new Image())
            .Shaded(Color.Hex(0x8E9BBA), Color.Hex(0x2A3552))
            .Into(out Image previous)
            .Hidden();
        // Cross-fades by moving the old sprite to the picture behind and replaying the fade of the
        // one in front. Levels with the same backdrop return early, so stepping between them does
        // not flicker. When there was no sprite before, the picture behind stays inactive instead
        // of showing blank.
        info.Shown += level =>
        {
            var wanted = MenuBackdrops.Of(level.Theme);
            if (image.Sprite == wanted)
                return;

            (previous.Sprite, image.Sprite) = (image.Sprite, wanted);
            behind.IsActive = previous.Sprite is not null;
            picture.Require<Animator>().Play("Appear");
        };
        return Layer(behind, picture);
    }

    private static Node Cards(LevelSelectionUI map)
    {
        var content = Layer(
            Layer().Into(out map.normalLevelParent),
            Layer().Into(out map.bonusLevelParent),
            Layer().Into(out map.rewardParent)
        );
        var row = Scroll(Axis.Horizontal, content).Into(out map.ScrollRect);
        // The width of the content is not to be taken from its children.
        content.Require<ContentFitter>().FitsWidth = false;

        // The cards run off the edges of the window, but the bar that scrolls them keeps clear of the tabs.
        row.InChildren<ScrollBar>()!.Node.Rect.SetOffsets(new(SideBarLayout.Width + Wide, -26), new(-Edge, -4));
        // The tabs cover the left side, so the middle of what remains lies half their width to the
        // right of the middle of the window.
        map.startOfRectOffset += SideBarLayout.Width / 2;
        // Anchored across the full width at mid-height, the row reaches from -285 to 405: 690
        // high, and centred 60 above the middle.
        row.Between(0, 0.5f, 1, 0.5f).Rect.SetOffsets(new(0, 60 - RowHeight / 2), new(0, 60 + RowHeight / 2));
        return row;
    }

    private static Node Header(LevelSelectionUI map)
    {
        (string Name, Sprite Icon)[] filters =
        [
            ("All", Icons.Map),
            ("Unfinished", Icons.Flag),
            ("Stars", Pictures.Star),
            ("Money boxes", Pictures.MoneyBox),
        ];
        // Filled before the buttons are made, since each button takes the marker at its own index
        // as its background.
        map.FilterMarkers = [.. filters.Select(_ => Surface(Surfaces.Slanted, Palette.Blue).Fill())];
        // The index is cast straight to LevelSelectFilter, so the order of the filters above must
        // match the values of that enum. Moving an entry would make its button choose another
        // filter.
        var buttons = filters.Select(
            (filter, index) =>
                Clickable(
                        Plate(map.FilterMarkers[index], Picture(filter.Icon, 34), Heading(filter.Name, 28)),
                        Surfaces.Slanted
                    )
                    .Height(64)
                    .OnClick(() => map.ChangeFilter((LevelSelectFilter)index))
        );
        return Row(
                Tight,
                Title(LevelSelectionUI.ChooseLevel, 64).Into(out map.Title),
                Spacer(),
                KeyPrompt(InputType.bonusAction)
                    .With(new HotKey { Key = InputType.bonusAction, Action = map.ChangeToNextFilter }),
                Layer().Width(4)
            )
            .With(buttons)
            .Pad(new(SideBarLayout.Width + Wide, 0, Edge, 0))
            .Dock(Anchor.Top, TopBarLayout.Height);
    }

    private static Node Footer(LevelSelectionUI map)
    {
        var info = map.LevelInfo;
        var facts = Row(
            10,
            Picture(Icons.Stopwatch, 30).Tint(Palette.Yellow),
            Text("", 26).Into(out info.BestTimeText),
            Layer().Width(10),
            Picture(Pictures.MoneyBox, 32),
            Text("", 26).Into(out info.SecretCollectiblesText)
        );
        var plate = Plate(
            info,
            Column(0, Heading("", 44).Height(52).Into(out info.LevelNameText), facts.Height(36)).Grow()
        );
        // The hint and the hot key are one node, so hiding the hint as a whole takes its key
        // along.
        var bonus = KeyHint(InputType.secondaryAction, "Bonus")
            .With(new HotKey { Key = InputType.secondaryAction, Action = map.SelectOtherLevelOfPlace })
            .Into(out map.BonusHint);
        // The bonus hint is pinned with an offset of -46 to stand above the row, so that it takes
        // no room between the arrows.
        return Row(
                Arrow(Icons.ChevronLeft, InputType.pageLeft)
                    .Named("Previous level")
                    .OnClick(() => Step(map, isNext: false)),
                plate.Size(580, 112),
                Arrow(Icons.ChevronRight, InputType.pageRight)
                    .Named("Next level")
                    .OnClick(() => Step(map, isNext: true)),
                bonus.Pin(Anchor.Top, 0, -46)
            )
            .Height(112)
            .Pin(Anchor.Bottom, 0, Edge - 6);

        static Node Arrow(Sprite icon, InputType key) => IconButton(icon, size: 80).Key(key);
    }

    private static Node Teaser()
    {
        // Starts hidden. The teaser object handles its own press and holds the label, while the
        // map receives the whole button.
        var teaser = new LevelSelectionUnlockTeaser();
        return Clickable(
                Plate(Picture(Icons.Gift, 40), Heading("", 30).Into(out teaser.RequirementText)),
                Surfaces.Slanted
            )
            .OnClick(teaser.OnPressed)
            .With(teaser)
            .Pin(Anchor.TopRight, Edge, TopBarLayout.Height)
            .Hidden();
    }
}
