using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public SKImage Image => image;

    public SKShader Shader { get; } = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);

    public void Dispose()
    {
        Shader.Dispose();
        image.Dispose();
    }
}
