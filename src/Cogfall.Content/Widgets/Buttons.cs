namespace Cogfall.Content;

/// <summary>Everything that can be pressed. The playtest bot finds buttons by their objects' names.</summary>
internal static class Buttons
{
    /// <summary>The part of a button's height that is its lip.</summary>
    private const float Lip = 14;

    /// <summary>A button with nothing on it yet: put things on its <see cref="Face"/>.</summary>
    public static Button Button(this SceneObject parent, string name, Tone tone, float width, float height)
    {
        var image = parent.Picture($"ui/button-{tone.Id()}", width, height).Named(name);
        image.Object.Group("Face").Stretched(left: 14, top: 4, right: 14, bottom: Lip);
        return image.Object.WithPress(new Button { Image = image, DisabledSprite = Art.Get("ui/button-grey") });
    }

    /// <summary>The top of a button, above its lip.</summary>
    public static SceneObject Face(this Button button) => button.Transform.GetChild(0).Object;

    /// <summary>A button named after its text.</summary>
    public static Button TextButton(this SceneObject parent, string text, Tone tone, float width, float height, float size = 56)
    {
        var button = parent.Button(text, tone, width, height);
        button.Face().Label(text, size);
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, string icon, Tone tone, float size = 110)
    {
        var button = parent.Button(name, tone, size, size);
        button.Face().Icon(icon, size * 0.64f);
        return button;
    }

    /// <summary>Makes a card, a cell or any other rectangle a button.</summary>
    public static Button Pressable(this SceneObject target) =>
        target.WithPress(new Button { Image = target.Get<Image>() ?? target.Add(new Image { Color = Color.Clear }) });

    public static Slider Slider(this SceneObject parent, string name, Color color, float width)
    {
        var area = parent.Group(name, width, 90);
        area.Add(new Image { Color = Color.Clear });
        return area.Add(new Slider { Fill = area.Bar(color, width + 30, 48), Handle = area.Icon("ui/knob", 84).Rect });
    }

    private static Button WithPress(this SceneObject target, Button button)
    {
        target.Add(new UIAnimation { _sfxKey = Sound.Key("click") });
        button.OnRefuse.Add(() => Sound.Play("deny"));
        return target.Add(button);
    }
}
