/*
 * Builds one card from layers: a blue face, a violet face for evolved skills over it, then the
 * picture, words and stars that both share. CardUI receives the parts and fills in the empty icons
 * and texts for each choice, so a card is reused and not rebuilt. Badges and hints are separate
 * objects that can be switched on their own.
 */
namespace Cogfall.Content;

/// <summary>One card of the choice: its picture on the left, its words and stars on the right.</summary>
internal static class SkillCard
{
    public const float Width = 960;
    public const float Height = 300;

    /// <summary>
    /// Offsets from the card's middle. The light behind the picture, at most 260 wide, ends at
    /// -200, and the well starts at 126 - 318 = -192, so they do not overlap.
    /// </summary>
    private const float PictureX = -330;
    private const float WellWidth = 636;
    private const float WellX = 126;

    public static CardUI Build(SceneObject parent, string name, float y)
    {
        var root = parent.Group(name, Width, Height).At(0, y);
        Face(root, Tone.Blue, Color.Hex(0xB5F0FF));
        // Created after the blue face and the same size, so it covers that face when active.
        // Anything that should vanish with it, such as the shine and the EVO tag, must be its
        // child.
        var evolved = Face(root, Tone.Violet, Palette.Cream);
        var shine = evolved.Add(new UIEffect(UIEffectKind.Shine));
        evolved.Add(new UIEffectTweener { Effect = shine, RepeatAfter = 1.2f });
        Tag(evolved, "EVO", Tone.Brass);

        var icon = root.Icon(null, 200).At(PictureX, 10);
        // A small round badge at the picture's lower right, for a second icon. The cream disc is
        // inset by 6, which leaves the dark one as a rim.
        var served = root.Picture("ui/round", 116, 116).At(PictureX + 74, -66).Tinted(Palette.Ink).Object;
        served.Picture("ui/round").Inset(6).Tinted(Palette.Cream).BorderScale = 0.8f;
        // The column is 224 high with no gaps: 148 for the description and 56 for the stars leave
        // 20 spare.
        var words = root.Group("Words", WellWidth - 36, Height - 76).At(WellX, 10).Column(0);
        var description = words.Label("", 54, WellWidth - 36, 148);
        var stars = words.Group("Stars", WellWidth - 36, 56);
        var row = stars.Row(8);
        // A clear image on the root gives the button the whole card as its surface. As many stars
        // are built as any skill can have, and the stars' own object is passed along so the row
        // can be hidden whole.
        return root.Add(new CardUI
        {
            canvasGroup = root.Add(new CanvasGroup()),
            button = root.Add(new Button { Image = root.Add(new Image { Color = Color.Clear }) }),
            descriptionText = description,
            icon = icon,
            skillForHolder = served,
            skillForIcon = served.Icon(null, 96),
            stackUIRoot = stars,
            stackUIs = [.. Enumerable.Range(0, BaseSkillData.MostStars).Select(_ => Star(row))],
            newHolder = Tag(root, "NEW", Tone.Red),
            evoHolder = EvolutionHint(root),
            _evoBg = evolved,
            _glowImage = root.Picture("fx/glow", Width * 1.5f, Height * 1.9f).Tinted(Color.White.WithAlpha(0)),
            _uiEffectRefreshers = [evolved.Add(new UIEffectRefresher(shine))],
            skillChoiceSelectAudioKey = Sound.Key("card-pick"),
            flyInAudioKey = Sound.Key("card-fly"),
        });
    }

    /// <summary>The plate, the light behind the picture and the well behind the words.</summary>
    private static SceneObject Face(SceneObject card, Tone tone, Color light)
    {
        // Shared by both faces so that their plates, lights and wells line up exactly; only the
        // colours differ.
        var image = card.Plate(tone, Width, Height);
        image.BorderScale = 1.6f;
        var plate = image.Object;
        plate.Picture("fx/rays", 250, 250).At(PictureX, 8).Tinted(light.WithAlpha(0.7f));
        plate.Picture("fx/glow", 260, 260).At(PictureX, 8).Tinted(light.WithAlpha(0.6f));
        plate.Picture("ui/round", WellWidth, Height - 72).At(WellX, 7).Tinted(Palette.Ink.WithAlpha(0.5f));
        return plate;
    }

    private static StackUI Star(SceneObject row)
    {
        // The component goes on the star's own object and keeps its image, so each star can be
        // changed by itself.
        var star = row.Icon("icons/star", 56);
        return star.Object.Add(new StackUI(star));
    }

    /// <summary>
    /// Tilted by 9 degrees at the card's top left corner. Attached to whatever is passed in, so it
    /// hides along with that object.
    /// </summary>
    private static SceneObject Tag(SceneObject card, string text, Tone tone)
    {
        var tag = card.Plate(tone, 172, 80).At(Anchor.TopLeft, 62, -6).Turned(9).Named(text).Object;
        tag.Label(text, 46, 150).At(0, 4);
        return tag;
    }

    /// <summary>
    /// Hangs from the card and not from the violet face, so it can show while the card is still
    /// blue.
    /// </summary>
    private static SceneObject EvolutionHint(SceneObject card)
    {
        var hint = card.Plate(Tone.Violet, 340, 68).At(Anchor.TopRight, -196, 0).Named("Evolves").Object;
        hint.Label("Evolves at max", 36, 260).At(-22, 4);
        hint.Icon("icons/star", 42).At(130, 4);
        return hint;
    }
}
