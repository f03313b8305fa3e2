/*
 * Opens the default playback device as a stream of stereo 32-bit floats and lets SDL pull the
 * sound: when the stream needs data, SDL calls Feed, which has the mixer fill chunks and queues
 * them. The mixer reaches that static callback through a GCHandle passed as the state pointer.
 * Without a device the constructor logs the reason and leaves HasDevice false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zorvex.Engine.Audio;
using static SDL.SDL3;

namespace Zorvex.Desktop.Hardware;

/// <summary>Plays a mixer through the machine's sound device, if it has one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerChunk = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public Speaker(Mixer mixer)
    {
        _mixerHandle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint state = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        }

        mixer.HasDevice = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasDevice)
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed looks up the mixer through the handle
        // for as long as the stream can call it.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerChunk = SamplesPerChunk * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(state).Target;
        float* chunk = stackalloc float[SamplesPerChunk];
        // Only whole chunks are queued, so the stream may get more than it wanted: a chunk is 1024
        // floats or 4096 bytes, and a request for 5000 bytes gets two, 8192 bytes.
        for (int written = 0; written < bytesWanted; written += BytesPerChunk)
        {
            mixer.Fill(new(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, BytesPerChunk);
        }
    }
}
