namespace Cogfall.Content;

/// <summary>The flashes, trails and blasts that several weapons share.</summary>
internal static class WeaponEffects
{
    public static readonly Color Fire = Color.Hex(0xFF7A2E), Ice = Color.Hex(0xA8F0FF), Ash = Color.Hex(0xB9B2CF);

    public static ParticleStyle Smoke => Effects.Puff with { Sprites = WorldPieces.Sprites("fx/smoke"), Colors = [Ash, Color.White], ColorOverLife = Effects.FadeOut };

    /// <summary>Turns a burst into something left behind along the way.</summary>
    public static ParticleStyle AsTrail(this ParticleStyle style, float perUnit) =>
        style with { Burst = 0, Loop = true, RateOverDistance = perUnit, Speed = (0.1f, 0.6f), Spread = 360 };

    /// <summary>Turns a burst into a steady stream.</summary>
    public static ParticleStyle AsStream(this ParticleStyle style, float perSecond) => style with { Burst = 0, Loop = true, Rate = perSecond };

    /// <summary>A flash at a muzzle, with something thrown out after the shot.</summary>
    public static ParticleSystem MuzzleFlash(this SceneObject muzzle, Color color, ParticleStyle spray)
    {
        var flash = muzzle.Particles("Flash", Effects.Flash("fx/muzzle", color, 0.7f, 0.09f) with { Local = true });
        flash.Object.Particles("Spray", spray with { Burst = 4, Spread = 70 });
        return flash;
    }

    public static ParticleSystem Impact(this SceneObject parent, Color color) => parent.Child("Impact").AsImpact(color);

    public static ParticleSystem AsImpact(this SceneObject spot, Color color)
    {
        spot.Particles("Flash", Effects.Flash("fx/hit", Color.White, 0.8f) with { Rotation = (0, 360) });
        return spot.Add(new ParticleSystem(Effects.Sparks(color) with { Burst = 5 }) { Order = DrawOrder.Effects });
    }

    /// <summary>The steady light and sparks where a beam or a bolt lands.</summary>
    public static ParticleSystem Scorch(this SceneObject parent, Color color, float size)
    {
        var sparks = parent.Particles("Scorch", Effects.Sparks(color).AsStream(22));
        sparks.Object.Particles("Flash", Effects.Flash("fx/hit", color, size * 0.65f).AsStream(16) with { Rotation = (0, 360), Local = true });
        sparks.Object.Glows("Glow", Glow(color, size));
        return sparks;
    }

    public static ParticleStyle Glow(Color color, float size) => Effects.Flash("fx/glow", color.WithAlpha(0.7f), size, 0.15f).AsStream(12) with { Local = true };

    /// <summary>A fireball with a radius of 1: scale it to the blast.</summary>
    public static ParticleSystem Explosion(this SceneObject parent)
    {
        var smoke = parent.Particles("Explosion", Smoke with { Burst = 7, Speed = (3, 5), Lifetime = (0.4f, 0.6f) });
        smoke.Object.Particles("Shock", Effects.Ring(Palette.Cream, 2.1f, 0.28f));
        smoke.Object.Particles("Fireball", Effects.Flash("fx/explosion", Color.White, 1.75f, 0.3f) with
        {
            Rotation = (0, 360),
            SizeOverLife = new Curve((0, 0.4f), (0.25f, 1), (0.6f, 0.9f), (1, 0)),
        });
        smoke.Object.Particles("Embers", Effects.Sparks(Palette.Brass) with { Burst = 8, Speed = (7, 12), Lifetime = (0.25f, 0.4f), Size = (0.1f, 0.18f) });
        return smoke;
    }
}
