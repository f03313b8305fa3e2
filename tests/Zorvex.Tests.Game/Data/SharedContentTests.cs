/*
 * Checks the fallbacks of shared content: flags, interface colours and level themes asked for with
 * a code or enum value that has no entry give a default instead of failing.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Looks;

namespace Zorvex.Tests.Game.Data;

public class SharedContentTests : MenuTest
{
    /// <summary>
    /// The code RU is answered with its flag only when the player's own country is RU; otherwise it
    /// gets the same xx flag as an unknown or null code. The flag list follows the same rule.
    /// </summary>
    [Theory]
    [InlineData("FI", "BR", "br")]
    [InlineData("FI", "RU", "xx")]
    [InlineData("RU", "RU", "ru")]
    [InlineData("FI", "no such", "xx")]
    [InlineData("FI", null, "xx")]
    public void A_flag_is_found_by_its_code_in_any_case(string home, string? code, string shown)
    {
        Save.CountryCode = home;

        Assert.Equal(shown, GameData.Instance.GetFlagSprite(code).Name);
        Assert.Equal(home == "RU", GameData.Instance.GetFlags().Any(flag => flag.Name == "ru"));
    }

    [Fact]
    public void Disabled_colours_keep_their_hue_at_one_brightness_and_unknown_rarities_look_default()
    {
        var colors = GameData.Instance.UIColors;

        // Red at 0.8 comes down to 0.5 with green and blue still zero; the alpha of 0.3 plays no
        // part in the expected colour.
        Assert.Equal(new Color(0.5f, 0, 0), new UIColorsSO().GetDisabledColor(new Color(0.8f, 0, 0, 0.3f)));
        Assert.Equal(colors.GetRarityColor(ItemRarity.Default), colors.GetRarityColor((ItemRarity)9));
    }

    [Fact]
    public void An_unknown_theme_looks_like_the_first_and_has_no_dust()
    {
        var themes = Catalogue.Current.Themes;

        // The sprite falls back to the first theme, but dust does not: it is off for the unknown
        // theme although the first one has it. The bad value is also logged as an error.
        Assert.Same(themes.GetThemeSprite(Theme.Theme1), themes.GetThemeSprite((Theme)40));
        Assert.False(GameData.Instance.GetDustParameters((Theme)40).IsDustEnabled);
        Assert.True(GameData.Instance.GetDustParameters(Theme.Theme1).IsDustEnabled);
        Game.ExpectError("there are total of 13 themes");
    }
}
