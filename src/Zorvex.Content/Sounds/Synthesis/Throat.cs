using static Zorvex.Content.Sounds.Synthesis.Waves;

namespace Zorvex.Content.Sounds.Synthesis;

/// <summary>A voice: buzzing folds and breath, shaped by the resonances of the mouth.</summary>
/// <param name="Pitch">Its shouting pitch in hertz.</param>
/// <param name="Size">How much higher its resonances lie than a man's.</param>
public sealed record Throat(float Pitch, float Size, int Seed)
{
    /// <summary>Glides from each mouth shape to the next.</summary>
    public Signal Say(Mouth[] shapes)
    {
        // No real voice holds a pitch, and one that does sounds like a machine.
        var tremor = Wander(70, Seed) * 0.014f + Wander(9, Seed + 1) * 0.018f + 1;
        var folds = Saw(Follow(shape => shape.Pitch * Pitch) * tremor).LowPass(3800);
        var source = folds * Follow(shape => 1 - shape.Breath) + Noise(Seed + 2) * Follow(shape => shape.Breath * 1.3f);

        var mouth =
            source.BandPass(Follow(shape => shape.Vowel.Low * Size), 4.5f)
            + source.BandPass(Follow(shape => shape.Vowel.Middle * Size), 8) * -1.1f
            + source.BandPass(Follow(shape => shape.Vowel.High * Size), 10) * 0.9f
            + source.BandPass(3500 * Size, 10) * -0.5f;
        return (mouth * Follow(shape => shape.Loudness)).Drive(1.6f);

        Signal Follow(Func<Mouth, float> value) => Line([.. shapes.Select(shape => (shape.Time, value(shape)))]);
    }
}

/// <summary>What a voice does at one moment.</summary>
/// <param name="Pitch">As a multiple of the voice's own.</param>
/// <param name="Breath">From 0, sung, to 1, whispered.</param>
public readonly record struct Mouth(float Time, Vowel Vowel, float Pitch, float Loudness = 1, float Breath = 0.06f);

/// <summary>The three resonances, in hertz, by which the ear knows a vowel.</summary>
public readonly record struct Vowel(float Low, float Middle, float High)
{
    public static readonly Vowel Ee = new(320, 2250, 2950);
    public static readonly Vowel Eh = new(580, 1820, 2550);
    public static readonly Vowel Ah = new(780, 1220, 2550);
    public static readonly Vowel Aw = new(620, 920, 2480);
    public static readonly Vowel Uh = new(620, 1200, 2400);
    public static readonly Vowel Oo = new(350, 780, 2300);
}
