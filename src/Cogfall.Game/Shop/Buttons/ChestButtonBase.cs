namespace Cogfall.Shop;

/// <summary>What both kinds of chest button have: the chest, and the lines that tell of its contents and countdowns.</summary>
internal abstract class ChestButtonBase : ShopButton
{
    private const float RefillDelay = 1;

    internal required ChestBoxData chestBoxData;
    internal Text? messageText, specialRewardText, otherPriceText;
    internal Button? adsButton;

    protected override void OnStart()
    {
        base.OnStart();
        UpdateMessage();
        RefillCountdowns();
    }

    private protected static string Countdown(Save<int> counter, string prize) => $"Opens {Math.Max(0, counter.Value)} times Get {prize} items";

    private protected virtual void UpdateSpecialRewardText() =>
        specialRewardText?.Content = Countdown(chestBoxData.specialRewardCount, $"{RarityData.GetNameWithColor(chestBoxData.specialCardType)}");

    /// <summary>Lets the player see a countdown stand at 0 before it starts over.</summary>
    private protected void RefillCountdownsSoon() => After(RefillDelay, RefillCountdowns, realTime: true);

    private void RefillCountdowns()
    {
        chestBoxData.SetupSpecialReward();
        UpdateSpecialRewardText();
    }

    private void UpdateMessage()
    {
        var names = chestBoxData.rarityTypesForName.ConvertAll(RarityData.GetNameWithColor);
        var list = names.Count > 1 ? $"{string.Join(", ", names[..^1])} or {names[^1]}" : names.FirstOrDefault();
        messageText?.Content = $"Contains {list} items";
    }
}
