/*
 * Builds a debug column of weapon buttons during battle. DebugSystem gets the weapon container, a
 * button template and the holder, and the bug button flips its visible state.
 */
namespace Cogfall.Content;

/// <summary>The battle's column of weapon buttons, under a bug that brightens and dims it. Built only with <c>--debug</c>.</summary>
internal static class WeaponDebugCanvas
{
    private const float ButtonSize = 96;

    private static Template<Button> WeaponButton { get; } = new("Weapon button", root =>
    {
        root.Sized(ButtonSize, ButtonSize).Add(new Image { Sprite = Art.Get("ui/plate-panel") });
        // The icon starts without a sprite, since one template serves all weapons.
        root.Icon(null, 72);
        return root.Pressable();
    });

    public static void Build(SceneObject root)
    {
        if (!Application.IsDebug) return;
        var canvas = root.Canvas("Debug canvas", CanvasOrder.Bars);
        // The column is centred 1050 below the top edge and is 1600 high, so it begins 1050 - 800
        // = 250 down.
        var column = canvas.Group("Weapons", ButtonSize, 1600).At(Anchor.TopLeft, 62, -1050);
        column.Add(new StackLayout(Axis.Vertical) { Spacing = 6, Align = new Vector2(0.5f, 0) });
        var system = canvas.Add(new DebugSystem
        {
            _canvasGroup = canvas.Add(new CanvasGroup()),
            _weaponDataContainer = Assets.Get<WeaponDataContainer>("weapons"),
            _weaponButtonPrefab = WeaponButton,
            _weaponButtonHolder = column.Transform,
        });
        // Added to the same column before any weapon button, so it heads the stack.
        column.IconButton("Debug weapons", "icons/bug", Tone.Red, ButtonSize).OnClick.Add(() => system.ToggleCanvasVisibleState(!system.IsVisible));
    }
}
