using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Spadetide.Engine.Audio;
using static SDL.SDL3;

namespace Spadetide.Desktop.Audio;

/// <summary>Feeds an application's sounds to the default sound card.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixer;

    private AudioOutput(SDL_AudioStream* stream, AudioMixer mixer)
    {
        this.stream = stream;
        this.mixer = new GCHandle<AudioMixer>(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioMixer>.ToIntPtr(this.mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the machine has no sound card: the game then runs silently.</summary>
    public static AudioOutput? Open(App app)
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioOutput(stream, app.Audio.ConnectMixer());

        app.Log.Info($"Running without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // This waits for a feed that is under way, so the mixer's handle is no longer in use afterwards.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        Vector2* block = stackalloc Vector2[BlockFrames];
        int blockBytes = BlockFrames * sizeof(Vector2);
        for (int fed = 0; fed < bytesNeeded; fed += blockBytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
