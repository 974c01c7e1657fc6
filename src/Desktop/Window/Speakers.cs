/*
 * Plays the mixer's sound through an SDL audio stream. Open builds the stream and starts it; from
 * then on SDL calls Feed whenever the device wants more, and Feed renders the mixer straight into
 * the stream. The GCHandle carries the managed mixer through native code, so it has to live for as
 * long as the stream can call back.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brindlemoor.Desktop;

/// <summary>Feeds the mixer to the default sound device, from the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private Speakers(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        // If either call fails, stream stays null, and Open checks for that.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
    }

    /// <summary>The playing device, or none: the game then goes on in silence.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        var speakers = new Speakers(mixer);
        if (speakers.stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            speakers.Dispose();
            return null;
        }
        mixer.IsAudible = true;
        // SDL opens a device stream paused, so without this nothing would be heard.
        speakers.SetPaused(false);
        return speakers;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and only then may
        // the handle it reads be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks of 4096 bytes: a request for 5000 gets two, 8192 bytes, and
        // the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
