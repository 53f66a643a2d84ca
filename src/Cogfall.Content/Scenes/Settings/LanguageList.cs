/*
 * Builds the popup in which the player picks a language, with a scrolling row for every value of
 * LocalizedLanguage. Row ties a press to its item's OnSelect, and the menu gets the items as a
 * list. Build returns the menu so that SettingsPanel can open it. A language added to the enum
 * gets its row without a change here.
 */
namespace Cogfall.Content;

internal static class LanguageList
{
    public static SettingLanguageMenu Build(SceneObject canvas)
    {
        var popup = Popup.Build(canvas, "Language", 900, 1420);
        var scroll = popup.Window.Picture("ui/well", 780, 1130).At(0, 24).Object.Scroll("Languages", 770, 1110);
        var list = scroll.Content.Object;
        // The content grows with its rows: eight fit, while nine of 116 with gaps of 12 take 1140,
        // more than the view's 1110.
        list.Add(new StackLayout(Axis.Vertical) { Spacing = 12, Padding = new Vector2(0, 14), FitContent = true });
        popup.Window.Label("All texts are in English for now.", 40, 760).At(Anchor.Bottom, 0, 104).Tinted(Palette.Lilac);
        return popup.Root.Add(new SettingLanguageMenu
        {
            _canvasGroup = popup.Group,
            _exitButton = popup.CloseButton(),
            _scrollRect = scroll,
            _uiLanguageItemList = [.. Enum.GetValues<LocalizedLanguage>().Select(language => Row(list, language))],
        });
    }

    private static UILanguageItem Row(SceneObject list, LocalizedLanguage language)
    {
        var row = list.Plate(Tone.Panel, 700, 116).Named(NameOf(language)).Object;
        // The tick is a child of the highlight, so the two appear and vanish together.
        var highlight = row.Picture("ui/tile").Stretched().Tinted(Palette.Blue);
        highlight.Object.Icon("icons/check", 76).At(Anchor.Right, -64, 4);
        // The label shows the object's name, so renaming the row would change what the player
        // reads.
        row.Label(row.Name, 52, TextAlign.Left).Stretched(left: 40, right: 110, bottom: 8);
        var item = row.Add(new UILanguageItem(language, highlight));
        row.Pressable().OnClick.Add(item.OnSelect);
        return item;
    }

    /// <summary>In English, since the font has Latin letters only.</summary>
    private static string NameOf(LocalizedLanguage language) => language switch
    {
        LocalizedLanguage.Chinese_Simplified => "Chinese (Simplified)",
        LocalizedLanguage.Chinese_Traditional => "Chinese (Traditional)",
        LocalizedLanguage.BahasaIndonesia => "Indonesian",
        _ => language.ToString(),
    };
}
