/*
 * Tests how PopupController queues, stacks and closes popups in a running game. Ask and the
 * builders send requests, time is run so that the queue and the animations can move on, and then a
 * click, a key or a direct call gives the answer. Callbacks made by Say and the lifecycle hooks of
 * Recorder write to the same Heard list, so its order shows what happened and when. Tests that
 * need special content go through OpenContent, which registers the settings before it opens them.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Input;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Tests.Game.Ui;

public sealed class PopupTests : WidgetTest
{
    private static PopupController Popups => PopupController.Instance;
    private static LocalDataManager Save => LocalDataManager.Instance;

    [Fact]
    public void Popups_open_in_turn_and_come_back_in_reverse_and_a_twin_of_the_top_one_is_dropped()
    {
        // The four requests arrive together, yet just one popup is open straight afterwards. The
        // rest wait their turn, and the repeated Second is dropped because its twin is on top by
        // then, which leaves three.
        foreach (string title in (string[])["First", "Second", "Second", "Third"])
            Ask(title);
        Assert.Equal(1, Popups.OpenCount);

        Game.RunSeconds(1);
        Assert.Equal(3, Popups.OpenCount);
        Assert.False(Game.Sees("Second"));
        Game.AssertScreenIsSound();

        // The answers meet the stack from the top down: Third gets Yes, Second No and First Yes.
        // The pause lets the popup beneath return before the next click.
        foreach (string answer in (string[])["Yes", "No", "Yes"])
        {
            Game.Click(answer);
            Game.RunSeconds(0.5);
        }
        Assert.Equal(["Third yes", "Second no", "First yes"], Heard);
        Assert.Null(Game.Popup);
    }

    [Fact]
    public void A_popup_opened_by_an_answer_waits_for_the_close_and_the_one_beneath_stays_hidden()
    {
        Ask("Beneath");
        // The follow-up is requested from inside the answer, while Question is still on its way
        // out.
        ConfirmableTemplateProvider.YesNo("Question", "", () => Ask("Follow-up"));
        Game.RunSeconds(1);

        Game.Tap(Key.Enter);
        // Stopping at whichever title shows first catches Beneath even if it would flash up for a
        // moment between the two popups.
        Game.RunUntil(() => Game.Sees("Beneath") || Game.Sees("Follow-up"));

        Assert.False(Game.Sees("Beneath"));
        Assert.Equal(2, Popups.OpenCount);
    }

    [Fact]
    public void A_double_press_pays_once_and_leaves_the_popup_beneath_open()
    {
        Save.Coins = 500;
        Ask("Beneath");
        Priced(new Confirmable.Builder(), 200).BuildAndOpen();
        Game.RunSeconds(1);

        // No time is run between the presses, so the second comes before the popup has had time to
        // close. It must neither pay again, which would leave 100 coins, nor answer Beneath, which
        // would add a word to Heard.
        Game.Keyboard.Tap(Key.Enter);
        Game.Keyboard.Tap(Key.Enter);
        Game.RunSeconds(1);

        Assert.Equal(300, Save.Coins);
        Assert.Equal(["paid"], Heard);
        Assert.Equal("Beneath", Game.Popup?.Confirmable?.Title);
    }

    /// <summary>
    /// The price is 200, so 199 is one coin short and 200 is just enough, leaving a balance of
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void Goods_are_granted_only_when_they_can_be_paid_for(int coins, bool isGranted)
    {
        const int helmet = 5;
        // BuildAndOpen hands back the confirmable itself, so both purchases can be answered by a
        // direct call without waiting for their turn on screen.
        Confirmable[] purchases =
        [
            Priced(new ItemConfirmable.ItemBuilder().SetItem(helmet, ItemEquipmentSlot.Head), 200).BuildAndOpen(),
            Priced(new BikeConfirmable.BikeBuilder().SetBike(Bike.Trial), 200).BuildAndOpen(),
        ];

        foreach (var purchase in purchases)
        {
            // The balance is set anew for each purchase, since a successful one spends all of it.
            Save.Coins = coins;
            Assert.Equal(isGranted, purchase.OnRightBClicked());
            Assert.Equal(isGranted ? 0 : coins, Save.Coins);
        }
        Assert.Equal(isGranted, ItemDataManager.Instance.DoesPlayerOwnTheItem(helmet, ItemEquipmentSlot.Head));
        Assert.Equal(isGranted, BikeDataManager.Instance.IsBikeOpen(Bike.Trial));
    }

    [Fact]
    public void Keys_reach_only_the_top_popup_and_still_work_while_the_game_is_paused()
    {
        Show(ActionButton("Screen", key: InputType.secondaryAction).OnClick(Say("screen")));
        // With the scale at zero, anything that follows game time stands still, so popups can
        // open, close and take keys here only if they run on real time.
        Clock.TimeScale = 0;
        Ask("Beneath");
        ConfirmableTemplateProvider.SingleButton("Notice", "", callback: Say("notice closed"));
        Game.RunSeconds(1);

        // Space is pressed first with two popups open and last with none. Since "screen" is heard
        // once and at the end, the popups kept the first press from the button behind them.
        foreach (var key in (Key[])[Key.Space, Key.Escape, Key.Escape, Key.Space])
        {
            Game.Tap(key);
            Game.RunSeconds(0.5);
        }

        Assert.Equal(["notice closed", "Beneath no", "screen"], Heard);
    }

    [Fact]
    public void A_confirmation_has_its_close_buttons_even_in_a_window_whose_last_content_had_none()
    {
        OpenContent(
            new()
            {
                Type = CustomContentType.None,
                Content = Recording(),
                ShowCloseButton = false,
                CloseFromBackground = false,
            }
        );
        // With both ways out switched off, the click and Escape must change nothing: the popup is
        // still there to be closed from its content, and no "closed" is heard.
        ClickBackground();
        Game.Tap(Key.Escape);
        Game.RunSeconds(0.5);
        Game.Popup!.Content!.CloseFromContent();
        Game.RunSeconds(0.5);

        // With closeIsNo, closing by the background counts as the answer No, which is how "no"
        // gets into Heard.
        ConfirmableTemplateProvider.YesNo("Question", "", null, Say("no"), closeIsNo: true);
        Game.RunSeconds(0.5);
        Assert.True(Game.Popup!.close.IsLive);
        ClickBackground();

        Assert.Equal(["created", "appeared", "no"], Heard);
    }

    [Fact]
    public void A_content_hears_when_it_comes_back_and_when_it_is_closed_from_outside()
    {
        OpenContent(
            new()
            {
                Type = CustomContentType.None,
                Title = "Own title",
                Content = Recording(),
                WindowSizePercentage = new(0.25f, 0.5f),
            }
        );
        Assert.True(Game.Sees("Own title"));
        // The window takes its share of a 1920 by 1080 canvas: 0.25 x 1920 = 480 and 0.5 x 1080 =
        // 540.
        Assert.Equal(new Vector2(480, 540), Game.Popup!.canvas.Size);

        Ask("Above");
        Game.Click("Yes");
        Game.RunSeconds(1);
        Game.Tap(Key.Escape);

        // OnShow is heard when the content comes back from under another popup, not at its first
        // opening, whereas the end of the animation is reported both times. Escape closes it from
        // outside and so calls OnClose, unlike CloseFromContent.
        Assert.Equal(["created", "appeared", "Above yes", "shown", "appeared", "closed"], Heard);
    }

    [Fact]
    public void Closing_all_is_instant_and_the_queue_goes_on_past_requests_that_cannot_be_met()
    {
        // Nothing is open yet, so this request has nothing to close, and the queue must still go
        // on to the next one.
        Popups.EnqueueRequest(new CloseTopRequest());
        Ask("First");
        Ask("Second");
        Popups.EnqueueRequest(new CloseAllRequest());
        // No settings are registered for this type in this test, so the request ends in a logged
        // error, and Last must open all the same.
        Popups.EnqueueRequest(new OpenCustomContentRequest(CustomContentType.None));
        Ask("Last");
        Game.RunSeconds(1);

        Game.ExpectError("No settings of type None defined");
        Assert.Equal((1, "Last"), (Popups.OpenCount, Game.Popup?.Confirmable?.Title));
        // Closing everything is not an answer, so neither the yes nor the no callbacks of First
        // and Second may run.
        Assert.Empty(Heard);
    }

    private void Ask(string title) =>
        ConfirmableTemplateProvider.YesNo(title, "", Say($"{title} yes"), Say($"{title} no"));

    /// <summary>
    /// Returning TBuilder keeps the caller's own builder type through the chain, so BuildAndOpen
    /// still yields an item or bike confirmable. The price and the amount on the right button are
    /// set from the same number.
    /// </summary>
    private TBuilder Priced<T, TBuilder>(Confirmable.BaseBuilder<T, TBuilder> builder, int coins)
        where T : Confirmable, new()
        where TBuilder : Confirmable.BaseBuilder<T, TBuilder> =>
        builder
            .SetPrice(coins, Currency.Coins)
            .SetRightButton(new(coins, Currency.Coins))
            .SetRightCallback(Say("paid"));

    /// <summary>
    /// The settings must be added before Open, which finds them by type and reports an error when
    /// there are none.
    /// </summary>
    private void OpenContent(CustomContentSettings settings)
    {
        Popups.customContents.Add(settings);
        Popups.Open<Recorder>(settings.Type, _ => Heard.Add("created"), overrideTitle: "");
        Game.RunSeconds(0.5);
    }

    private void ClickBackground()
    {
        Game.Mouse.Click(new(20, 20));
        Game.RunSeconds(0.5);
    }

    /// <summary>
    /// The factory makes a new Recorder for each instance, and they share the test's Heard list.
    /// </summary>
    private Template Recording() => new("Recorder", () => Layer(new Recorder(Heard)));

    private sealed class Recorder(List<string> heard) : BaseCustomContent
    {
        public override void OnShow() => heard.Add("shown");

        public override void OnShowAnimationComplete() => heard.Add("appeared");

        public override void OnClose() => heard.Add("closed");
    }
}
