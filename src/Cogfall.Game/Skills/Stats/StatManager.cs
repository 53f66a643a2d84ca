/*
 * Stores the stat changes in two tables, one by key and one by weapon and key. The static methods
 * reach them through Instance, so OnWake must have run before the first call. Writes meet in
 * Apply, which changes the entry and raises OnStatUpdateEvent; the getters read the tables
 * directly and return a default where nothing is stored.
 */
namespace Cogfall.Skills;

/// <summary>Every stat change of one battle, globally and per weapon. It dies with the battle's scene.</summary>
internal sealed class StatManager : Component
{
    private readonly Dictionary<string, float> globalBuffs = [];
    private readonly Dictionary<(UniqueKey Weapon, string Key), float> weaponBuffs = [];

    public event Action? OnStatUpdateEvent;

    public static StatManager Instance { get; private set; } = null!;

    public static void ApplyGlobalBuff(string buffKey, float amount, bool isAdditive = true) => Apply(Instance.globalBuffs, buffKey, amount, isAdditive);

    public static void ApplyWeaponBuff(UniqueKey? weaponKey, string buffKey, float amount, bool isAdditive = true)
    {
        if (weaponKey is null) Log.Error("WeaponKey is null. Can not add Skill");
        else Apply(Instance.weaponBuffs, (weaponKey, buffKey), amount, isAdditive);
    }

    /// <summary>The default is added to what is stored.</summary>
    public static float GetGlobalBuff(string buffKey, float defaultValue = 0) => Instance.globalBuffs.GetValueOrDefault(buffKey) + defaultValue;

    /// <summary>The default stands in only while nothing is stored.</summary>
    public static float GetWeaponBuff(UniqueKey weaponKey, string buffKey, float defaultValue = 0) =>
        Instance.weaponBuffs.GetValueOrDefault((weaponKey, buffKey), defaultValue);

    /// <summary>
    /// Counts the default once, since neither inner call is given one. A weapon buff of 0.3, a
    /// default of 1 and a global buff of 0.2 give 1.5.
    /// </summary>
    public static float GetTotalBuff(UniqueKey weaponKey, string buffKey, float defaultValue = 0) =>
        GetWeaponBuff(weaponKey, buffKey) + defaultValue + GetGlobalBuff(buffKey);

    public static void RemoveGlobalBuff(string buffKey)
    {
        // Removing a key that is not stored raises no event.
        if (Instance.globalBuffs.Remove(buffKey)) Instance.OnStatUpdateEvent?.Invoke();
    }

    public static void RemoveWeaponBuff(UniqueKey weaponKey, string buffKey)
    {
        if (Instance.weaponBuffs.Remove((weaponKey, buffKey))) Instance.OnStatUpdateEvent?.Invoke();
    }

    public static void ReplaceGlobalBuff(string buffKey, float newAmount)
    {
        // If the key was stored, listeners hear twice: once with the entry gone and once with the
        // new amount.
        RemoveGlobalBuff(buffKey);
        ApplyGlobalBuff(buffKey, newAmount);
    }

    public static void ReplaceWeaponBuff(UniqueKey weaponKey, string oldBuffKey, string newBuffKey, float newAmount)
    {
        RemoveWeaponBuff(weaponKey, oldBuffKey);
        // Adds to what the new key already holds: with 2 stored there, an amount of 3 gives 5.
        // With the same key for both, the amount simply replaces the old one.
        ApplyWeaponBuff(weaponKey, newBuffKey, newAmount);
    }

    protected override void OnWake()
    {
        // A second live instance leaves the first in place, and returns before the base amounts
        // below could be added to it twice.
        if (Instance.IsAlive())
        {
            Log.Error("Multiple WeaponStatManager Instance");
            return;
        }

        // Must come before the buffs, which are written through Instance.
        Instance = this;
        ApplyGlobalBuff(StatBuffKeys.CriticalChance, 0.05f);
        ApplyGlobalBuff(StatBuffKeys.CriticalDamage, 0.5f);
        ApplyGlobalBuff(StatBuffKeys.GearEfficiency, 1);
    }

    private static void Apply<TKey>(Dictionary<TKey, float> table, TKey key, float amount, bool isAdditive)
        where TKey : notnull
    {
        // A missing entry counts as 0 for adding and 1 for multiplying, so a first factor of 1.2
        // stores 1.2. On a stored 0.5 the same factor gives 0.6.
        table[key] = isAdditive ? table.GetValueOrDefault(key, 0) + amount : table.GetValueOrDefault(key, 1) * amount;
        Instance.OnStatUpdateEvent?.Invoke();
    }
}
