/*
 * Lays equipment and currencies out on one canvas and shoots it once. Take makes the column and
 * walks the data, and AddRow adds one row per call, with a plate, an icon and a name for each
 * item.
 */
namespace Cogfall.Playtest;

/// <summary>Every piece of equipment, a category to a row, and every currency.</summary>
internal sealed class ItemArtShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.Bare();
        var sheet = new SceneObject("Sheet").Canvas("Sheet", CanvasOrder.Screen);
        sheet.Veil(Palette.PanelShade);
        var column = sheet.Column(8);
        foreach (var category in Assets.All<RpgEquipmentCategoryData>())
            AddRow(column, category.allSameEquipmentData.Select(item => (item.equipmentName, item.equipmentIcon)), 260);
        // Five cells of 208 make 1040, the same width as four equipment cells of 260; the last
        // chunk may be shorter.
        foreach (var currencies in Assets.All<ResourceData>().Chunk(5))
            AddRow(column, currencies.Select(currency => (currency.resourceName, currency.icon)), 208);
        host.Step();
        Shoot(host, "sheet");
    }

    private static void AddRow(SceneObject column, IEnumerable<(string Name, Sprite Icon)> items, float cellWidth)
    {
        var row = column.Row(4).At(0, 0).Sized(Screen.Width, 228);
        foreach (var (name, icon) in items)
        {
            var cell = row.Plate(Tone.Panel, cellWidth, 228).Object;
            cell.Icon(icon.Id, 136).At(0, 34);
            cell.Label(name, 34, cellWidth - 20, 76).At(0, -66);
        }
    }
}
