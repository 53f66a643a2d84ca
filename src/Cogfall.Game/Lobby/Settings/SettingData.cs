/*
 * Holds the settings as one value, which SettingManager replaces with changed copies.
 */
namespace CommonStuff;

/// <summary>The saved settings.</summary>
internal record struct SettingData(float MusicValue, float SfxValue, bool HapticValue);

internal enum SettingItemType { NONE, MUSIC, SFX, HAPTIC }
