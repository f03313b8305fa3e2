using System.Runtime.InteropServices;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Settings;

/// <summary>The popup with the game's version, the support mail and the community's pages.</summary>
public sealed class InfoContentUI : BaseCustomContent
{
    public Label versionNumberLabel = null!;
    public Button supportEmailButton = null!;

    /// <summary>In the order of <see cref="ExternalLinks.SocialPages"/>.</summary>
    public List<Button> socialButtons = [];

    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public void OnSupportEmailClicked()
    {
        string version = Helpers.ApplicationVersion;
        string subject = $"Support Request Zorvex v{version} ({PlatformName})";

        // The public id, never the one that logs in: whoever reads the mail could take over the account with that.
        string? playerId = LocalDataManager.Instance.BackendId;
        string body = $"""
            Please describe your issue here:


            =====================================
            ===DO NOT REMOVE THIS INFORMATION===
            Version: v{version}
            Player ID: {(playerId.IsNullOrEmpty() ? "No Backend ID" : playerId)}
            Email: {LinkedEmail.Address ?? "No Linked Email"}
            Platform: {PlatformName}
            Platform Version: {RuntimeInformation.OSDescription}
            Device Model: PC ({RuntimeInformation.OSArchitecture})
            """.ReplaceLineEndings("\n");

        var links = ExternalLinks.Instance;
        links.Open(
            $"mailto:{links.SupportAddress}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );
    }

    protected override void Started()
    {
        versionNumberLabel.Text = $"v{Helpers.ApplicationVersion}";
        supportEmailButton.Clicked += OnSupportEmailClicked;
        foreach (var (button, page) in socialButtons.Zip(ExternalLinks.Instance.SocialPages))
            button.Clicked += () => ExternalLinks.Instance.Open(page);
    }
}
