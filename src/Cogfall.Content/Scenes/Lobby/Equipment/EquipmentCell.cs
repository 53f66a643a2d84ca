/*
 * Makes equipment cells in three uses: spare items in a grid, merged items on the reveal screen,
 * and fixed slots on the miner. All go through the private Build, which stacks the tier frames,
 * the empty state, the icon and the level, and binds them to a UiRpgEquipmentInfo. The callers add
 * only what differs, such as size, sound, sparkles or an upgrade badge.
 */
namespace Cogfall.Content;

/// <summary>An item in the frame of its tier.</summary>
internal static class EquipmentCell
{
    public const float Size = 188;

    public static Template<UiRpgEquipmentInfo> Spare { get; } = new("Item", root =>
    {
        var cell = Build(root, Size);
        cell.button.Sounding("popup");
        return cell;
    });

    /// <summary>
    /// Takes the reveal screen's card size to fill its grid cell, and has no click sound, unlike
    /// the other two uses.
    /// </summary>
    public static Template<UiRpgEquipmentInfo> Merged { get; } = new("MergedItem", root =>
    {
        var cell = Build(root, RevealScreen.CardSize);
        root.Sparkles();
        return cell;
    });

    public static UiRpgEquipmentInfo Slot(SceneObject parent, string category)
    {
        // The name is turned into the key that the cell stores, so it must be one that MinerFigure
        // knows.
        var key = MinerFigure.Category(category);
        var cell = Build(parent.Child($"Slot {category}"), 194);
        cell.equipmentCategoryType = key;
        cell.alertTrackerObject = cell.Object.HoppingBadge("ui/badge-upgrade", -16, -16);
        cell.button.Sounding("popup");
        return cell;
    }

    /// <summary>One frame per tier over the whole parent, all hidden.</summary>
    public static List<SceneObject> Frames(SceneObject parent) => Assets.Get<AllRpgEquipmentTierData>("tiers").allTierDatas
        .ConvertAll(tier => parent.Group("Frame").Add(new Image { Sprite = tier.rarityData.rarityInfos[0].sprite }).Object.Hidden());

    /// <summary>A dark disc at the top left for the category's glyph. The answer is the glyph.</summary>
    public static Image TypeMark(SceneObject parent, float size) =>
        parent.Capsule(size, size).At(Anchor.TopLeft, size * 0.36f, -size * 0.36f).Object.Icon(null, size * 0.62f);

    private static UiRpgEquipmentInfo Build(SceneObject root, float size)
    {
        // Frames come first, so that the icon and level lie over them. ConvertAll keeps the order
        // of allTierDatas, so a frame's index in the list matches its tier's position there.
        var frames = Frames(root.Sized(size, size));
        // Hidden like the frames, so a new cell shows neither a tier nor the empty state until the
        // controller picks one.
        var empty = root.Picture("ui/well").Stretched().Object.Hidden();
        var icon = root.Icon(null, size * 0.76f);
        var level = root.Capsule(140, 50).At(Anchor.Bottom, 0, 10).Object;
        return root.Add(new UiRpgEquipmentInfo
        {
            rarityHolders = frames,
            emptyHolder = empty,
            emptyIcon = empty.Icon(null, size * 0.55f).At(0, 14).Tinted(Color.White.WithAlpha(0.45f)),
            emptyInfoText = empty.Label("Empty", 34, size).At(Anchor.Bottom, 0, 30).Tinted(Palette.Lilac).Object,
            icon = icon,
            typeIcon = TypeMark(root, 58),
            levelTextHolder = level,
            levelText = level.Label("", 36),
            button = root.Pressable(),
        });
    }
}
