/*
 * Builds the banner of the special coin offer from the terms in its data asset. The claim button,
 * the progress bar towards the bonus and the reward texts go to a SpecialCoinButton, and Cooldown
 * adds the timer that swaps the button for a clock.
 */
namespace Cogfall.Content;

/// <summary>The special coin offer. While it cools down, a clock stands where its button was.</summary>
internal static class PiggyBankCard
{
    /// <summary>
    /// Used by both the button and the clock, so that one takes the other's exact place.
    /// </summary>
    private const float ButtonX = 325;

    public static void Build(SceneObject card)
    {
        var terms = Assets.Get<PiggyBankData>("piggy-bank");
        var button = card.Button("Claim piggy bank", Tone.Green, 290, 112).At(ButtonX, 62);
        button.Face().Label("FREE", 56);
        button.Shine();
        card.Group("Claim", 300, 60).At(-30, 28).Amount("currency/gold", $"{terms.coinsPerClaim} a claim", 42);

        var bar = card.Bar(Palette.Brass, 470, 60, 40, -84);
        card.Label("Bonus", 36, 170).At(385, -30).Tinted(Palette.Cream);
        // The amounts come from the terms and not from the product, whose own amount changes with
        // each claim. The progress text goes on the parent of the bar's object, which must
        // therefore exist.
        card.Add(new SpecialCoinButton
        {
            data = terms.product,
            button = button,
            AdButtonContentHolder = button.Object,
            icon = card.Showpiece(240, -345, 4),
            nameText = card.Label("", 54, 350).At(-20, 98),
            timeCounter = Cooldown(card, button, terms.cooldownSeconds),
            alertTracker = button.Alert(),
            saveDataKey = "special_coin_claims",
            perAdRewardAmount = terms.coinsPerClaim,
            specialRewardAmount = terms.bonusCoins,
            watchAdLimit = terms.claimsPerBonus,
            watchAdSlider = bar,
            watchAdText = bar.Transform.Parent!.Object.Label("", 40),
            amountText = card.AmountTag("currency/gold", "", 180, 382, -88, size: 42),
        }).Ringing();
    }

    private static TimeCounter Cooldown(SceneObject card, Button button, int seconds)
    {
        var clock = card.Picture("ui/well", 290, 96).At(ButtonX, 62).Hidden().Object;
        // The timer sits on the card and not on the clock, because the clock is inactive whenever
        // nothing is cooling down.
        var timer = card.Add(new TimeCounter
        {
            saveKey = "special_coin_cooldown_end",
            seconds = seconds,
            updateActive = true,
            timerText = clock.Label("", 42).Inset(12),
        });
        // Both events go through one function, so clock and button always change together, in
        // opposite directions. Before either event, the button shows and the clock is hidden.
        timer.OnStartEvent.Add(() => ShowClock(true));
        timer.OnEndEvent.Add(() => ShowClock(false));
        return timer;

        void ShowClock(bool isWaiting)
        {
            clock.SetActive(isWaiting);
            button.Object.SetActive(!isWaiting);
        }
    }
}
