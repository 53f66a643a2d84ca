namespace Cogfall.Engine;

/// <summary>How a picture is put on the screen. Without a shader it stays in the sprite batch, and costs nothing extra.</summary>
public sealed class Material(Shader? shader = null) : MaterialProperties
{
    /// <summary>Adds its light to what is behind it.</summary>
    public static Material Glow { get; } = new() { Additive = true };

    public Shader? Shader => shader;

    public bool Additive { get; init; }

    /// <summary>The name of a 0..1 property that shows only so much of the picture, from the left.</summary>
    public string? FillProperty { get; init; }

    /// <summary>Multiplied with the renderer's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Material Copy() => new(shader) { Additive = Additive, FillProperty = FillProperty, Color = Color, Values = new(Values) };
}
