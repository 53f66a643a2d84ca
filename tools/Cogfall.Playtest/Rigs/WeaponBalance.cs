namespace Cogfall.Playtest;

/// <summary>How much each weapon is worth by itself, unbuffed, against a crowd that never thins.</summary>
internal static class WeaponBalance
{
    private const int Crowd = 25;
    private const float PileUpSeconds = 6, SecondsPerHeight = 20;

    /// <summary>From a deck that the pile climbs over to one well clear of it.</summary>
    private static readonly float[] DeckHeights = [8.5f, 7, 5.5f, 4];

    /// <summary>The enemies' health that it takes per second, not counting overkill.</summary>
    public static float Measure(string id, int seed)
    {
        using var range = new FiringRange(seed) { Crowd = Crowd, DeckHeight = DeckHeights[0] };
        range.Run(PileUpSeconds);
        range.Mount(id);
        foreach (var height in DeckHeights)
        {
            range.DeckHeight = height;
            range.Run(SecondsPerHeight);
        }

        return range.HealthTaken / (SecondsPerHeight * DeckHeights.Length);
    }

    public static List<string> CatalogueIds()
    {
        using var host = GameHost.Bare();
        return Assets.Get<WeaponDataContainer>("weapons").AllWeaponData.ConvertAll(weapon => weapon.AssetName);
    }
}
