/*
 * Builds three feedback systems in one bare scene and fires them together for a single strip of
 * frames. The scene is stepped once between building and use. The star effect is registered under
 * a key and played through that same key, so the two must match.
 */
namespace Cogfall.Playtest;

/// <summary>Damage numbers, a pop-up text and an effect played by key.</summary>
internal sealed class FeedbackShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.Bare();
        var root = new SceneObject("Feedback");
        root.Add(new Camera());
        root.Add(new SpriteRenderer { Sprite = Art.Blank, Size = new Vector2(9, 16), Color = Palette.PanelShade });
        var numbers = DamageNumbers.Build(root);
        PopUpTexts.Build(root);
        var key = new UniqueKey { AssetName = "stars" };
        var stars = root.Particles("Stars", new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("fx/star"),
            Burst = 12,
            Speed = (3, 7),
            Drag = 3,
            Size = 0.6f,
            Lifetime = 0.8f,
        });
        root.Add(new VFXManager(new(new() { [key] = new VFX(stars.Object.Add(new ParticleColorSetter(stars))) })));
        host.Step();

        // Amounts grow as 2.5 times a square: 2.5, 10, 22.5, 40, 62.5, 90. The third and sixth are
        // critical, and the height alternates between 0 and 1.2.
        for (var i = 0; i < 6; i++)
            numbers.ShowDPI(2.5f * (i + 1) * (i + 1), new Vector3(i * 1.2f - 3, i % 2 * 1.2f, 0), isCrit: i % 3 == 2);
        numbers.ShowText("Frozen!", new Vector3(0, -2, 0), Palette.Blue, 8, 1);
        PopTextManager.ShowText("+25 XP", new Vector3(0, 5, 0), Palette.Green);
        VFXManager.PlayVFX(key, new Vector3(0, -4.5f, 0), Palette.Brass);
        host.Run(0.1f);
        Shoot(host, "numbers-text-effect", frames: 3, interval: 0.22f);
    }
}
