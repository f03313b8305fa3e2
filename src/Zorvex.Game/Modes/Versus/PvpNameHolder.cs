/*
 * Fills a rider's plate and switches its parts on or off. The profile overload of SetNameAndFlag
 * settles visibility and filtering, then hands over to the text overload, which escapes the name
 * for its label and looks up the flag's sprite. Time and trophies are set on their own.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Modes.Versus;

/// <summary>One rider's plate in a race: flag, name and time.</summary>
public sealed class PvpNameHolder : Component
{
    public Label Name = null!;

    /// <summary>Its parent is the time's own plate.</summary>
    public Label Time = null!;
    public Label? Trophies;
    public Image FlagImage = null!;
    public Node? trophyParent;
    public bool useProfanityFilter;

    public void SetNameAndFlag(string? name, string? flag)
    {
        Name.Text = RichText.Escape(name);
        FlagImage.Sprite = GameData.Instance.GetFlagSprite(flag);
    }

    public void SetNameAndFlag(PlayerProfileSimple? profile)
    {
        Name.Node.IsActive = FlagImage.Node.IsActive = profile is not null;
        string name = profile?.Name ?? "";
        SetNameAndFlag(useProfanityFilter ? ProfanityFilter.GetProfanityFilteredName(name) : name, profile?.Flag);
    }

    public void SetTime(string time, bool enable = true)
    {
        Time.Text = time;
        Time.Node.Parent!.IsActive = enable;
    }

    public void SetTrophies(int amount)
    {
        // A negative amount hides the trophies, while 0 still shows them.
        trophyParent?.IsActive = amount >= 0;
        Trophies?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
