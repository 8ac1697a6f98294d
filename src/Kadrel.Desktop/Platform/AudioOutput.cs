using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kadrel.Engine.Audio;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Desktop.Platform;

/// <summary>Feeds the mixer to the sound card. Without a sound card it does nothing.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioOutput(Mixer mixer)
    {
        // With no card to open, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }

        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // This waits for the audio thread, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        var frames = wantedBytes / (sizeof(float) * Mixer.Channels);
        for (var left = frames * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
