/*
 * Keeps a price label in step with the balance and takes the price on purchase. OnWake subscribes
 * Refresh to changes of the currency and of the stored price, and OnDestroy undoes this, since
 * both can outlive the tag.
 */
namespace Qubo;

/// <summary>A price tag that shows whether it can be paid, and pays it.</summary>
internal sealed class PurchaseViaResource : Component
{
    /// <summary>What the price is meant to be read from. The tag itself goes by whether <see cref="priceData"/> is set.</summary>
    internal PriceType priceType;
    internal required ResourceData resource;
    internal required Text priceText;
    internal float price;

    /// <summary>While set, the price is always its value.</summary>
    internal PersistentFloat? priceData;
    internal Button? purchaseButton;
    internal Image? icon;
    internal SpriteRenderer? spriteRenderer;
    internal Color canAffordColor = Color.White, cannotAffordColor = new(1, 0, 0, 1);

    public enum PriceType { PersistentFloat, Float }

    public bool isPricePersistent => priceType == PriceType.PersistentFloat;

    public bool isPriceFloat => priceType == PriceType.Float;

    public SceneEvent OnCanAfford { get; } = new();

    public SceneEvent OnCannotAfford { get; } = new();

    public SceneEvent OnPurchased { get; } = new();

    public bool CanAfford() => price <= resource.RemainingAmount;

    /// <summary>
    /// Lasts only without priceData, because Refresh puts that value back over it.
    /// </summary>
    public void SetPrice(float price)
    {
        (priceType, this.price) = (PriceType.Float, price);
        Refresh();
    }

    public void Purchase()
    {
        if (!CanAfford()) return;
        // Rounding can't overdraw: the balance is a whole number, so one that covers 2.6 is at
        // least 3. The change of balance runs Refresh, so the tag is up to date before
        // OnPurchased.
        ResourceManager.AddToResource(resource, -Maths.RoundToInt(price));
        OnPurchased.Invoke();
    }

    protected override void OnWake()
    {
        resource.UpdatedAmount += Refresh;
        priceData?.ModifiedData += Refresh;
        // Shows the balance as it stands, so the ledger must have loaded by now.
        Refresh();
        purchaseButton?.OnClick.AddListener(Purchase);
    }

    protected override void OnDestroy()
    {
        resource.UpdatedAmount -= Refresh;
        priceData?.ModifiedData -= Refresh;
        purchaseButton?.OnClick.RemoveListener(Purchase);
    }

    private void Refresh()
    {
        price = priceData?.Value ?? price;
        // The colour and the event are set on every refresh, not just when the answer changes, so
        // listeners must bear repeats.
        priceText.Color = CanAfford() ? canAffordColor : cannotAffordColor;
        (CanAfford() ? OnCanAfford : OnCannotAfford).Invoke();
        priceText.Content = price == 0 ? "Free" : price.ToString("F0");
        // A free item keeps the icon that it had.
        if (price == 0) return;
        icon?.Sprite = resource.Icon;
        spriteRenderer?.Sprite = resource.Icon;
    }
}
