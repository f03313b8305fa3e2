using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Account;

/// <summary>The fonts of the account screen.</summary>
public sealed record EmailVerificationSettingsSO(Font? mainFont, Font? emailInputFont);
