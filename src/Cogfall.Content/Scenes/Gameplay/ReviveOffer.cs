/*
 * Builds the dialog that offers a fallen miner another life, and passes its parts to a UIRevive
 * controller on the canvas. The panel starts at alpha 0 and the dissolve does not play by itself,
 * so nothing is seen until something raises the alpha and starts the tweener.
 */
namespace Cogfall.Content;

internal static class ReviveOffer
{
    public static void Build(SceneObject root, MasterConfig config)
    {
        var canvas = root.Canvas("Revive offer", CanvasOrder.Dialog);
        var panel = canvas.Group("Panel");

        // The dark starts whole and burns away to a thinner one, baring the fallen miner.
        panel.Veil(Palette.Dim);
        var smoke = panel.Veil(Color.Hex(0x3A0C22)).Object;
        var dissolve = smoke.Add(new UIEffect(UIEffectKind.Dissolve));
        panel.Ribbon("Keep digging?", 860, Anchor.Center, 560);
        panel.Picture("fx/rays", 900, 900).At(0, 170).Tinted(Palette.Red.WithAlpha(0.35f));
        var heart = panel.Icon("icons/revive", 400).At(0, 170);
        panel.Label("Get back up with full health", 54, 900).At(0, -150);

        // The free button below takes this same place and size, so only one of the two can be
        // usable at a time.
        var paid = panel.Button("Revive", Tone.Green, 600, 170).At(0, -360);
        var face = paid.Face().Row(24);
        face.Word("Revive", 76);
        // Gem and amount sit inside one capsule, so the controller can switch the whole price
        // through a single holder.
        var price = face.Capsule(220, 96).Named("Price").Object;
        price.Icon("currency/gem", 76).At(-52, 0);
        canvas.Add(new UIRevive
        {
            MasterConfig = config,
            _holder = panel,
            _canvasGroup = panel.Add(new CanvasGroup { Alpha = 0 }),
            _bgDissolveTweener = smoke.Add(new UIEffectTweener { Effect = dissolve, Duration = 0.6f, PlayOnEnable = false }),
            _heart = heart.Transform,
            _reviveButton = paid,
            _hardCurrencyHolder = price,
            _hardCurrencyText = price.Label("", 64, 100).At(40, 0),
            _freeReviveButton = panel.TextButton("Revive for free", Tone.Green, 600, 170, 72).Named("Revive").At(0, -360),
            _giveUpButton = panel.TextButton("Give up", Tone.Steel, 360, 116).At(0, -560),
        });
    }
}
