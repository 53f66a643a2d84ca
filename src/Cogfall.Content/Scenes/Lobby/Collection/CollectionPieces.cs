namespace Cogfall.Content;

/// <summary>Pieces that the weapon and the equipment tab have in common.</summary>
internal static class CollectionPieces
{
    /// <summary>How far below the top of the screen a tab's scrolling list ends.</summary>
    public const float ListBottom = 1415;

    public const float ListWidth = 1040;

    /// <summary>A home for a tab's controller beside its window, since it must run while the window is off.</summary>
    public static SceneObject ControllerHome(this SceneObject window, string name) => window.Transform.Parent!.Object.Child(name);

    /// <summary>A grid that scrolls in a dark well, from <paramref name="top"/> down to the summon buttons.</summary>
    public static (SceneObject Well, GridLayout Grid) ScrollingGrid(this SceneObject window, string name, float top, int columns, Vector2 cell, float spacing)
    {
        var height = ListBottom - top;
        var well = window.Plate(Tone.Panel, ListWidth + 24, height + 24).At(Anchor.Top, 0, -top - height / 2).Object.Picture("ui/well", ListWidth - 8, height - 8).Object;
        var content = well.Scroll(name, ListWidth - 16, height - 16).Content.Object;
        return (well, content.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Padding = new(0, 20), FitContent = true }));
    }

    public static Image Capsule(this SceneObject parent, float width, float height)
    {
        var pill = parent.Picture("ui/pill", width, height);
        pill.BorderScale = height / 40;
        return pill;
    }

    /// <summary>A label in the colour of a rarity, which code sets.</summary>
    public static (Image Back, Text Name) RarityTag(this SceneObject parent, float x, float y)
    {
        var tag = parent.Capsule(330, 76).At(Anchor.Top, x, y).Object;
        var back = tag.Picture("ui/round").Inset(7);
        return (back, tag.Label("", 48).Inset(6));
    }

    /// <summary>A button with an icon before its words. The answer includes the words.</summary>
    public static (Button Button, Text Label) CaptionButton(this SceneObject parent, string text, string icon, Tone tone, float width, float height, float size = 56)
    {
        var button = parent.Button(text, tone, width, height);
        var row = button.Face().Row(12);
        row.Icon(icon, size * 1.35f);
        return (button, row.Word(text, size));
    }

    public static Button Sounding(this Button button, string sound)
    {
        button.OnClick.Add(() => Sound.Play(sound));
        return button;
    }

    /// <summary>A badge that hops to catch the eye.</summary>
    public static SceneObject HoppingBadge(this SceneObject parent, string sprite, float x, float y)
    {
        var badge = parent.Group("Badge", 68, 68).At(Anchor.TopRight, x, y);
        badge.Icon(sprite, 68).Object.Add(new ScaleUpDown { speed = 0.35f, magnitude = 0.14f });
        return badge.Hidden();
    }

    /// <summary>A flash and a ring of sparkles, for something just won or improved.</summary>
    public static ParticleSystem Sparkles(this SceneObject parent, float zoom = 1)
    {
        var sparkles = parent.WorldSpot("Sparkles", zoom).Particles("Stars", new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("fx/sparkle", "fx/star"),
            Burst = 10,
            Lifetime = (0.4f, 0.6f),
            Speed = (4, 7),
            Drag = 4,
            Size = (0.3f, 0.5f),
            Spin = (-240, 240),
            Colors = [Color.White, Palette.Cream, Palette.Brass],
        });
        sparkles.Object.Glows("Flash", new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("fx/glow"),
            Burst = 1,
            Lifetime = 0.3f,
            Size = 3.4f,
            Colors = [Palette.Cream.WithAlpha(0.55f)],
        });
        return sparkles;
    }

    /// <summary>Plays a sound and sparkles whenever one of the buttons is clicked.</summary>
    public static void Celebrate(this ParticleSystem sparkles, string sound, params Button[] buttons)
    {
        foreach (var button in buttons) button.Sounding(sound).OnClick.Add(sparkles.Play);
    }

    /// <summary>A popup that is switched off while it is closed.</summary>
    public static Popup SwitchedPopup(this SceneObject canvas, string title, float width, float height)
    {
        var popup = Popup.Build(canvas, title, width, height);
        popup.Root.Hidden();
        return popup;
    }
}
