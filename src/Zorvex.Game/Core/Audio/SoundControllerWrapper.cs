/*
 * Lets callers ask for a sound without holding the SoundController, and does nothing when there is
 * none. Interface types are passed on as they are, while level types first go through ClipOf to
 * find their place among the controller's clips.
 */
namespace Zorvex.Game.Core.Audio;

/// <summary>Plays a sound by its kind.</summary>
public static class SoundControllerWrapper
{
    public static void PlayUISFX(UISoundType type, float volume = 1, float pitch = 1, float delay = 0) =>
        SoundController.InstanceOrNull?.PlayUISound(type, volume, pitch, delay);

    /// <summary>These happen beside the rider, so they are heard at full volume wherever they come from.</summary>
    public static void PlaySFX(
        SoundType type,
        Node? parent,
        Vector3 position,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    )
    {
        if (ClipOf(type) is { } clip)
            SoundController.InstanceOrNull?.PlayOneSfxClip((int)clip, pitch, volume, delay);
    }

    /// <summary>
    /// The two enums are numbered differently, so a cast will not do: GlassBreak is 1 in SoundType
    /// and 7 in LevelClip, where 1 is Explosion. A type without a line here gives null, and PlaySFX
    /// stays silent.
    /// </summary>
    private static SoundController.LevelClip? ClipOf(SoundType type) =>
        type switch
        {
            SoundType.Explosion => SoundController.LevelClip.Explosion,
            SoundType.GlassBreak => SoundController.LevelClip.GlassBreak,
            SoundType.PlankBreak => SoundController.LevelClip.PlankBreak,
            SoundType.BoxBreak => SoundController.LevelClip.BoxShatter,
            SoundType.UrnBreak => SoundController.LevelClip.UrnBreak,
            SoundType.Fireworks => SoundController.LevelClip.Firework,
            SoundType.ChainLinkFence => SoundController.LevelClip.ChainLinkFence,
            _ => null,
        };
}
