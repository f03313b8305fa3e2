/*
 * Reads the current name and level when activated, and between activations takes changes from
 * LocalProfileProvider's events, for as long as the component exists.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>Shows the player's name and level, and follows every change to them.</summary>
public sealed class LocalPlayerDisplay : Component
{
    public Label nameText = null!;
    public Label lvlText = null!;

    protected override void Created()
    {
        LocalProfileProvider.Instance.NameChanged += ShowName;
        LocalProfileProvider.Instance.LevelChanged += ShowLevel;
    }

    protected override void Activated()
    {
        // The events tell only of changes, so the present values have to be fetched here.
        ShowName(PlayerPrefsHelper.PlayerName);
        ShowLevel(LocalDataManager.Instance.PlayerLevel);
    }

    protected override void Destroyed()
    {
        // Without this the provider would keep the destroyed component alive and go on calling it.
        LocalProfileProvider.Instance.NameChanged -= ShowName;
        LocalProfileProvider.Instance.LevelChanged -= ShowLevel;
    }

    private void ShowName(string name) => nameText.Text = RichText.Escape(name);

    private void ShowLevel(int level) => lvlText.Text = $"{level}";
}
