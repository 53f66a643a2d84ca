namespace RPGCombat;

/// <summary>One hit of the combat module, with its damage before the target's reduction. The battle has a record of its own.</summary>
internal record struct HitData(DamageType damageType, float damage, float knockBack = 0, Transform? hitSource = null)
{
    public HitData(float damage) : this(DamageType.Default, damage)
    {
    }

    public HitData(int damageType, float damage, float knockBack = 0, Transform? hitSource = null) : this((DamageType)damageType, damage, knockBack, hitSource)
    {
    }
}

internal enum DamageType { Default, Critical }
