/*
 * Plays the engine's mix through an SDL audio stream. Feed is called once a frame and tops the
 * queue up to a fixed length, so sound carries on through short delays between frames.
 */
using SDL;
using static SDL.SDL3;

namespace Cogfall.Desktop;

/// <summary>Keeps a little of the mix queued at the audio device. Without a device the mix goes nowhere.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Seventy milliseconds of sound: at 48,000 samples a second it would be 3,360. More would
    /// delay sounds, less would risk gaps.
    /// </summary>
    private const int QueuedSamples = AudioMixer.SampleRate * 70 / 1000;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _buffer = new float[QueuedSamples];

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        // A newly opened stream is paused until it is resumed.
        if (_stream is null) Log.Warning($"No sound: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed()
    {
        // SDL counts queued bytes, hence the division. Without a device, the mixer still advances
        // by the frame's time.
        var wanted = _stream is null ? (int)(Clock.UnscaledDeltaTime * AudioMixer.SampleRate) : QueuedSamples - SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        // An overfull queue asks for nothing, and a long frame for no more than the buffer holds.
        var samples = _buffer.AsSpan(0, Math.Clamp(wanted, 0, QueuedSamples));
        AudioMixer.Mix(samples);
        if (_stream is null || samples.IsEmpty) return;
        fixed (float* start = samples) SDL_PutAudioStreamData(_stream, (nint)start, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
    }
}
