using Zorvex.Content.Catalogues;
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Physics;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Scenery.Props;
using static Zorvex.Game.Scenery.Props.LevelPlatformSelector;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>A solid deck for a start, a goal or a crowd, of wood or metal as the theme has it, and on legs if need be.</summary>
[LevelKind("platform")]
public sealed class Platform : LevelObject
{
    /// <summary>Keeps its boards just clear of whatever it lies on.</summary>
    private const float Lift = 0.02f;
    private const float ShortestLegs = 0.3f;

    // Levels are also built where no game runs, and so where none has a catalogue.
    private static readonly Lazy<LevelThemeSO> Themes = new(() => new Catalogue(ContentFolder.Shipped).Themes);

    [YamlShorthand]
    public PlatformContext For = PlatformContext.Start;
    public StarPlatformType Size = StarPlatformType.Medium;

    public override Node Build(Placing here, LevelSite level)
    {
        var (themes, theme) = (Themes.Value, level.File.GameTheme);
        var template = For switch
        {
            PlatformContext.Start => themes.GetStartPlatformForTheme(theme, Size),
            PlatformContext.Goal => themes.GetGoalPlatformForTheme(theme, Size),
            PlatformContext.Crowd => themes.GetCrowdPlatformForTheme(theme, Size),
            _ => null,
        };

        var deck = (template ?? throw Refuse("a platform needs a purpose and a size"))
            .Build()
            .Require<LevelPlatformInstance>();
        float height =
            level.PointOn(here.Footing, here.Distance, here.Side).Y + Up - level.GroundHeight(here.Distance, here.Side);
        deck.SetSupport(height > ShortestLegs);
        return new Node().With(
            deck.Node.At(0, Lift, 0),
            Spectators(deck.Node.Require<BoxCollider>().Size, level.Random)?.At(0, Lift, 0),
            new LevelPlatform { currentPlatform = deck },
            new LevelPlatformSelector
            {
                PlatformType = Size,
                platformContext = For,
                IsGoal = For == PlatformContext.Goal,
                ActivateSupport = height > ShortestLegs,
                CurrentPlatform = deck,
                LevelThemeSO = themes,
            }
        );
    }

    /// <summary>
    /// A crowd fills its deck. A start or a goal stays clear for the cameras that frame the bike there: the one of
    /// the countdown stands on the deck itself, where a spectator would hide the bike.
    /// </summary>
    private Node? Spectators(Vector3 deck, Random dice)
    {
        const float Railing = 0.5f;
        if (For != PlatformContext.Crowd)
            return null;

        int rows = Math.Max(1, (int)((deck.X - 2 * Railing) / Crowds.Spacing));
        int perRow = (int)((deck.Z - 2 * Railing) / Crowds.Spacing);
        return Crowds.Group(rows, perRow, dice).At(deck.X / 2 - Railing, 0, 0);
    }
}
