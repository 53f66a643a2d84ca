/*
 * Shows a resource icon with either a plain amount or an owned/price pair, and remembers the
 * amount or price.
 */
namespace Cogfall.Lobby;

/// <summary>One line of what an upgrade costs, or of what recycling returns.</summary>
internal sealed class UiRpgEquipmentUpdateResourceView : Component
{
    internal required Image icon;
    internal required Text amountText;
    private int _amount;

    public int GetAmount() => _amount;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetAmountText(int amount) => (_amount, amountText.Content) = (amount, amount.ToStringShort());

    /// <summary>
    /// GetAmount then returns the price, not the owned count. With 5 owned and a price of 20, the 5
    /// turns red; owning exactly 20 stays plain.
    /// </summary>
    public void SetAmountText(int upgradeAmount, int currentAmount)
    {
        _amount = upgradeAmount;
        var owned = currentAmount < upgradeAmount ? $"<color=#FF171A> {currentAmount.ToStringShort()}</color>" : currentAmount.ToStringShort();
        amountText.Content = $"{owned}/{upgradeAmount.ToStringShort()}";
    }
}
