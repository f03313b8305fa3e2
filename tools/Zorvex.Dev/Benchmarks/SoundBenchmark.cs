/*
 * Times two kinds of audio work on the calling thread and returns the results by name. One figure
 * is the longest time that reading a soundtrack clip's samples takes; the other is the time spent
 * filling mixer buffers while looping sources play, divided by the seconds of sound mixed.
 */
using System.Diagnostics;
using Zorvex.Content.Sounds;
using Zorvex.Content.Sounds.Music;
using Zorvex.Engine.Audio;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures the work that sound gives to threads other than the game's.</summary>
public static class SoundBenchmark
{
    private const int Voices = 32;
    private const int MixedSeconds = 20;
    private const int FramesPerBuffer = 441;

    /// <summary>The figures by name. A track is synthesised once in a process, so run this before anything plays.</summary>
    public static Dictionary<string, double> Run() =>
        new()
        {
            ["slowest_track_synthesis_ms"] = Soundtrack.Riding.Append(Soundtrack.Menu).Max(SynthesisMs),
            ["mixer_ms_per_second_of_32_voices"] = MixingMs() / MixedSeconds,
        };

    private static double SynthesisMs(SoundClip clip)
    {
        var watch = Stopwatch.StartNew();
        // Reading the property is the work being timed; its value is not needed.
        _ = clip.Samples;
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double MixingMs()
    {
        using var runtime = new Runtime();
        var clip = EngineSounds.TwoStroke.Idle;
        // Reads the samples before the watch starts, so that their synthesis is not counted as
        // mixing.
        _ = clip.Samples;
        var node = runtime.Scenes.Main.Add(new Node());
        // The pitches run from 1 to 1.31, so no two voices step through the clip alike.
        for (int i = 0; i < Voices; i++)
            node.Add(
                    new SoundSource
                    {
                        Clip = clip,
                        Loops = true,
                        Pitch = 1 + i / 100f,
                    }
                )
                .Play();

        // Two floats for each frame: 882 for 441 frames. The loop below counts frames, not floats.
        var buffer = new float[2 * FramesPerBuffer];
        var watch = Stopwatch.StartNew();
        for (int frame = 0; frame < MixedSeconds * Mixer.SampleRate; frame += FramesPerBuffer)
            Mixer.Instance.Fill(buffer);
        return watch.Elapsed.TotalMilliseconds;
    }
}
