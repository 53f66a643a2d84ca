using System.Text.RegularExpressions;
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>
/// A small SkSL program. It declares <c>uniform float</c>, <c>float2</c> or <c>float4</c> properties and defines
/// <c>half4 shade(half4 color, float2 uv)</c>, which gets the picture's premultiplied colour and the place in the drawn
/// rectangle (0..1, y up). <c>_Size</c> is that rectangle's size.
/// </summary>
public sealed partial class Shader(string source)
{
    private const string Frame = """
        uniform shader _Art;
        uniform float2 _Origin;
        uniform float2 _Size;
        uniform float4 _Texels;
        uniform float4 _Tint;
        SOURCE
        half4 main(float2 p) { return shade(_Art.eval(p * _Texels.xy + _Texels.zw), (p - _Origin) / _Size) * half4(_Tint); }
        """;

    private SKRuntimeEffect? _effect;
    private (string Name, int Floats)[] _properties = [];

    /// <summary>Values for every shader that declares their name.</summary>
    public static MaterialProperties Globals { get; } = new();

    public bool IsWarm => _effect is not null;

    /// <summary>Compiles now, rather than at first use.</summary>
    public void WarmUp()
    {
        if (IsWarm) return;
        _effect = SKRuntimeEffect.CreateShader(Frame.Replace("SOURCE", source), out var errors) ?? throw new InvalidOperationException(errors);
        _properties = [.. Uniform().Matches(source).Select(match => (match.Groups[2].Value, match.Groups[1].Value is [var digit] ? digit - '0' : 1))];
    }

    internal SKShader Bind(in Brush brush, AtlasPage page, in Box whole, Vector4 texels)
    {
        WarmUp();
        using var uniforms = new SKRuntimeEffectUniforms(_effect);
        using var children = new SKRuntimeEffectChildren(_effect) { ["_Art"] = page.Shader };
        var tint = brush.Color;
        Set("_Origin", new Vector4(whole.Min, 0, 0), 2);
        Set("_Size", new Vector4(whole.Size, 0, 0), 2);
        Set("_Texels", texels, 4);
        Set("_Tint", new Vector4(tint.R, tint.G, tint.B, 1) * tint.A, 4);
        foreach (var (name, floats) in _properties) Set(name, brush.Property(name), floats);
        return _effect!.ToShader(uniforms, children);

        void Set(string name, Vector4 value, int floats)
        {
            ReadOnlySpan<float> parts = [value.X, value.Y, value.Z, value.W];
            if (floats == 1) uniforms[name] = value.X;
            else uniforms[name] = parts[..floats];
        }
    }

    [GeneratedRegex(@"uniform\s+float([24]?)\s+(\w+)")]
    private static partial Regex Uniform();
}
