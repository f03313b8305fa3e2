using Zorvex.Engine.Ui;

namespace Zorvex.Game.Data.Ladders;

/// <summary>The badge and colours with which the screens draw a division.</summary>
public sealed record DivisionVisualSettings(Sprite RankSprite, Color GradientColor, Color TextColor);

/// <summary>One rank's stretch of the league ladder.</summary>
public sealed class LeagueDivision(string name, List<LeagueStep> steps, DivisionVisualSettings visuals)
{
    public string Name => name;
    public IReadOnlyList<LeagueStep> LeagueSteps => steps;
    public DivisionVisualSettings DivisionVisuals => visuals;

    /// <summary>−1 for a step of another division.</summary>
    public int GetIndexOfStep(LeagueStep step) => steps.IndexOf(step);
}
