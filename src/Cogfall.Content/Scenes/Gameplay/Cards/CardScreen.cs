/*
 * Builds the card screen and joins it to the skill bar in a loop: a full bar opens the choice, and
 * a chosen card reports back to the bar. The choice manager gets its suggestions from a strategy
 * manager, which in turn uses a suggester fed by weapon usage. They share one skill config.
 */
namespace Cogfall.Content;

/// <summary>The choice of three cards, and the managers behind it.</summary>
internal static class CardScreen
{
    private const int CardCount = 3;
    private const float CardPitch = SkillCard.Height + 30;
    /// <summary>
    /// With a pitch of 330 the cards sit at 272, -58 and -388. The last ends at -538, just above
    /// the refresh button's top at -572.
    /// </summary>
    private const float FirstCardY = 272;

    public static void Build(SceneObject parent, MasterConfig masterConfig, SkillProgressManager bar)
    {
        var root = parent.Child("Skill cards");
        var config = Assets.Get<SkillConfig>("skills");
        // Reads the weapon manager's instance, so the global stores must be awake before this
        // scene is built.
        var usage = root.Add(new WeaponUsageTracker { weaponDataContainer = WeaponDataManager.Instance.weaponDataContainer });
        var choice = root.Add(new SkillChoiceManager
        {
            SkillConfig = config,
            CardChooser = Chooser(root, masterConfig),
            skillChoiceShowAudioKey = Sound.Key("level-up"),
            skillChoiceStrategyManager = root.Add(new SkillChoiceStrategyManager
            {
                skillConfig = config,
                weaponSkillChoiceSuggester = root.Add(new WeaponSkillChoiceSuggester(usage)),
            }),
        });
        // Both directions are needed: without the second line the bar would not hear that the
        // choice is over.
        bar.Filled.Add(choice.ShowSkillChoiceUI);
        choice.OnCardChooseEvent += bar.OnChoiceEnded;
    }

    private static CardChooser Chooser(SceneObject parent, MasterConfig masterConfig)
    {
        var screen = parent.Canvas("Card screen", CanvasOrder.Cards);
        var backdrop = screen.Veil(Palette.Dim).Object;
        // Ribbon returns its text; the parent is the whole ribbon, so the title moves and hides as
        // one.
        var title = screen.Ribbon("Choose a skill", 860, Anchor.Center, 545).Transform.Parent!.Object;
        List<CardUI> cards = [.. Enumerable.Range(0, CardCount).Select(i => SkillCard.Build(screen, $"Card {i + 1}", FirstCardY - i * CardPitch))];
        var refresh = screen.Button("Refresh", Tone.Green, 540, 136).At(0, -640);
        // The row reads caption, refreshes left, gem, cost. The cost is added last, in the
        // initializer below, which puts it after the gem.
        var row = refresh.Face().Row(12);
        row.Word("Refresh", 52);
        var left = row.Word("", 52);
        row.Icon("currency/gem", 66);
        var chooser = screen.Add(new CardChooser
        {
            MasterConfig = masterConfig,
            canvasGroup = screen.Add(new CanvasGroup()),
            bgPanel = backdrop.Add(new CanvasGroup()),
            _title = title,
            cards = cards,
            _refreshAllButton = refresh,
            _refreshAllCountText = left,
            _refreshGemCostText = row.Word("", 52),
            _tapToHideText = screen.Label("Hold the background to see the battle", 38, 900).At(0, 680).Tinted(Palette.Lilac),
        });

        // Holding the backdrop fades the screen to 0 so the battle can be seen, and letting go
        // brings it back to 1.
        var hold = backdrop.Add(new OnHoldCustomEvents());
        hold.Held.Add(() => chooser.SetFadeAmount(0));
        hold.Released.Add(() => chooser.SetFadeAmount(1));
        return chooser;
    }
}
