namespace Zorvex.Engine.Audio;

/// <summary>A fader for a family of sounds, such as the music, which feeds into the group above it.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent)
{
    public const float SilentDecibels = -80;

    public string Name => name;

    /// <summary>0 leaves the sounds as they are; <see cref="SilentDecibels"/> and below mutes them.</summary>
    public float Decibels { get; set; }

    public float Pitch { get; set; } = 1;

    internal float TotalGain =>
        Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.TotalGain ?? 1);

    internal float TotalPitch => Pitch * (parent?.TotalPitch ?? 1);

    /// <summary>Whether sounds in this group pass through <paramref name="group"/>, or are in it.</summary>
    public bool IsWithin(MixerGroup group) => this == group || (parent?.IsWithin(group) ?? false);
}
