/*
 * Builds the stage for opening chests: a backdrop, the chest's place with turning rays, a grid for
 * reward cards, and the controls. All of it is handed to one ChestBoxRewardPanelUI, which takes
 * separate canvas groups for the whole panel, the chest and the cards.
 */
namespace Cogfall.Content;

/// <summary>The full-screen stage on which a chest is opened.</summary>
internal static class ChestPanel
{
    public const float ChestY = -220;
    public const float CardsY = 420;
    /// <summary>
    /// Six cards fill two rows of the three-column grid below.
    /// </summary>
    private const int Slots = 6;

    public static void Build(SceneObject parent)
    {
        var panel = parent.Group("Chest panel");
        panel.Picture("lobby/backdrop-plain").Stretched().Tinted(Color.Hex(0xA9A0D0));
        var anywhere = panel.Group("Continue");
        // A clear image gives the Continue button an area to be tapped without covering the
        // backdrop.
        anywhere.Add(new Image { Color = Color.Clear });

        var stage = panel.Group("Chest stage", 0, 0).At(0, ChestY);
        stage.Picture("fx/rays", 1250, 1250).Tinted(Palette.Brass.WithAlpha(0.55f)).Object.Add(new RotateAlways { Speed = -0.25f });
        stage.Picture("lobby/pedestal", 720, 318).At(0, -285);

        var cards = panel.Group("Cards", Screen.Width, 760).At(0, CardsY);
        cards.Add(new GridLayout { CellSize = RewardCard.Size, Columns = 3, Spacing = new Vector2(40, 28), Centered = true });

        // The panel starts transparent and lets touches through, so it does not block the shop
        // while idle. Its cards are made in advance and hidden.
        panel.Add(new ChestBoxRewardPanelUI
        {
            canvasGroup = panel.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false }),
            chestBoxHolder = stage.Add(new CanvasGroup()),
            cardHolder = cards.Add(new CanvasGroup()),
            rewardCards = [.. Enumerable.Range(0, Slots).Select(_ => RewardCard.Build(cards.Child("Reward card")).Hidden())],
            cardCountText = panel.AmountTag("currency/card", "", 220, 0, 850, size: 54),
            continueButton = anywhere.Add(new Button()),
            continueText = panel.Label("Tap to continue", 54, 700).At(Anchor.Bottom, 0, 80).Tinted(Palette.Lilac),
            skipButton = panel.TextButton("Skip", Tone.Steel, 220, 104, 50).At(Anchor.TopRight, -150, -110),
            chestBoxButton = OpenAgain(panel),
            buttonAudio = Sound.Signal("click"),
        });
    }

    /// <summary>
    /// Reuses the shelf's ChestButton, so this plate offers the same key, gem and free faces. It is
    /// set up here with the wooden chest's product and data.
    /// </summary>
    private static ChestBoxShopButton OpenAgain(SceneObject panel)
    {
        var plate = panel.Plate(Tone.Panel, 820, 170).Named("Another chest").At(Anchor.Bottom, 0, 225).Object;
        plate.Label("Open again", 54, 320).At(-60, 6);
        return ChestShelf.ChestButton(plate, plate.Button("Open again", Tone.Green, 260, 112).At(250, 4), plate.Icon(null, 140).At(-315, 6), "wooden");
    }
}
