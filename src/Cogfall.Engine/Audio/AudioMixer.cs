/*
 * Keeps a list of playing voices and turns them into samples whenever Mix is called. AudioSource
 * adds and removes voices through Start and Stop; Mix adds up those whose clips are rendered,
 * drops the finished ones and runs the sum through a limiter. Each voice holds its own position in
 * its clip, which Add carries from one buffer to the next, as _gain is carried for the limiter.
 */
using System.Runtime.InteropServices;

namespace Cogfall.Engine;

/// <summary>Sums the playing voices into the buffer that the host hands it, on the main thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    private const int VoicesPerClip = 4;
    private const float Ceiling = 0.95f;
    /// <summary>
    /// The share of the missing gain that returns with each sample: 4 / 44100 closes about two
    /// thirds of the gap in a quarter of a second.
    /// </summary>
    private const float Recovery = 4f / SampleRate;

    private static readonly List<Voice> Voices = [];
    private static float _gain = 1;

    /// <summary>Raised for every clip that is asked to play.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>Fills a mono buffer with the next samples.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        // Voice is a struct, so it is taken by reference for Add's changes to reach the list. The
        // list must not grow or shrink during this loop.
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
        {
            // A voice whose clip is still rendering waits at position 0, so it starts late but
            // whole, and the mix doesn't block.
            if (voice.Clip.Prepare()) Add(ref voice, buffer);
        }

        Voices.RemoveAll(static voice => voice.Finished);

        // The limiter ducks at once and comes back slowly, so that nothing clips however much lands together.
        foreach (ref var sample in buffer)
        {
            // The second value is the largest gain that keeps this sample within the ceiling: for
            // a sum of 1.9 it is 0.5, and for anything up to 0.95 it is 1.
            _gain = MathF.Min(_gain + (1 - _gain) * Recovery, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _gain;
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        Played?.Invoke(clip);
        int copies = 0, oldest = -1;
        // Counts the one-shots of this clip from all sources. New voices go to the end, so walking
        // backwards leaves the earliest in oldest.
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Clip != clip || !Voices[i].OneShot || !oneShot) continue;

            // Two copies that start together are only louder.
            if (Voices[i].Position == 0) return;
            (copies, oldest) = (copies + 1, i);
        }

        if (copies >= VoicesPerClip) Voices.RemoveAt(oldest);
        Voices.Add(new Voice { Source = source, Clip = clip, Volume = volume, Pitch = source.Pitch, OneShot = oneShot });
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        // Backwards, so that a removal doesn't shift a voice that is still to be looked at.
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == source && (oneShotsToo || !Voices[i].OneShot)) Voices.RemoveAt(i);
        }
    }

    /// <summary>
    /// One-shots count too, as do voices that still wait for their clip.
    /// </summary>
    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source) return true;
        }

        return false;
    }

    internal static void Reset() => _gain = 1;

    private static void Add(ref Voice voice, Span<float> buffer)
    {
        var samples = voice.Clip.Samples;
        // An empty clip is not looped, since the wrap below would divide by its length; it
        // finishes at once instead.
        var loop = !voice.OneShot && voice.Source.Loop && samples.Length > 0;
        var volume = voice.Volume * voice.Source.Volume;
        // The lower bound keeps each voice moving forward, so one that doesn't loop comes to its
        // end.
        var step = Math.Clamp(voice.OneShot ? voice.Pitch : voice.Source.Pitch, 0.05f, 4);
        foreach (ref var sample in buffer)
        {
            // The remainder keeps the fraction: in 100 samples, position 101.5 becomes 1.5.
            if (loop && voice.Position >= samples.Length) voice.Position %= samples.Length;
            var index = (int)voice.Position;
            voice.Finished = index >= samples.Length;
            if (voice.Finished) return;
            // The last sample blends into the first one in a loop, and into silence otherwise.
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            sample += float.Lerp(samples[index], next, (float)(voice.Position - index)) * volume;
            voice.Position += step;
        }
    }

    private struct Voice
    {
        public AudioSource Source;
        public AudioClip Clip;
        /// <summary>
        /// Fractional, because a pitch other than 1 lands between samples: 2.25 mixes three
        /// quarters of sample 2 with a quarter of sample 3.
        /// </summary>
        public double Position;
        public float Volume, Pitch;
        public bool OneShot, Finished;
    }
}
