/*
 * Runs buttons, the tab bar, the slider and the currency counter as a player would meet them, with
 * simulated keys, pad and clicks. Layouts are built with the Widgets helpers, whose Into hands
 * back the component under test, and Show puts them on screen. Callbacks write to Heard, so a test
 * can check both that something was called and how many times. Frames or seconds are run before
 * results that change over time are read.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Currencies;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Tests.Game.Ui;

public sealed class ButtonTests : WidgetTest
{
    /// <summary>
    /// With no input named, the type picks the key: Enter for Default and Esc for Negative. A named
    /// input wins over the type, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData(GenericButtonType.Default, InputType.none, "Enter", Key.Enter)]
    [InlineData(GenericButtonType.Negative, InputType.none, "Esc", Key.Escape)]
    [InlineData(GenericButtonType.Negative, InputType.pageLeft, "Q", Key.Q)]
    public void A_button_answers_the_key_that_it_shows_while_it_can_be_pressed(
        GenericButtonType type,
        InputType input,
        string prompt,
        Key key
    )
    {
        var node = Show(
            ActionButton("Go", type, input).OnClick(Say("pressed")).Pin(Anchor.Centre).Into(out GenericButton button)
        );
        Game.Tap(key);
        Assert.Equal(prompt, button.HotkeyUI.HotkeyText.Text);

        button.IsInteractable = false;
        Game.Tap(key);
        (button.IsInteractable, node.IsActive) = (true, false);
        // IsInteractable is true again by now, so the inactive node alone has to keep this tap
        // from being heard.
        Game.Tap(key);

        Assert.Equal(["pressed"], Heard);
    }

    [Fact]
    public void The_prompt_follows_the_device_and_the_pad_presses_the_button()
    {
        Show(ActionButton("Go", key: InputType.accept).OnClick(Say("pressed")).Into(out GenericButton button));

        Devices.Instance.Connect().Set(PadControl.ButtonSouth, 1);
        // The pad button stays down for both frames but must count as one press.
        Game.RunFrames(2);

        Assert.Equal("A", button.HotkeyUI.HotkeyText.Text);
        Assert.Equal(["pressed"], Heard);
    }

    [Fact]
    public void No_key_is_a_hot_key_while_text_is_typed_not_even_the_one_that_ends_it()
    {
        Show(
            Column(TextBox().Into(out TextField box), ActionButton("Go", key: InputType.accept).OnClick(Say("pressed")))
        );
        Game.Click(box);

        // The first Enter ends the typing, and the button must not hear that same press. The box
        // has let go by the second, which goes through.
        Game.Tap(Key.Enter);
        Assert.Empty(Heard);

        Game.Tap(Key.Enter);
        Assert.Single(Heard);
    }

    [Fact]
    public void A_price_set_before_the_first_frame_stays_and_turns_white_once_it_can_be_paid()
    {
        var node = ActionButton("Old text", key: InputType.accept).Into(out GenericButton button);
        // The price is set before the button has ever been shown, so its start-up must not put the
        // old text back.
        button.SetPrice(Currency.Gems, 5);
        Show(node);
        // Coins don't help with a price in gems, so the text has to keep the negative colour.
        LocalDataManager.Instance.ModifyCurrency(100, Currency.Coins);
        Game.RunSeconds(1);
        Assert.Equal(
            ("<sprite name=Gem> 5", GameData.Instance.UIColors.ResourceTextNegative),
            (button.text.Text, button.text.Color)
        );

        // Five gems match the price exactly, and that is enough to pay it.
        LocalDataManager.Instance.ModifyCurrency(5, Currency.Gems);
        Game.RunSeconds(1);
        Assert.Equal(Color.White, button.text.Color);
    }

    [Fact]
    public void A_button_refuses_a_text_as_a_price_and_a_price_in_nothing()
    {
        Show(ActionButton("Kept").Into(out GenericButton button));

        button.SetText(GenericButtonType.Currency, "Changed");
        button.SetPrice(Currency.None, 10);

        Game.ExpectError("Use GenericButton.SetPrice for currency type!");
        Game.ExpectError("Cannot set None currency!");
        // Both calls are refused as a whole: neither the text nor the type may be left half
        // changed.
        Assert.Equal(("Kept", GenericButtonType.Default), (button.text.Text, button.type));
    }

    [Fact]
    public void The_tab_bar_lights_the_tab_of_a_state_and_a_click_runs_its_action_and_clears_its_badge()
    {
        // The tabs are matched to buttonArgs by position, so tabs[0] is Home and tabs[1] is Store.
        // The bar exists before the layout because Column's result is written into its
        // buttonsParent.
        NavigationBarButtonUI[] tabs = [new(), new()];
        var bar = new NavigationBarUI
        {
            buttonArgs =
            [
                new("Home", Icons.Home, [MainMenuState.Garage], Say("home")),
                new("Store", Icons.Shop, [MainMenuState.Shop], Say("store")),
            ],
        };
        Show(Column(tabs.Select(Tab)).Into(out bar.buttonsParent).With(bar));

        bar.ShowNotification(true, MainMenuState.Shop);
        Assert.True(tabs[1].notification.IsActive);
        Game.Click(tabs[1].button);
        // Store is the last tab, so there is no next one: the selection stays put instead of
        // wrapping round, but its action runs again, hence the second "store".
        bar.SelectNextTab();
        Game.RunSeconds(1);
        Assert.Equal(["store", "store"], Heard);
        Assert.Equal(
            (1, 1.5f, false),
            (tabs[0].layoutElement.FlexibleHeight, tabs[1].layoutElement.FlexibleHeight, tabs[1].notification.IsActive)
        );

        // No tab lists League, so the bar falls back to the first one, which grows to 1.5 while
        // the text of the other fades out.
        bar.SetAccordingToState(MainMenuState.League);
        Game.RunSeconds(1);
        Assert.Equal((1.5f, 0), (tabs[0].layoutElement.FlexibleHeight, tabs[1].text.Alpha));

        // Each Into fills a field of the tab while the layout is being put together, so the
        // references are all set before Show is called.
        static Node Tab(NavigationBarButtonUI tab) =>
            Layer(
                    new Image().Into(out tab.bg),
                    new Button().Into(out tab.button),
                    Picture().Into(out tab.icon),
                    Text().Into(out tab.text),
                    Badge().Into(out tab.notification),
                    tab
                )
                .Grow()
                .Into(out tab.layoutElement);
    }

    [Fact]
    public void A_titled_slider_tells_only_its_latest_owner_and_only_of_the_players_changes()
    {
        Show(TitledSlider().Width(800).Height(60).Into(out GenericSlider slider));
        slider.SetSlider(new("First", 0, 100, 10, _ => Heard.Add("first")));
        // The second call replaces the first owner's callback, and setting the value to 40 must
        // not itself be reported.
        slider.SetSlider(new("Second", 0, 100, 40, value => Heard.Add($"{value}")));
        Assert.Equal("40%", slider.sliderValue.Text);

        // A click lands in the middle of the slider, which is 50 on a range from 0 to 100.
        Game.Click(slider.slider);

        Assert.Equal(["50"], Heard);
        Assert.Equal("50%", slider.sliderValue.Text);
    }

    [Fact]
    public void A_counter_counts_from_before_the_change_and_a_second_change_takes_over()
    {
        Show(CurrencyCounter(Currency.Coins).Into(out ResourceContainerUI counter));

        // The override makes the count start at 1250 - 250 = 1000. Half a second in it is halfway,
        // near 1125.
        counter.SetAmount(1250, animate: true, overrideDelta: 250);
        Game.RunSeconds(0.5);
        Assert.InRange(int.Parse(counter.text.PlainText, provider: null), 1115, 1135);

        // The new change arrives while the first is still counting. If both went on they would
        // fight over the text, and the scale and colour could be left in mid-animation.
        counter.SetAmount(50, animate: true);
        Game.RunSeconds(1.2);
        Assert.Equal(
            ("50", Vector3.One, Color.White),
            (counter.text.PlainText, counter.Node.LocalScale, counter.text.Color)
        );
    }
}
