/*
 * Keeps each value as a Vector4 under its name, a float being its X; Brush.Property searches
 * overrides, then the material, then the shader globals.
 */
namespace Cogfall.Engine;

/// <summary>Named values for a shader.</summary>
public class MaterialProperties
{
    private protected Dictionary<string, Vector4> Values { get; init; } = [];

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// Zero for an unset name; TryGet tells the two apart.
    /// </summary>
    public Vector4 GetVector(string name) => Values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Values[name] = new Vector4(value, 0, 0, 0);

    public void SetVector(string name, Vector4 value) => Values[name] = value;

    internal bool TryGet(string name, out Vector4 value) => Values.TryGetValue(name, out value);

    internal void Clear() => Values.Clear();
}
