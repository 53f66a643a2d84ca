/*
 * Keeps two steps apart, crediting currency through ResourceManager and flying icons through
 * ItemSpawnerManager, so that a caller can run both or one alone. A chest opened through
 * OpenChestBox is credited at once and then announced by OnChestBoxRewardShowEvent. The listener
 * hands its cards back through the callback, which plays the flight without crediting again.
 * ShopManager brings sold lines in through AddReward, and its GetResourceType decides what counts
 * as a currency here.
 */
namespace Cogfall.Shop;

/// <summary>Turns reward lines into currency, opened chests and flying icons. What is shown has always been credited first.</summary>
internal sealed class RewardManager : Component
{
    public const int CoinsPerChest = 100;

    internal DailyOfferShopData? dailyOfferData;
    internal List<ChestBoxData> chestBoxes = [];

    /// <summary>Asks for a chest's contents to be shown. The callback takes the cards that they were shown on.</summary>
    public event Action<ChestBoxData?, List<IRewardInfo>, Action<List<RewardCardUI>>>? OnChestBoxRewardShowEvent;

    public static RewardManager? Instance { get => field.OrNull(); private set; }

    public static ChestBoxType GetChestBoxType(ShopResourceType type) => type switch
    {
        ShopResourceType.NormalChestBox => ChestBoxType.Normal,
        ShopResourceType.EpicChestBox => ChestBoxType.Epic,
        _ => ChestBoxType.None,
    };

    /// <summary>What a bought chest holds: the same for every kind, and however many were bought at once.</summary>
    public static List<IRewardInfo> GetChestBoxRewards() => [new() { type = ShopResourceType.Coin, amount = CoinsPerChest }];

    /// <summary>
    /// Wave lines name a ResourceType, so they are mapped back to shop types; AddRewardNoVisual
    /// maps them forward again when it credits them.
    /// </summary>
    public static List<IRewardInfo> GetChestBoxRewards(List<WaveRewardInfo> lines) =>
        lines.ConvertAll(line => new IRewardInfo { type = ShopManager.GetResourceType(line.type), amount = line.amount });

    /// <summary>
    /// The first entry of the kind wins, and a kind that is not listed gives null.
    /// </summary>
    public ChestBoxData? GetChestBoxData(ChestBoxType type) => chestBoxes.Find(chest => chest.type == type);

    public ChestBoxData? GetChestBoxData(ShopResourceType type) => GetChestBoxData(GetChestBoxType(type));

    /// <summary>
    /// A unit card gets no icon here, a coin line the coin icon, and any other type the gem icon.
    /// Icons stay null while dailyOfferData is unset.
    /// </summary>
    public ShopRewardInfo GetRewardInfo(DailyOfferShopInfo offer) => new()
    {
        resourceType = offer.rewardType,
        amount = offer.amount,
        Icon = offer.rewardType switch
        {
            ShopResourceType.UnitCard => null,
            ShopResourceType.Coin => dailyOfferData?.coinIcon,
            _ => dailyOfferData?.gemIcon,
        },
    };

    /// <summary>Grants one line of a purchase. Only coins, gems and the two chests can be sold this way.</summary>
    public void AddReward(ShopInfo reward, Transform spawnPos, int spawnAmount, PlacementType placementType)
    {
        if (reward.resourceType is ShopResourceType.Gems or ShopResourceType.Coin)
        {
            var currency = ShopManager.GetResourceType(reward.resourceType);
            ResourceManager.Instance.AddResource(currency, reward.GetAmount(), placementType);
            // spawnAmount is only the number of icons, while the credit above is the full
            // GetAmount(). With a spawnAmount of 0 the currency is credited without a flight.
            if (spawnAmount >= 1 && reward.GetAmount() >= 1) ItemSpawnerManager.Instance?.SpawnItem(currency, spawnAmount, spawnPos, null, RenderMode.WorldSpace);
        }
        else if (GetChestBoxType(reward.resourceType) is not ChestBoxType.None and var chest)
        {
            OpenChestBox(chest);
        }
    }

    public void AddReward(IRewardInfo reward, Transform spawnPos, RenderMode renderMode, PlacementType placementType)
    {
        AddRewardNoVisual(reward, placementType);
        AddRewardOnlyVisual(reward, spawnPos, renderMode);
    }

    public void AddRewardsNoVisual(List<IRewardInfo> rewards, PlacementType placementType)
    {
        foreach (var reward in rewards) AddRewardNoVisual(reward, placementType);
    }

    /// <summary>
    /// For cards whose lines have not been credited yet; OnRewardFlyAnimation is the counterpart
    /// for lines that have.
    /// </summary>
    public void AddPackRewards(List<RewardCardUI> cards, PlacementType placementType)
    {
        foreach (var card in cards) AddReward(card.rewardInfo, card.Transform, RenderMode.ScreenSpaceOverlay, placementType);
        FlyCardCopies(cards);
    }

    /// <summary>
    /// The lookup comes before Open, so a kind that is not listed is logged and credits nothing.
    /// </summary>
    public void OpenChestBox(ChestBoxType type, float delay = 0)
    {
        if (GetChestBoxData(type) is { } chest) Open(chest, GetChestBoxRewards(), delay);
        else Log.Error($"There is no chest of the kind {type}.");
    }

    /// <summary>
    /// A missing chest does not stop this opening: the wave's contents are still credited, and the
    /// listener receives a null chest.
    /// </summary>
    public void OpenChestBox(WaveRewardData waveRewardData, float delay = 0) =>
        Open(GetChestBoxData(waveRewardData.chestBoxType), GetChestBoxRewards(waveRewardData.rewards), delay);

    public void OnRewardFlyAnimation(List<RewardCardUI> cards)
    {
        foreach (var card in cards) AddRewardOnlyVisual(card.rewardInfo, card.Transform, RenderMode.ScreenSpaceOverlay);
        FlyCardCopies(cards);
    }

    protected override void OnWake()
    {
        Instance = this;
        dailyOfferData?.Load();
    }

    private static void AddRewardOnlyVisual(IRewardInfo reward, Transform spawnPos, RenderMode renderMode)
    {
        var currency = ShopManager.GetResourceType(reward.type);
        // Chests and cards map to no currency, so no icons fly for them from here; card copies are
        // left to FlyCardCopies.
        if (currency == ResourceType.None || reward.amount < 1) return;
        // Integer division, then a clamp: 9 gems give 0 and so 3 icons, 50 gems give 5, and 250
        // gems give 25 and so 20. The 100 coins of a chest give 5. Other currencies, such as keys,
        // fly one icon per unit.
        var icons = currency switch
        {
            ResourceType.Gem_Purple => Math.Clamp(reward.amount / 10, 3, 20),
            ResourceType.Coin_Gold => Math.Clamp(reward.amount / 20, 3, 20),
            _ => reward.amount,
        };
        ItemSpawnerManager.Instance?.SpawnItem(currency, icons, spawnPos, null, renderMode);
    }

    private static void FlyCardCopies(List<RewardCardUI> cards)
    {
        ItemSpawnerManager.Instance?.SpawnItem(cards.FindAll(card => card.rewardInfo.IsUniCard), SpawnItemType.UnitCard, null);
        ItemSpawnerManager.Instance?.SpawnItem(cards.FindAll(card => card.rewardInfo.IsCommanderCard), SpawnItemType.CommanderCard, null);
    }

    private void AddRewardNoVisual(IRewardInfo reward, PlacementType placementType)
    {
        if (ShopManager.GetResourceType(reward.type) is not ResourceType.None and var currency)
            ResourceManager.Instance.AddResource(currency, reward.amount, placementType);
        else if (GetChestBoxType(reward.type) != ChestBoxType.None) Show(GetChestBoxData(reward.type), GetChestBoxRewards());
    }

    private void Open(ChestBoxData? chest, List<IRewardInfo> contents, float delay)
    {
        if (contents.Count == 0) return;
        // The credit comes before the wait, so the delay postpones only the show, and the balance
        // is right even if the cards never appear.
        AddRewardsNoVisual(contents, PlacementType.none);
        if (delay > 0) After(delay, () => Show(chest, contents), realTime: true);
        else Show(chest, contents);
    }

    private void Show(ChestBoxData? chest, List<IRewardInfo> contents) => OnChestBoxRewardShowEvent?.Invoke(chest, contents, OnChestBoxRewardCollect);

    /// <summary>
    /// Runs when the listener returns the cards. What Open announced is already credited, so this
    /// must stay visual only: calling AddPackRewards here would pay it twice.
    /// </summary>
    private void OnChestBoxRewardCollect(List<RewardCardUI> cards)
    {
        Log.Info("OnChestBoxRewardCollect : " + cards.Count);
        OnRewardFlyAnimation(cards);
    }
}
