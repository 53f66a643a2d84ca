namespace Cogfall.Playtest;

/// <summary>The screenshots of one topic. Every class that derives from this is part of <c>shots</c>.</summary>
internal abstract class ShotSet
{
    private const float MostGlDifference = 0.002f;

    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    public string Folder { get; set; } = "";

    public int Files { get; private set; }

    public abstract void Take();

    /// <summary>Writes the present frame, or a strip of frames. Text that does not fit its box counts as an error.</summary>
    protected void Shoot(GameHost host, string name, int frames = 1, float interval = 0.1f)
    {
        host.Errors.AddRange(GameHost.VisibleTexts().Where(text => text.Overflows).Select(text => $"{name}: '{text.Content}' does not fit {text.Object}"));
        if (GameHost.GlSurface is not null && host.GlDifference() is > MostGlDifference and var share)
            host.Errors.Add($"{name}: OpenGL draws {share:P2} of it differently");
        host.Screenshot(Path.Combine(Folder, $"{Name}-{name}.png"), frames, interval);
        Files++;
    }
}
