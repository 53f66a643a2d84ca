/*
 * Keeps the current settings in memory and passes them on to the menu, the audio and the
 * vibration. Loading and each change end in Apply, which reads the value through ValueOf.
 * UpdateValue does not write to the store, so a change lasts beyond the session only if SaveData
 * is called after it. LoadData runs at the start and whenever the store asks for it through
 * ISavedStore.
 */
using Utilities;

namespace CommonStuff;

/// <summary>Owns the settings. It applies a change at once, and saves when it is told to.</summary>
internal sealed class SettingManager : Singleton<SettingManager>, ISavedStore
{
    public const string settingDataKey = "setting_data";

    /// <summary>A toggle mutes a volume above this, and sets one up to it to full.</summary>
    private const float Audible = 0.1f;

    private static readonly SettingData Defaults = new(1, 1, false);
    private SettingData settingData = Defaults;

    public void LoadData()
    {
        // Saved volumes are brought into range on the way in, so a damaged or edited save cannot
        // carry NaN or 1.7 into the audio.
        settingData = SaveStore.Load(settingDataKey, Defaults, saved => saved with { MusicValue = AsVolume(saved.MusicValue), SfxValue = AsVolume(saved.SfxValue) });
        // The first run writes the settings out, so the key exists from then on.
        if (!SaveStore.Exists(settingDataKey)) SaveData();
        Apply(SettingItemType.HAPTIC);
        Apply(SettingItemType.SFX);
        Apply(SettingItemType.MUSIC);
    }

    public void SaveData() => SaveStore.Save(settingDataKey, settingData);

    /// <summary>A negative value only applies the stored one again.</summary>
    public void UpdateValue(SettingItemType itemType, float value)
    {
        // NaN fails each comparison and so keeps the stored value, as a negative number does. A
        // volume above 1 is stored as given and limited when ValueOf reads it.
        settingData = (itemType, value) switch
        {
            (SettingItemType.MUSIC, >= 0) => settingData with { MusicValue = value },
            (SettingItemType.SFX, >= 0) => settingData with { SfxValue = value },
            (SettingItemType.HAPTIC, >= 0) => settingData with { HapticValue = value > 0 },
            _ => settingData,
        };
        Apply(itemType);
    }

    public void OnItemValueChange(SettingItemType itemType, float value) => UpdateValue(itemType, value);

    /// <summary>
    /// A volume of 0.4 goes to 0, and the next click gives 1, since the earlier level is not
    /// remembered. Haptics count as 1 or 0 and so simply flip.
    /// </summary>
    public void OnItemButtonClicked(SettingItemType itemType) => UpdateValue(itemType, ValueOf(itemType) > Audible ? 0 : 1);

    void ISavedStore.Load() => LoadData();

    protected override void OnStart() => LoadData();

    /// <summary>
    /// NaN becomes full volume, and other values are clamped, so 1.7 loads as 1 and -0.5 as 0.
    /// </summary>
    private static float AsVolume(float saved) => float.IsNaN(saved) ? 1 : Maths.Clamp01(saved);

    private float ValueOf(SettingItemType itemType) => Maths.Clamp01(itemType switch
    {
        SettingItemType.MUSIC => settingData.MusicValue,
        SettingItemType.SFX => settingData.SfxValue,
        _ => settingData.HapticValue ? 1 : 0,
    });

    private void Apply(SettingItemType itemType)
    {
        var value = ValueOf(itemType);
        // The menu may be absent, for instance while settings load; the value still reaches the
        // audio or the vibration below.
        SettingMenu.Instance?.SetItemValue(itemType, value);
        if (itemType == SettingItemType.MUSIC) AudioManager.SetBgmVolume(value);
        else if (itemType == SettingItemType.SFX) AudioManager.SetSfxVolume(value);
        else if (itemType == SettingItemType.HAPTIC) VibrationManager.Instance?.VibrationAllowed = settingData.HapticValue;
    }
}
