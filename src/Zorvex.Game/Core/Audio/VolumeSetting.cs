using Zorvex.Engine.Audio;
using Zorvex.Engine.Storage;

namespace Zorvex.Game.Core.Audio;

/// <summary>One of the player's two volumes: a level from 0 to 100 and a mute switch, both kept in the preferences.</summary>
internal sealed class VolumeSetting(string levelKey, string mutedKey)
{
    public static readonly VolumeSetting Music = new("musicValue", "musicIsMuted");
    public static readonly VolumeSetting Effects = new("soundFxValue", "soundFxIsMuted");

    private const float DefaultLevel = 50;
    public const float FullLevel = 100;
    private const float QuietestLevel = 0.1f;

    public float Level => Preferences.Instance.GetFloat(levelKey, DefaultLevel);

    public bool IsMuted
    {
        get => PlayerPrefsHelper.GetBool(mutedKey);
        set
        {
            PlayerPrefsHelper.SetBool(mutedKey, value);
            Preferences.Instance.Save();
        }
    }

    /// <summary>Sliding to nothing mutes, and sliding anywhere else unmutes.</summary>
    public void Slide(float level, MixerGroup group)
    {
        IsMuted = MathF.Abs(level) < QuietestLevel;
        Preferences.Instance.SetFloat(levelKey, IsMuted ? 0 : level);
        ApplyTo(group);
    }

    /// <summary>Leaves the level alone, so that unmuting comes back to it.</summary>
    public void Mute(bool isMuted, MixerGroup group)
    {
        IsMuted = isMuted;
        ApplyTo(group);
    }

    public void ApplyTo(MixerGroup group) =>
        group.Decibels =
            !IsMuted && Level >= QuietestLevel
                ? 20 * MathF.Log10(MathF.Min(Level / FullLevel, 1))
                : MixerGroup.SilentDecibels;
}
