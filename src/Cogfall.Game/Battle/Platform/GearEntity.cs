namespace Cogfall.Battle;

/// <summary>One gear of the platform, in the look that fits its wear.</summary>
internal sealed class GearEntity : Component
{
    /// <summary>From intact to most worn. The first child of each turns.</summary>
    internal required SceneObject[] _gearVisualStates;

    /// <summary>Degrees per unit of fall.</summary>
    internal float _baseRotationSpeed = 10;
    internal float _direction = 1;
    private int _activeIndex = -1;

    private Transform CurrentGearVisual => _gearVisualStates[Math.Max(0, _activeIndex)].Transform.GetChild(0);

    public void UpdateGearRotation(float deltaY) => CurrentGearVisual.Rotate(new Vector3(0, 0, _baseRotationSpeed * deltaY * _direction));

    public void SetupGearVisual(float efficiencyPercentage)
    {
        var last = _gearVisualStates.Length - 1;
        var index = Math.Clamp(Maths.RoundToInt((1 - efficiencyPercentage) * last), 0, last);
        if (index == _activeIndex) return;
        var rotation = CurrentGearVisual.LocalRotation;
        _activeIndex = index;
        CurrentGearVisual.LocalRotation = rotation;
        for (var i = 0; i <= last; i++) _gearVisualStates[i].SetActive(i == index);
    }
}
