namespace Cogfall.Engine;

public enum UIEffectKind
{
    /// <summary>A band of light that crosses the picture as the factor goes from 0 to 1.</summary>
    Shine,

    /// <summary>Burns the picture away; gone at 1.</summary>
    Dissolve,

    Greyscale,
}

/// <summary>A shader effect on the image of the same object, for as long as this component is enabled.</summary>
public sealed class UIEffect(UIEffectKind kind) : Component
{
    private static readonly Shader[] Shaders =
    [
        new("""
            uniform float _Factor;
            half4 shade(half4 color, float2 uv) {
                float slant = 0.4 * _Size.y;
                float band = max(_Size.x, _Size.y) * 0.14;
                float middle = mix(-band, _Size.x + slant + band, _Factor);
                float light = 1 - smoothstep(band * 0.6, band, abs(uv.x * _Size.x + (1 - uv.y) * slant - middle));
                return half4(mix(color.rgb, color.aaa, light * 0.55), color.a);
            }
            """),
        new("""
            uniform float _Factor;
            half4 shade(half4 color, float2 uv) {
                float2 p = uv * _Size / 22;
                float noise = 0.5 + 0.25 * (sin(p.x + 2 * sin(p.y * 0.7)) + sin(p.y * 1.3 + 2 * sin(p.x * 0.6)));
                float left = noise + 0.12 - _Factor * 1.13;
                return half4(mix(half3(1, 0.72, 0.22) * color.a, color.rgb, smoothstep(0.04, 0.12, left)), color.a) * step(0, left);
            }
            """),
        new("""
            uniform float _Factor;
            half4 shade(half4 color, float2 uv) {
                return half4(mix(color.rgb, half3(dot(color.rgb, half3(0.3, 0.59, 0.11))), _Factor), color.a);
            }
            """),
    ];

    private readonly Material _material = new(Shaders[(int)kind]);

    public static IReadOnlyList<Shader> AllShaders => Shaders;

    public float Factor
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled) Apply();
        }
    } = kind == UIEffectKind.Greyscale ? 1 : 0;

    /// <summary>Puts the effect on the image, also after something else has replaced its material.</summary>
    public void Apply()
    {
        _material.SetFloat("_Factor", Factor);

        // An effect that changes nothing stays out of the way of the sprite batch.
        var idle = Factor <= 0 || (kind == UIEffectKind.Shine && Factor >= 1);
        Object.Require<Image>().Material = idle || !Enabled ? null : _material;
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Get<Image>()?.Material = null;
}
