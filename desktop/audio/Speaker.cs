/*
 * Plays the game's sounds through the default audio device. Open starts the audio system and a
 * stream whose callback, Refill, has the shared SoundPlayer mix samples whenever SDL wants more.
 * Play hands commands to that same player from the game's loop.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>The default audio device. It asks for samples on a thread of its own, so a slow frame is never heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerMix = 512;

    private readonly SoundPlayer _player = new();
    private GCHandle<SoundPlayer> _handle;
    private SDL_AudioStream* _stream;

    /// <summary>
    /// The handle keeps the player reachable while native code holds only a pointer to it.
    /// </summary>
    private Speaker() => _handle = new GCHandle<SoundPlayer>(_player);

    /// <summary>Null if the machine has no audio device.</summary>
    public static Speaker? Open()
    {
        AlsaMessages.Silence();
        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            speaker._stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<SoundPlayer>.ToIntPtr(speaker._handle));
        }

        if (speaker._stream is null)
        {
            // Logged before Dispose, whose own SDL calls could replace the error text.
            Log.Info($"Playing without sound: {SDL_GetError()}");
            speaker.Dispose();
            return null;
        }

        // SDL opens the device paused, so without this nothing would be heard.
        speaker.SetPaused(false);
        return speaker;
    }

    public void Play(List<SoundCommand> commands) => _player.Apply(commands);

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes before the handle, because Refill reads the player through that handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint player, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var samples = stackalloc float[SamplesPerMix];
        // Mixes in pieces that fit the stack buffer: 4800 missing bytes are 1200 samples, mixed as
        // 512, 512 and 176.
        for (var missing = missingBytes / sizeof(float); missing > 0; missing -= SamplesPerMix)
        {
            var count = Math.Min(missing, SamplesPerMix);
            GCHandle<SoundPlayer>.FromIntPtr(player).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
