/*
 * Builds a panel of debug commands, one button each, grouped under headings, with two number
 * fields for choosing a chapter and stage. The list of cheats is made once from the global
 * manager's methods and used twice: for the rows and for the DebugPanel component, which also
 * shows and hides the panel. In a normal run the build returns before creating anything.
 */
namespace Cogfall.Content;

/// <summary>The cheats' panel. Without <c>--debug</c> neither it nor its hotkeys exist.</summary>
internal static class CheatPanel
{
    private const string Campaign = "Chapter & Stage";
    private const float RowWidth = 880, RowHeight = 92;

    public static void Build(SceneObject root)
    {
        if (!Application.IsDebug) return;
        // Read once and bound into the cheats and fields, so the global manager must exist before
        // this scene is built in a debug run.
        var global = GlobalManager.Instance;
        var canvas = root.Canvas("Debug panel", CanvasOrder.Debug);
        var popup = Popup.Build(canvas, "Debug", 1000, 1720);
        // Opacity and input stay on from the start, because the panel is shown and hidden by
        // switching its root object.
        popup.Group.Alpha = 1;
        popup.Group.SetInput(true);

        var cheats = Cheats(global);
        var column = popup.Window.Column(10).Stretched(top: 90, bottom: 50);
        // GroupBy keeps the order of first appearance, so the order of the list is the order on
        // screen: a new group shows up where its first cheat stands.
        foreach (var group in cheats.GroupBy(cheat => cheat.Group))
        {
            column.Label(group.Key == "" ? "General" : group.Key, 46, RowWidth, 66, TextAlign.Left).Tinted(Palette.Cream);
            // The same constant is the prefix of the cheat's path, so the fields land above that
            // group's button. Were the two to differ, the fields would not be built.
            if (group.Key == Campaign)
            {
                Field(column, "Chapter", 50, () => global.ChapterIndex, value => global.ChapterIndex = value);
                Field(column, "Stage", 8, () => global.StageIndex, value => global.StageIndex = value);
            }
            foreach (var cheat in group) Row(column, cheat);
        }
        // The component sits on the canvas, not on the root it hides, so hiding the panel does not
        // switch the component off too.
        popup.CloseButton().OnClick.Add(canvas.Add(new DebugPanel(popup.Root.Hidden(), cheats)).Hide);
    }

    private static List<Cheat> Cheats(GlobalManager global) =>
    [
        new("Resource/[Button] +1000 GOLD", global.Gold),
        new("Resource/[Button] +1000 GEM", global.Gem),
        new("Resource/[Button] +1000 InGameCoin", global.InGameCurrency, "%d"),
        new("Resource/[Button] Get All 999999", global.AddInfiniteResource, "%d"),
        new($"{Campaign}/[Button] SET Chapter & STAGE", global.SetChapterAndStage),
        new(nameof(global.WinBattle), global.WinBattle, "%w"),
        new(nameof(global.LooseBattle), global.LooseBattle, "%f"),
        new(nameof(global.WinWave), global.WinWave, "%a"),
        new(nameof(global.KillPlayer), global.KillPlayer, "%k"),
        new(nameof(global.DeleteData), global.DeleteData),
    ];

    private static void Row(SceneObject column, Cheat cheat)
    {
        // Red marks the command that deletes data. The match works because that cheat is
        // registered under the bare method name; another string there would turn the button blue.
        var button = column.Button(cheat.Label, cheat.Path == nameof(GlobalManager.DeleteData) ? Tone.Red : Tone.Blue, RowWidth, RowHeight + 8);
        button.Face().Label(cheat.Label, 42, TextAlign.Left).Stretched(left: 20, right: 160);
        // Cheats without a hotkey have a null key and get no hint.
        if (cheat.Key is { } key) button.Face().Label($"Ctrl+{key}", 36, TextAlign.Right).Stretched(right: 20).Tinted(Palette.Cream);
        button.OnClick.Add(cheat.Run);
    }

    private static void Field(SceneObject column, string name, int max, Func<int> get, Action<int> set)
    {
        // Offsets count from the row's middle, 440 from either end: the plus button at 396 is 88
        // wide and so ends exactly at 440.
        var row = column.Group(name, RowWidth, RowHeight);
        row.Label(name, 42, 190, align: TextAlign.Left).At(Anchor.Left, 105, 0);
        var field = row.Add(new DebugField(max, get, set)
        {
            Slider = row.Slider($"{name} slider", Palette.Teal, 300).At(152, 0),
            ValueText = row.Label("", 50, 90).At(-195, 0).Tinted(Palette.Cream),
        });
        // Both rows show the same two signs, so the buttons are named after their field to tell
        // them apart.
        row.TextButton("-", Tone.Steel, 88, 88).Named($"{name} down").At(-94, 0).OnClick.Add(() => field.Step(-1));
        row.TextButton("+", Tone.Steel, 88, 88).Named($"{name} up").At(396, 0).OnClick.Add(() => field.Step(1));
    }
}
