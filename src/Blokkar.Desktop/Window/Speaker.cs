/*
 * Plays the mixer's sound through an SDL audio stream that pulls samples when it needs them. The
 * constructor opens the stream and gives SDL a handle to the mixer; SDL passes that handle to
 * Feed, which mixes and queues blocks until the request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Blokkar.Desktop;

/// <summary>Feeds the mixer's output to the sound device. Where there is none the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int FramesInBlock = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
        {
            Log.Warning("No sound device was found; the game runs silent.");
            return;
        }

        // Native code can't hold a managed reference, so this handle stands for the mixer and
        // keeps it from being collected.
        mixer = new GCHandle<Mixer>(Audio.OpenMixer());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed would otherwise look up its mixer through
        // a freed one.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int Samples = FramesInBlock * Channels, Bytes = Samples * sizeof(float);
        float* block = stackalloc float[Samples];
        // Whole blocks of 2048 bytes are queued: a request for 3000 takes two, and the surplus
        // 1096 wait in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= Bytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Bytes);
        }
    }
}
