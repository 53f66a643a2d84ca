namespace Cogfall.Playtest;

/// <summary>Each effect on a sliced plate and on a plain icon, beside the same without it.</summary>
internal sealed class ShaderShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.Bare();
        var canvas = new SceneObject("Shaders").Canvas("Effects", CanvasOrder.Popup);
        UIEffectKind?[] kinds = [null, .. Enum.GetValues<UIEffectKind>()];
        foreach (var (row, kind) in kinds.Index())
        {
            var y = 600 - 400 * row;
            SceneObject[] pictures = [canvas.Button("Plate", Tone.Brass, 380, 140).At(-220, y).Object, canvas.Icon("icons/jump", 240).At(260, y).Object];
            if (kind is { } effect) Array.ForEach(pictures, picture => picture.Add(new UIEffect(effect) { Factor = 0.5f }));
        }

        host.Step();
        Shoot(host, "effects");
    }
}
