using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public SKImage Image { get; private set; } = image;

    public SKShader Shader { get; private set; } = ShaderOf(image);

    /// <summary>Leaves the only copy on the graphics card.</summary>
    public void MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card, mipmapped: true, budgeted: false) is not { } texture) return;
        Dispose();
        (Image, Shader) = (texture, ShaderOf(texture));
    }

    public void Dispose()
    {
        Shader.Dispose();
        Image.Dispose();
    }

    private static SKShader ShaderOf(SKImage image) => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
}
