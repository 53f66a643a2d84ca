/*
 * Shows one stat value with an arrow for whether the item would raise or lower it, compared with
 * the worn value the caller passes in.
 */
namespace Cogfall.Lobby;

/// <summary>One stat of an item, with an arrow that compares it with the worn item's.</summary>
internal sealed class UiRpgEquipmentStatInfo : Component
{
    internal required Image statIcon, statChangeArrow;
    internal required Text currentStatText;
    internal required Color statIncreaseColor, statDecreaseColor;

    public void InIt(Sprite? icon, float value, float equippedValue)
    {
        statIcon.Sprite = icon;
        currentStatText.Content = value.ToStringShort();
        // With 10 worn, a value of 12 gives the increase colour and 8 the decrease colour; exactly
        // 10 hides the arrow.
        if (value > equippedValue) OnEquipIncreaseStat();
        else if (value < equippedValue) OnEquipDecreaseStat();
        else statChangeArrow.Object.SetActive(false);
    }

    public void OnEquipIncreaseStat() => ShowArrow(statIncreaseColor, 0);

    public void OnEquipDecreaseStat() => ShowArrow(statDecreaseColor, 180);

    /// <summary>
    /// Switches the arrow back on, since an equal value in an earlier call may have hidden it.
    /// </summary>
    private void ShowArrow(Color color, float angle)
    {
        statChangeArrow.Object.SetActive(true);
        statChangeArrow.Color = color;
        statChangeArrow.Transform.LocalAngle = angle;
    }
}
