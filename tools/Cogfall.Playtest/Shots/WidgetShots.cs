/*
 * Fills one popup with widgets and shoots it once. The tone and effect buttons are built from
 * their enums, so a new value appears without a change here.
 */
namespace Cogfall.Playtest;

/// <summary>The shared widgets side by side.</summary>
internal sealed class WidgetShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby();
        var popup = Popup.Build(new SceneObject("Sheet").Canvas("Sheet", CanvasOrder.Overlay), "Widgets", 940, 1500);
        // Only one step runs before the shot, so the opacity is set directly and does not depend
        // on time passing.
        popup.Group.Alpha = 1;
        popup.CloseButton();
        var column = popup.Window.Column(26).Stretched(top: 90);
        // Three tones go in a row: three buttons of 260 and two gaps of 20 take 820 of the 840
        // available.
        foreach (var tones in Enum.GetValues<Tone>().Chunk(3))
        {
            var row = column.Row(20).At(0, 0).Sized(840, 120);
            foreach (var tone in tones) row.TextButton(tone.ToString(), tone, 260, 120);
        }

        column.Plate(Tone.Blue, 820, 200).Object.Label("Add a <color=#8BE04A>Saw</color> that bounces off <size=130%>walls</size> and wraps its lines", 52).Inset(24);
        column.Bar(Palette.Teal, 820, 56).FillAmount = 0.6f;
        column.Slider("Volume", Palette.Green, 760).Value = 0.3f;
        var effects = column.Row(20).At(0, 0).Sized(840, 160);
        // Greyscale is shown at factor 1, the other kinds at 0.5. Unlike the tones, these share
        // one row whatever their number.
        foreach (var kind in Enum.GetValues<UIEffectKind>())
            effects.TextButton(kind.ToString(), Tone.Brass, 260, 140, 44).Object.Add(new UIEffect(kind) { Factor = kind == UIEffectKind.Greyscale ? 1 : 0.5f });
        column.WorldSpot("Digits").Sized(0, 100).Add(new NumberRenderer { Content = "-1234.5K!", Size = 0.7f });
        host.Step();
        Shoot(host, "sheet");
    }
}
