/*
 * Plays a Mixer's output on the default device through SDL. Open passes SDL a handle to a new
 * mixer, and on success the returned object owns both handle and stream. SDL then calls Fill
 * whenever the stream wants data, and Fill reaches the mixer through that handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Bodrik.Desktop;

/// <summary>The default sound output, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtOnce = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
        // SDL opens a device stream paused, so nothing would sound without this.
        Resume();
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>None on a computer without a sound device, where the game plays silently.</summary>
    public static SoundDevice? Open(ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // Native code holds only an address, so the handle keeps the mixer alive; it is freed
        // below if opening fails, otherwise in Dispose.
        var mixer = new GCHandle<Mixer>(new());
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle<Mixer>.ToIntPtr(mixer)
            )
            : null;
        if (stream is not null)
            return new(stream, mixer);

        log.LogWarning("There is no sound device, so the game is silent: {Reason}", SDL_GetError());
        mixer.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; Fill would otherwise look up a freed
        // handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A request for 20000 bytes is 5000 samples, put as 2048, 2048 and 904 through the one
        // stack buffer.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
