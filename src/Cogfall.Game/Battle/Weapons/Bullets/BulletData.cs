namespace Cogfall.Battle;

/// <summary>A kind of bullet. Every entry gets a pool in the battle.</summary>
internal sealed class BulletData : DataAsset
{
    internal required UniqueKey Key;
    internal required Template Prefab;
}
