namespace Cogfall.Content;

/// <summary>What the weapons' templates are put together from. A weapon's root is named after its catalogue entry.</summary>
internal static class WeaponParts
{
    public const int MountOrder = DrawOrder.Weapons, UnderHeadOrder = DrawOrder.Weapons + 1, HeadOrder = DrawOrder.Weapons + 3, OverHeadOrder = DrawOrder.Weapons + 4;

    /// <summary>Behind the miner, in front of the deck.</summary>
    public const int BackpackOrder = DrawOrder.Player - 6;

    public static LayerMask Enemies => LayerMask.Of(Layers.Enemy);

    public static WeaponData Entry(this SceneObject root) => Assets.Get<WeaponData>(root.Name);

    /// <summary>Adds the bracket, and answers the part that kicks back.</summary>
    public static SceneObject Mounted(this SceneObject root)
    {
        root.Piece($"weapons/{root.Name}/mount", MountOrder).Object.Add(new WeaponMount());
        return root.Recoiling();
    }

    /// <summary>A shot punches this part up its parent's axis, so the parent faces backward.</summary>
    public static SceneObject Recoiling(this SceneObject parent) => parent.Child("Slide").Turned(180).Child("Recoil").Turned(180);

    /// <summary>Turns for ever, in radians a second.</summary>
    public static SceneObject Spinning(this SceneObject part, float speed) => part.Add(new RotateAlways { Speed = speed }).Object;

    public static SceneObject Pulsing(this SceneObject part, float seconds, float size) =>
        part.Add(new Animator(new AnimationClip("Pulse", seconds, loop: true).Scale(part.Transform, (0, 1), (seconds / 2, size), (seconds, 1)))).Object;

    /// <summary>Plays a clip once for every shot.</summary>
    public static void OnEveryShot(this SceneObject root, SceneEvent shot, AnimationClip clip)
    {
        var animator = root.Add(new Animator(new AnimationClip("Ready", 1), clip) { Transitions = [new(clip.Name, "Ready")] });
        shot.Add(() => animator.Play(clip.Name));
    }

    public static Collider2D Trigger(this SceneObject root, int layer, float radius)
    {
        root.Layer = layer;
        return root.Add(new CircleCollider2D { IsTrigger = true, Radius = radius });
    }

    public static TrailRenderer Streak(this SceneObject part, Color color, float width, float seconds) =>
        part.Add(new TrailRenderer
        {
            Order = DrawOrder.Bullets - 1,
            Lifetime = seconds,
            Width = width,
            WidthAlong = new Curve((0, 1), (1, 0)),
            Color = color.WithAlpha(0.45f),
        });
}
