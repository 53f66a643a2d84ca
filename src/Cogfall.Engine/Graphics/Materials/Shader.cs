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
    // The frame does the nine-slicing, so that any picture is one draw.
    // Keep the names long: under OpenGL, a uniform that was called _X read as zero.
    private const string Frame = """
        uniform shader _Art;
        uniform float4 _Columns, _Rows, _TexelColumns, _TexelRows, _Tint;
        uniform float2 _Size;
        SOURCE
        float slice(float p, float4 at, float4 texel) {
            return texel.x + dot(saturate((p - at.xyz) / max(at.yzw - at.xyz, 1e-5)), texel.yzw - texel.xyz);
        }
        half4 main(float2 p) {
            return shade(_Art.eval(float2(slice(p.x, _Columns, _TexelColumns), slice(p.y, _Rows, _TexelRows))), (p - float2(_Columns.x, _Rows.x)) / _Size) * half4(_Tint);
        }
        """;

    private SKRuntimeEffect? _effect;
    private SKRuntimeEffectUniforms _uniforms = null!;
    private SKRuntimeEffectChildren _children = null!;
    private (string Name, int Floats)[] _properties = [];

    /// <summary>Values for every shader that declares their name.</summary>
    public static MaterialProperties Globals { get; } = new();

    public bool IsWarm => _effect is not null;

    /// <summary>Compiles now, rather than at first use.</summary>
    public void WarmUp()
    {
        if (IsWarm) return;
        _effect = SKRuntimeEffect.CreateShader(Frame.Replace("SOURCE", source), out var errors) ?? throw new InvalidOperationException(errors);
        (_uniforms, _children) = (new(_effect), new(_effect));
        _properties = [.. Uniform().Matches(source).Select(match => (match.Groups[2].Value, match.Groups[1].Value is [var digit] ? digit - '0' : 1))];
    }

    internal SKShader Bind(in Brush brush, AtlasPage page, in Slices slices)
    {
        WarmUp();
        var tint = brush.Color;
        _children["_Art"] = page.Shader;
        Set("_Columns", slices.X, 4);
        Set("_Rows", slices.Y, 4);
        Set("_TexelColumns", slices.U, 4);
        Set("_TexelRows", slices.V, 4);
        Set("_Size", new Vector4(slices.X.W - slices.X.X, slices.Y.W - slices.Y.X, 0, 0), 2);
        Set("_Tint", new Vector4(tint.R, tint.G, tint.B, 1) * tint.A, 4);
        foreach (var (name, floats) in _properties) Set(name, brush.Property(name), floats);
        return _effect!.ToShader(_uniforms, _children);
    }

    [GeneratedRegex(@"uniform\s+float([24]?)\s+(\w+)")]
    private static partial Regex Uniform();

    private void Set(string name, Vector4 value, int floats)
    {
        ReadOnlySpan<float> parts = [value.X, value.Y, value.Z, value.W];
        if (floats == 1) _uniforms[name] = value.X;
        else _uniforms[name] = parts[..floats];
    }
}
