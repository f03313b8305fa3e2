namespace Zorvex.Game.Screens.Account;

/// <summary>The place for whatever the game should do as the account screen closes. At present that is nothing.</summary>
public sealed class GameSpecific : Component
{
    public void OnEmailVerificationScreenExit() { }
}
