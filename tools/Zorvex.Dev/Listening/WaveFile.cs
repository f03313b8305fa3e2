/*
 * Writes a 44-byte header and then the samples in their given order, so both sizes in the header
 * are worked out from the sample count before any sound goes out.
 */
namespace Zorvex.Dev.Listening;

/// <summary>Writes interleaved stereo as a WAV file of 32-bit floats, which sox and every editor read.</summary>
internal static class WaveFile
{
    private const int Channels = 2;
    private const short FloatFormat = 3;

    public static void Write(string path, IReadOnlyList<float> stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = stereo.Count * sizeof(float);
        writer.Write("RIFF"u8);
        // This size leaves out the "RIFF" tag and itself: 44 - 8 = 36 header bytes still follow,
        // and then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write((short)Channels);
        writer.Write(Zorvex.Engine.Audio.Mixer.SampleRate);
        writer.Write(Zorvex.Engine.Audio.Mixer.SampleRate * Channels * sizeof(float));
        writer.Write((short)(Channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in stereo)
            writer.Write(sample);
    }
}
