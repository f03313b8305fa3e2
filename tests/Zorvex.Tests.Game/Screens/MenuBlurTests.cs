/*
 * Follows the picture that covers the garage while the level map is open: when it fades in and
 * out, when its node is switched off, and that it is gone during a level. The tests read the alpha
 * and enabled state of its canvas group at chosen moments of the fade.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class MenuBlurTests : MenuTest
{
    private BlurImageOptions Blur => MainMenuUI.Instance.BlurImage;

    [Fact]
    public void The_map_fades_the_garage_behind_its_picture_and_the_garage_and_the_shop_stand_clear()
    {
        Assert.Equal(0, Blur.OwnCanvasGroup.Alpha);

        Game.Click("Levels");
        Game.RunSeconds(1);
        Assert.Equal((1f, Blur.LevelSelectSprite), (Blur.OwnCanvasGroup.Alpha, Blur.BlurImage.Sprite));

        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.Equal(0, Blur.OwnCanvasGroup.Alpha);

        // The shop shows its wares on the rider in the garage, so the garage stays in view.
        Game.Click("Shop");
        Game.RunSeconds(1);
        Assert.Equal(0, Blur.OwnCanvasGroup.Alpha);
    }

    [Fact]
    public void The_picture_is_put_away_while_it_stands_clear_and_drawn_plainly_once_it_is_whole()
    {
        var picture = Blur.OwnCanvasGroup;
        Assert.False(picture.Node.IsActive);

        Game.Click("Levels");
        // The canvas group is enabled only for the fade, so this stops while the picture is partly
        // transparent.
        Game.RunUntil(() => picture.IsEnabled);
        Assert.True(picture.Node.IsActive);
        Assert.Equal(UiSystem.Instance.CanvasSize, UiRect.Of(Blur.BlurImage.Node).CanvasBounds.Size);
        Game.RunSeconds(1);
        // Once whole, the picture stays active but its group is disabled, because a full alpha
        // needs no blending as a group.
        Assert.Equal((1f, true, false), (picture.Alpha, picture.Node.IsActive, picture.IsEnabled));

        Game.Tap(Key.Escape);
        Game.RunSeconds(1);
        Assert.False(picture.Node.IsActive);
    }

    [Fact]
    public void Leaving_the_map_while_it_fades_in_fades_out_from_where_it_stood()
    {
        Game.Click("Levels");
        // Stops at the first frame above 0.2, well before the picture is whole.
        Game.RunUntil(() => Blur.OwnCanvasGroup.Alpha > 0.2f);
        float halfway = Blur.OwnCanvasGroup.Alpha;

        Game.Tap(Key.Escape);
        Game.RunFrames(2);

        // The upper bound fails a fade that starts again from full, and the lower one fails a
        // picture that is cut off at once.
        Assert.InRange(Blur.OwnCanvasGroup.Alpha, 0.01f, halfway);
    }

    [Fact]
    public void A_level_is_ridden_without_the_picture()
    {
        Game.Click("Levels");
        Game.RunSeconds(1);

        // The level is entered straight from the map, with the picture still whole, so nothing but
        // entering the level can put it away.
        Game.Headless.EnterLevel(TestGame.FirstLevel);
        Game.RunSeconds(1);

        Assert.False(Blur.BlurImage.Node.IsActive);
    }
}
