namespace Cogfall.Engine;

/// <summary>The tint, material and property overrides of one draw.</summary>
public readonly record struct Brush(Color Color, Material? Material = null, MaterialProperties? Overrides = null)
{
    /// <summary>The share of the picture that the material's fill property shows.</summary>
    internal float Fill => Material?.FillProperty is { } name ? Property(name).X : 1;

    internal Vector4 Property(string name)
    {
        if (Overrides is not null && Overrides.TryGet(name, out var value)) return value;
        return Material is not null && Material.TryGet(name, out value) ? value : Shader.Globals.GetVector(name);
    }
}
