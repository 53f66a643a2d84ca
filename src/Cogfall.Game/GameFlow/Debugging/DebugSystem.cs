/*
 * Builds one button per catalogue weapon when the battle starts, each of which equips its weapon
 * through WeaponSlotsManager, and then leaves the canvas in its dimmed state.
 */
namespace Cogfall.GameFlow;

/// <summary>The battle's debug canvas: one tap mounts any weapon of the catalogue.</summary>
internal sealed class DebugSystem : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required WeaponDataContainer _weaponDataContainer;
    internal required Template<Button> _weaponButtonPrefab;
    internal required Transform _weaponButtonHolder;

    public bool IsVisible { get; private set; }

    public void ToggleCanvasVisibleState(bool state)
    {
        IsVisible = state;
        // Switching off only dims the canvas to 0.2 and leaves its input alone, so the buttons
        // stay faintly visible.
        _canvasGroup.TweenAlpha(state ? 1 : 0.2f, 0.2f).RealTime();
    }

    protected override void OnStart()
    {
        foreach (var weapon in _weaponDataContainer.AllWeaponData)
        {
            var button = _weaponButtonPrefab.Instantiate(_weaponButtonHolder);
            button.Object.Name = $"Mount {weapon.Title}";
            button.Transform.GetChild(0).Object.Require<Image>().Sprite = weapon.Icon;
            // The loop variable is new in each round, so each button keeps its own weapon.
            button.OnClick.AddListener(() => WeaponSlotsManager.Instance.EquipWeaponUsingKey(weapon.WeaponKey));
        }
        ToggleCanvasVisibleState(false);
    }
}
