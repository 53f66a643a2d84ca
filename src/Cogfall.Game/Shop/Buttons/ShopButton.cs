namespace Cogfall.Shop;

/// <summary>A product on the shelf. It reports a tap as (button, price kind, price), and keeps its look in step with what the player can pay.</summary>
internal abstract class ShopButton : Component
{
    private const float InputLockSeconds = 1;

    internal ShopProductData? data;
    internal Signal? clickSignal;
    internal required Button button;

    /// <summary>The product's picture, from which its rewards fly.</summary>
    internal required Image icon;
    internal Text? nameText, priceText;
    internal Color notAvailableColor = Color.Red;
    internal SceneObject? alertTracker;
    internal TimeCounter? timeCounter;
    internal ShopResourceType priceType;
    internal float price;
    private protected List<ShopInfo> rewards = [];
    private Tween _inputLock;

    public event Action<ShopButton, ShopResourceType, float>? onClick;

    /// <summary>Raised when the rewards of a click have been granted.</summary>
    public SceneEvent OnGrantedEvent { get; } = new();

    public ShopButtonId ButtonId => data?.buttonId ?? ShopButtonId.None;

    public List<ShopInfo> Rewards => rewards.Count > 0 ? rewards : GetRewards();

    public ShopInfo? Reward => Rewards.FirstOrDefault();

    private protected bool IsCooledDown => timeCounter?.IsComplete ?? true;

    private List<UIEffect> SyncEffects => field ??= Object.GetAllInChildren<UIEffect>(includeInactive: true);

    public void SetReward(ShopInfo reward) => rewards = [reward];

    public virtual void OnButtonClick()
    {
        // Not a flag for Setup to clear: paying sets the button up again, and a double tap would then buy twice.
        if (_inputLock.IsActive) return;
        _inputLock = Tween.Delay(this, InputLockSeconds, null).RealTime();
        ButtonClickInvoke(this, priceType, price);
        clickSignal?.Emit();
    }

    public virtual void ButtonClickInvoke(ShopButton shopButton, ShopResourceType kind, float amount) => onClick?.Invoke(shopButton, kind, amount);

    public virtual void Setup()
    {
        if (data is not null)
        {
            (priceType, price, rewards) = (data.priceType, data.price, [.. data.rewards]);
            priceText?.Content = data.GetPriceString();
        }

        timeCounter?.LoadTime();
        CheckUpgradeAvailable();
    }

    public virtual void SetAvailable(bool isAvailable)
    {
        button.Interactable = isAvailable;
        priceText?.Color = isAvailable ? Color.White : notAvailableColor;
        alertTracker?.SetActive(false);
        foreach (var effect in SyncEffects) effect.Enabled = isAvailable;
    }

    /// <summary>After any purchase, in the frame of the payment: the place to save what must be saved with it.</summary>
    public virtual void OnGranted(ShopResourceType paidWith) => OnGrantedEvent.Invoke();

    /// <summary>After a free purchase only.</summary>
    public virtual void PurchaseComplete()
    {
        timeCounter?.ResetTime(-1);
        timeCounter?.UpdateTimer(true);
        CheckUpgradeAvailable();
    }

    public virtual bool IsAvailable() => priceType is ShopResourceType.Free or ShopResourceType.Ads ? IsCooledDown : ShopManager.IsAmountAvailable(priceType, price);

    public virtual void CheckUpgradeAvailable() =>
        SetAvailable(priceType is not (ShopResourceType.Ads or ShopResourceType.Gems or ShopResourceType.Coin) || IsAvailable());

    public virtual bool IsAlertActive() => false;

    public virtual List<ShopInfo> GetRewards() => data is null ? [] : rewards;

    public virtual string? GetLog() => ButtonId == ShopButtonId.None ? null : ButtonId.ToString().ToLowerInvariant();

    public virtual int GetSpawnAmount() => data?.spawnAmount ?? -1;

    public virtual PlacementType GetPlacementType() => PlacementType.shop;

    protected override void OnStart()
    {
        ShowProduct();
        button.OnClick.AddListener(OnButtonClick);
        if (timeCounter is null) return;
        timeCounter.LoadTime();
        timeCounter.OnEndEvent.AddListener(OnCooldownEnd);
    }

    private protected static Sprite? IconOf(ShopResourceType kind) => ShopManager.Instance?.shopData.GetResourceIcon(kind);

    private protected virtual void OnCooldownEnd() => SetAvailable(IsCooledDown);

    private protected void ShowProduct()
    {
        if (data is null) return;
        icon.Sprite = data.icon;
        nameText?.Content = data.productName.ToUpperInvariant();
    }
}
