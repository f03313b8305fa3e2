/*
 * Holds the parsed colours file and copies it into the UIColorsSO that the game uses, under that
 * record's own names: Gain, for instance, becomes ResourceTextPositive.
 */
using Zorvex.Content.Yaml;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Data.Looks;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>The shape of colors.yaml.</summary>
internal sealed class ColorFile
{
    public SourceLine Line { get; init; }
    public required Color Coins { get; init; }
    public required Color Gems { get; init; }
    public required Color Gain { get; init; }
    public required Color Loss { get; init; }
    public required Color Positive { get; init; }
    public required Color Negative { get; init; }
    public required Color Disabled { get; init; }

    /// <summary>
    /// Passed on as a whole percentage without scaling: 60 stays 60 and does not become 0.6.
    /// </summary>
    [YamlRange(0, 100)]
    public required int DisabledBrightnessPercent { get; init; }
    /// <summary>
    /// Written in the file as two colours, top then bottom, which the catalogue's reader converts
    /// to a vertical gradient.
    /// </summary>
    public required ColorGradient Win { get; init; }
    public required ColorGradient Lose { get; init; }
    public required Dictionary<ItemRarity, UIColorsSO.RarityLook> Rarities { get; init; }

    /// <summary>
    /// The record is noted as a whole under a single line, so a complaint about one colour can't be
    /// traced more closely through the map.
    /// </summary>
    public UIColorsSO Build(SourceMap sources) =>
        sources.Note(
            Line,
            new UIColorsSO
            {
                Coins = Coins,
                Gems = Gems,
                ResourceTextPositive = Gain,
                ResourceTextNegative = Loss,
                PositiveColor = Positive,
                NegativeColor = Negative,
                DisabledColor = Disabled,
                DisabledItemColorHSVValue = DisabledBrightnessPercent,
                WinGradient = Win,
                LoseGradient = Lose,
                Rarities = Rarities,
            }
        );
}
