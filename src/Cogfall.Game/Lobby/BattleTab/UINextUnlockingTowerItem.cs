/*
 * Shows a weapon's icon and a progress bar, raising progress below 0.05 to 0.05 so that a sliver
 * shows.
 */
namespace Cogfall.Lobby;

internal sealed class UINextUnlockingTowerItem : Component
{
    private const float LeastFill = 0.05f;

    internal required Image _icon, _slider;

    public void Setup(WeaponData weapon, float progress) => (_icon.Sprite, _slider.FillAmount) = (weapon.Icon, MathF.Max(progress, LeastFill));
}
