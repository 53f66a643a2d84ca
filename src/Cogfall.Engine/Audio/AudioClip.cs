namespace Cogfall.Engine;

/// <summary>Mono samples at the mixer's rate, rendered when first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    /// <summary>One clip at a time: rendering takes several times the clip's own memory.</summary>
    private static readonly TaskFactory Renderer = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<Task<float[]>> _samples = new(() => Renderer.StartNew(render));

    public string Name => name;

    /// <summary>Waits for the rendering, if it is not done yet.</summary>
    public float[] Samples => _samples.Value.GetAwaiter().GetResult();

    public float Length => Samples.Length / (float)AudioMixer.SampleRate;

    /// <summary>Starts rendering in the background, and says whether it is done.</summary>
    public bool Prepare() => _samples.Value.IsCompleted;

    public override string ToString() => name;
}
