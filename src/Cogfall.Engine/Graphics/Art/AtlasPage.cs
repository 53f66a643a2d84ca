using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKSamplingOptions FullSize = new(SKFilterMode.Linear);

    public SKImage Image { get; private set; } = image;

    public SKShader Shader { get; private set; } = ShaderOf(image, Sampling);

    /// <summary>For pictures that are not shrunk: it looks the same, and spares software OpenGL the choice of a mipmap at every pixel.</summary>
    public SKShader FullSizeShader { get; private set; } = ShaderOf(image, FullSize);

    /// <summary>Leaves the only copy on the graphics card.</summary>
    public void MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card, mipmapped: true, budgeted: false) is not { } texture) return;
        Dispose();
        (Image, Shader, FullSizeShader) = (texture, ShaderOf(texture, Sampling), ShaderOf(texture, FullSize));
    }

    public void Dispose()
    {
        Shader.Dispose();
        FullSizeShader.Dispose();
        Image.Dispose();
    }

    private static SKShader ShaderOf(SKImage image, SKSamplingOptions sampling) => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
}
