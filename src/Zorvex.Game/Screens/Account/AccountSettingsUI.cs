using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Account;

/// <summary>The popup content that holds the account screen.</summary>
public sealed class AccountSettingsUI : BaseCustomContent;
