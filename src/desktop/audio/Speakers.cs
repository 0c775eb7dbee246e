/*
 * Opens the default playback device through SDL and lets it pull sound from a Mixer. SDL calls
 * Feed on a thread of its own whenever the stream runs low, while the game's thread uses the Mixer
 * property. A GCHandle carries the mixer through native code, so it must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Menagerie.Desktop;

/// <summary>Feeds the sound card from a <see cref="Desktop.Mixer"/>.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    private Speakers(Log log)
    {
        handle = new GCHandle<Mixer>(Mixer = new Mixer(log));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer { get; }

    /// <summary>Null where there is no sound card.</summary>
    public static Speakers? TryOpen(Log log)
    {
        NativeTweaks.QuietenAlsa();
        var speakers = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speakers(log) : null;
        // SDL opens a device stream paused, so nothing is heard until it is resumed.
        if (speakers is not null && speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream))
            return speakers;

        // The error is read before Dispose, whose own SDL calls could replace it.
        log.Info($"Playing without sound: {SDL_GetError()}");
        speakers?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, and only then may the handle that they read be
        // freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        // The stack block has a fixed size, however much is asked for: 4800 bytes are 1200
        // samples, mixed in runs of 512, 512 and 176.
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(hungry, (nint)block, count * sizeof(float));
        }
    }
}
