namespace Zorvex.Game.Data.Levels;

/// <summary>The tricks that a level asks for in the second round, and its star times there.</summary>
public sealed class SecondRoundLevelMissions
{
    public int FrontFlips = 1;
    public int BackFlips = 1;
    public int DoubleFlips;
    public int TripleFlips;

    /// <summary>In metres.</summary>
    public float WheelieDistance;

    public bool CustomTargetTime;
    public float ThreeStarTime;
    public float TwoStarTime;
    public float OneStarTime;

    internal SecondRoundLevelMissions Copy() => (SecondRoundLevelMissions)MemberwiseClone();
}
