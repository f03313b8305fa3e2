namespace Zorvex.Game.Modes.Leagues;

// While the rank shield lasts, a lost race costs no step.
public sealed partial class LeagueController
{
    private const int FullShieldDays = 10;

    // No reward adds up to more, so a longer shield comes from a clock that was turned back.
    private const int BelievableShieldDays = 20;

    private bool wasShieldActiveOnStart;
    private bool wasShieldUsed;

    /// <summary>Raised by the shield popup: whether the step was kept, and whether to refresh the shield's display.</summary>
    public Action<bool, bool>? OnShieldPopUpClosed { get; set; }

    public bool IsShieldActive => GetShieldLeft() > TimeSpan.Zero;

    /// <summary>Negative once the shield has run out.</summary>
    public TimeSpan GetShieldLeft() => Save.LeagueProtectionEnds - Now;

    public CountdownTimer? GetShieldTimer() => GetShieldLeft() < TimeSpan.Zero ? null : CountdownOver(GetShieldLeft());

    public bool IsShieldAtMax() => GetShieldLeft().Days > FullShieldDays;

    public void ResetShield() => Save.LeagueProtectionEnds = Now.AddDays(-1);

    public void CheckShieldValidity()
    {
        if (GetShieldLeft().Days > BelievableShieldDays)
            ResetShield();
    }

    /// <summary>Whether the shield absorbed the last loss. It answers yes only once.</summary>
    public bool GetWasShieldUsed()
    {
        bool wasUsed = wasShieldUsed;
        wasShieldUsed = false;
        return wasUsed;
    }
}
