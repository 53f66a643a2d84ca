namespace Cogfall.Engine;

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}

/// <summary>A desktop has nothing to vibrate; a host that has can listen here.</summary>
public static class Haptics
{
    public static event Action<HapticImpact>? Played;

    public static void Play(HapticImpact impact) => Played?.Invoke(impact);
}
