/*
 * Builds the gear button, the settings panel and the prompt for leaving a battle. ForLobby and
 * ForBattle both start from the private Build, which makes every button for either place; the
 * lobby then adds the language list, and the battle switches the menu to its gameplay setup and
 * handles retreat. The gear and the panel sit on separate canvases, and the gear calls a
 * SettingsButton, not the panel directly.
 */
using CommonStuff;

namespace Cogfall.Content;

/// <summary>The gear button and the panel behind it, as the lobby and the battle each have them.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// The window's 900 less a padding of 70 on both sides.
    /// </summary>
    private const float RowWidth = 760;

    /// <summary>Only the lobby offers languages: choosing one reloads it, which would throw a battle away.</summary>
    public static void ForLobby(SceneObject root)
    {
        var (menu, rows) = Build(root);
        var languages = LanguageList.Build(menu.Object);
        var button = WideButton(rows, "Language", "icons/language", Tone.Blue);
        // A new button lands at the end of the stack. Taking the index of the group button moves
        // it to just above that one, which slides down a place.
        button.Transform.SiblingIndex = menu.discordButton.Transform.SiblingIndex;
        button.OnClick.Add(languages.Show);
    }

    public static void ForBattle(SceneObject root)
    {
        var (menu, _) = Build(root);
        menu.SetupForGameplay();
        // Retreating ends the battle as a loss, as the quit prompt warns. The instance is looked
        // up when the event fires, so it needn't exist while the panel is being built.
        menu.OnClickRetreatEvent += () => GameManager.Instance.OnGameEnd(false);
    }

    private static (SettingMenu Menu, SceneObject Rows) Build(SceneObject root)
    {
        var gear = root.Canvas("Settings button", CanvasOrder.Bars).IconButton("Settings", "icons/gear", Tone.Steel, 108).At(Anchor.TopRight, -76, -80);
        gear.OnClick.Add(gear.Object.Add(new SettingsButton()).OnClickSettingsButton);

        var canvas = root.Canvas("Settings panel", CanvasOrder.Dialog);
        var popup = Popup.Build(canvas, "Settings", 900, 900);
        var close = popup.CloseButton();

        // The window grows with the buttons that are shown; its trimmings stay where they are anchored.
        var rows = popup.Window;
        // The title's parent and the close button are children of the window, so without this the
        // stack would line them up with the rows.
        foreach (var trimming in new[] { popup.Title.Transform.Parent!.Object, close.Object }) trimming.Add(new LayoutElement { Ignore = true });
        rows.Add(new StackLayout(Axis.Vertical) { Spacing = 20, Padding = new Vector2(70, 120), FitContent = true });
        // Sits in the 120 of padding below the last row, which is why it is kept out of the stack
        // as well.
        var version = rows.Label("", 38, RowWidth).At(Anchor.Bottom, 0, 78).Tinted(Palette.Lilac);
        version.Object.Add(new LayoutElement { Ignore = true });
        var (prompt, no, yes) = QuitPrompt(canvas);
        // The initializer runs from top to bottom and each row joins the stack as it is made, so
        // the order of these lines is the order on screen: the three toggles, then the buttons.
        var menu = canvas.Add(new SettingMenu
        {
            canvasGroup = popup.Group,
            holderTransform = rows.Transform,
            closeButton = close,
            versionText = version,
            SettingItemInfos = [Row(rows, SettingItemType.MUSIC, "Music"), Row(rows, SettingItemType.SFX, "Sound"), Row(rows, SettingItemType.HAPTIC, "Vibration")],
            discordButton = WideButton(rows, "Players' group", "icons/people", Tone.Violet),
            privacyPolicy = WideButton(rows, "Privacy", "icons/shield", Tone.Steel),
            yourDataButton = WideButton(rows, "Your data", "icons/link", Tone.Steel),
            quitWantToButton = WideButton(rows, "Quit battle", "icons/flag", Tone.Red),
            quitPromtpCanvasGroup = prompt,
            quitPromtpNoButton = no,
            quitPromtpYesButton = yes,
            links = Assets.Get<WebLinks>("links"),
        });
        return (menu, rows);
    }

    private static SettingMenuItemInfo Row(SceneObject rows, SettingItemType type, string name)
    {
        // The label also picks the pictures: "Music" gives icons/music, and icons/music-off for
        // the disabled state. Both must exist, and changing a label means renaming them.
        var icon = $"icons/{name.ToLowerInvariant()}";
        var row = rows.Picture("ui/well", RowWidth, 170).Object;
        var toggle = row.IconButton(name, icon, Tone.Teal, 124).At(Anchor.Left, 88, 0);
        row.Label(name, 46, 500, align: TextAlign.Left).At(68, 42);
        return new SettingMenuItemInfo(type, row.Add(new SettingMenuItem
        {
            Button = toggle,
            ButtonIcon = toggle.Face().GetInChildren<Image>(includeInactive: true)!,
            EnableSprite = Art.Get(icon),
            DisableSprite = Art.Get($"{icon}-off"),
            Slider = row.Slider($"{name} slider", Palette.Green, 480).At(76, -28),
        }));
    }

    private static Button WideButton(SceneObject rows, string text, string icon, Tone tone) => rows.CaptionButton(text, icon, tone, RowWidth, 130).Button;

    /// <summary>
    /// Both buttons have the same type, so the compiler won't notice if No and Yes are swapped here
    /// or where the tuple is taken apart.
    /// </summary>
    private static (CanvasGroup, Button No, Button Yes) QuitPrompt(SceneObject canvas)
    {
        var popup = Popup.Build(canvas, "Quit battle?", 860, 600);

        // The settings' own veil is under it.
        popup.Root.GetInChildren<Image>(includeInactive: true)!.Color = Color.Clear;
        popup.Window.Picture("ui/well", 740, 220).At(0, 66).Object.Label("The battle will count as lost.", 54).Inset(28);
        return (popup.Group, Answer("No", Tone.Blue, -190), Answer("Yes", Tone.Red, 190));

        // Buttons 340 wide, centred 190 to either side, leave 40 between them.
        Button Answer(string text, Tone tone, float x) => popup.Window.TextButton(text, tone, 340, 140, 64).At(Anchor.Bottom, x, 140);
    }
}
