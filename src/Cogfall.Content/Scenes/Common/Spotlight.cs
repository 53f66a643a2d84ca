namespace Cogfall.Content;

/// <summary>The overlay's spotlight and its arrow. Nothing of it is drawn until it is shown.</summary>
internal static class Spotlight
{
    /// <summary>The dark fades in over <c>_Hardness</c> pixels outside the hole, behind a warm rim. <c>_IsRadial</c> is a <see cref="UIFocusType"/>.</summary>
    private static readonly Shader Hole = new("""
        uniform float4 _Center;
        uniform float4 _RectArea;
        uniform float _Radius;
        uniform float _Hardness;
        uniform float _Alpha;
        uniform float _IsRadial;
        half4 shade(half4 color, float2 uv) {
            float2 p = (uv - 0.5) * _Size - _Center.xy;
            float corner = min(36, 0.5 * min(_RectArea.x, _RectArea.y));
            float2 q = abs(p) - 0.5 * _RectArea.xy + corner;
            float outside = _IsRadial < 0.5 ? length(p) - _Radius : length(max(q, 0)) + min(max(q.x, q.y), 0) - corner;
            float dark = smoothstep(0, max(_Hardness, 1), outside);
            float rim = smoothstep(-1, 1, outside) * max(1 - smoothstep(5, 7, outside), 0.45 * (1 - dark));
            return mix(half4(0.06, 0.04, 0.12, 1) * dark, half4(1, 0.89, 0.6, 1), rim) * _Alpha;
        }
        """);

    public static UIFocus Build(SceneObject canvas)
    {
        var root = canvas.Group("Spotlight");
        var mask = root.Add(new Image { Enabled = false });
        var area = root.Group("Area", 0, 0);
        var holder = area.Group("Arrow holder", 0, 0).Hidden();

        // Turned over, so that up is away from the hole: the tip is at the edge, and a margin moves it out.
        var arrow = holder.Group("Outward", 0, 0).Turned(180).Group("Arrow", 0, 0);
        var tip = arrow.Icon("icons/pointer-down", 150).At(0, 60).Tinted(Palette.Brass).Transform;
        arrow.Add(new Animator(new AnimationClip("Bob", 0.8f, loop: true).MoveY(tip, (0, 60), (0.4f, 86), (0.8f, 60))) { RealTime = true });

        var focus = root.Add(new UIFocus { _image = mask, FocusMaterial = new Material(Hole), _fakeBoy = area.Rect, _arrowHolder = holder.Rect, _arrow = arrow.Rect });
        root.Add(new Button()).OnClick.Add(focus.OnClickUIFocusPanel);
        return focus;
    }
}
