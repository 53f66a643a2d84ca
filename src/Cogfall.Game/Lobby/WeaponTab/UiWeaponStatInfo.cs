namespace Cogfall.Lobby;

/// <summary>One stat of a weapon, now and at the next level.</summary>
internal sealed class UiWeaponStatInfo : Component
{
    internal required Text statNameText, currentStatValueText, nextStatValueText;
    internal required Image statIcon;

    public void InIt(string name, float current, float next, Sprite? icon)
    {
        statNameText.Content = name;
        currentStatValueText.Content = current.ToStringShort();
        nextStatValueText.Content = next.ToStringShort();
        statIcon.Sprite = icon;
    }
}
