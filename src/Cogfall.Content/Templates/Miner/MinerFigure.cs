/*
 * Assembles the miner's sprites and keeps hold of the parts that other code animates or dresses.
 * Build puts body, armour, chassis and wheels on the root, but head, helmet and gun pivot on
 * Torso, so Idle can make him breathe by moving Torso while the wheels stay on the ground. Worn
 * pairs the renderers with their equipment categories.
 */
namespace Cogfall.Content;

/// <summary>The miner in pieces, facing right, without the gun. His origin is on the ground between his wheels.</summary>
internal sealed record MinerFigure(
    SceneObject Root,
    SceneObject Torso,
    SpriteRenderer Head,
    SpriteRenderer Helmet,
    SpriteRenderer Armour,
    SpriteRenderer[] Wheels,
    SceneObject GunPivot)
{
    /// <summary>
    /// Also the height of each wheel's centre, which makes the wheel touch the ground at y 0.
    /// </summary>
    public const float WheelRadius = 0.225f;
    public const float GunLength = 0.75f;

    /// <summary>Which renderer shows the item of which equipment category.</summary>
    public IEnumerable<(UniqueKey Category, SpriteRenderer Renderer)> Worn =>
        [(Category("helmet"), Helmet), (Category("armour"), Armour), .. Wheels.Select(wheel => (Category("wheels"), wheel))];

    public static UniqueKey Category(string name) => Assets.Get<UniqueKey>($"slot/{name}");

    /// <summary>
    /// Uses the draw orders from order to order + 5. The gun and hand are drawn from
    /// DrawOrder.Player + 6 upwards, so a new layer here would run into them.
    /// </summary>
    public static MinerFigure Build(SceneObject parent, int order = DrawOrder.Player)
    {
        var root = parent.Child("Miner");
        root.Piece("miner/body", order);
        var armour = root.Piece("equipment/armour/patched-dungarees-worn", order + 1);
        root.Piece("miner/chassis", order + 2);
        SpriteRenderer[] wheels = [Wheel(-0.325f), Wheel(0.325f).Turned(20)];
        var torso = root.Child("Torso");
        var head = torso.Piece("miner/head", order + 4);
        var helmet = torso.Piece("equipment/helmet/trusty-hardhat-worn", order + 5);
        return new MinerFigure(root, torso, head, helmet, armour, wheels, torso.Child("Gun", 0.4f, 0.65f));

        SpriteRenderer Wheel(float x) => root.Piece("equipment/wheels/cart-wheels-worn", order + 3, x, WheelRadius);
    }

    /// <summary>Breathing and blinking.</summary>
    public AnimationClip Idle()
    {
        // The eyes are shut while the value is above 0.5, which is about a tenth of a second
        // around 2.6 in each 3-second loop.
        var (open, shut) = (Art.Get("miner/head"), Art.Get("miner/head-blink"));
        return new AnimationClip("Idle", 3, loop: true)
            .MoveY(Torso.Transform, (0, 0), (0.75f, -0.03f), (1.5f, 0), (2.25f, -0.03f), (3, 0))
            .Track(closed => Head.Sprite = closed > 0.5f ? shut : open, 0, (2.5f, 0), (2.6f, 1), (2.7f, 0));
    }
}
