/*
 * Builds the new chapter popup and answers with its UiLevelUpManager, which others can ask whether
 * it is showing. The visible part is a hidden group with alpha 0, while the manager sits on the
 * popups parent, so hiding the group does not switch the manager off. WeaponCard is the template
 * that the manager gets for the row of rewards.
 */
namespace Cogfall.Content;

/// <summary>The celebration of a new chapter, with a card for each weapon that it brings.</summary>
internal static class ChapterPopup
{
    private static Template<UiResourceInfo> WeaponCard { get; } = new("New weapon", root =>
    {
        var frame = root.Sized(390, 380).Picture("ui/frame-legendary").Stretched();
        return root.Add(new UiResourceInfo
        {
            Holder = frame.Transform,
            backgroundImage = frame,
            icon = frame.Object.Icon(null, 220).At(0, 40),
            nameText = frame.Object.Label("", 46, 330).At(Anchor.Bottom, 0, 78),
            particle = root.Sparkles(zoom: 1.6f),
        });
    });

    public static UiLevelUpManager Build(SceneObject popups)
    {
        var root = popups.Group("New chapter").Hidden();
        root.Veil(Palette.Night.WithAlpha(0.92f));
        // Rays, medal and level number share the centre (0, 330) and must be moved together. The
        // number is a child of the root, not of the medal, so it stays upright while the medal
        // turns.
        root.Rays(1000).At(0, 330);
        root.Icon("lobby/medal", 424).At(0, 330).Object.Add(new RotateAlways { Speed = -0.35f });
        root.Ribbon("New chapter!", 860, Anchor.Center, 660);
        return popups.Add(new UiLevelUpManager
        {
            holder = root.Add(new CanvasGroup { Alpha = 0 }),
            levelText = root.Label("", 150, 190).At(0, 330).Tinted(Palette.Cream),
            newCharacterUnlockText = root.Label("New weapon unlocked", 68, 900).At(0, 10).Hidden().Object,
            rewardContainer = root.Row(24).At(0, -260).Sized(Screen.Width, 380).Transform,
            rewardPrefab = WeaponCard,
            collectButton = root.TextButton("Collect", Tone.Green, 460, 150, 68).At(0, -600).Hidden(),
            _vfx = root.WorldSpot("Confetti").At(0, 200).Particles("Confetti", Effects.Confetti),
            _cardsSFX = Sound.Signal("level-up"),
        });
    }

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float size)
    {
        var rays = parent.Icon("fx/rays", size).Tinted(Palette.Brass.WithAlpha(0.45f));
        rays.Object.Add(new RotateAlways { Speed = 0.25f });
        return rays;
    }
}
