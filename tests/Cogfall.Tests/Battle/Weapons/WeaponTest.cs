/*
 * Gives weapon tests one range each, disposed of after the test. A test mounts a weapon, places a
 * dummy relative to it, subscribes a recorder and lets the range run; the recorded clock times
 * then go to the gap check.
 */
namespace Cogfall.Tests;

/// <summary>A firing range, with ways to put enemies before a weapon and to hear what hits them.</summary>
public abstract class WeaponTest : IDisposable
{
    private protected FiringRange Range { get; } = new() { DeckHeight = 8 };

    public void Dispose()
    {
        Range.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static void Buff(BaseWeapon weapon, string key, float amount) => StatManager.ApplyWeaponBuff(weapon.WeaponData.WeaponKey, key, amount);

    /// <summary>
    /// The list is returned empty and fills as hits arrive, so call this before the shots are
    /// fired.
    /// </summary>
    private protected static List<(float Time, HitData Hit)> HitsOn(EnemyEntity enemy)
    {
        List<(float, HitData)> hits = [];
        enemy.OnTakeDamageEvent += (hit, _) => hits.Add((Clock.Time, hit));
        return hits;
    }

    private protected static List<float> Launches(SceneEvent launched)
    {
        List<float> times = [];
        launched.AddListener(() => times.Add(Clock.Time));
        return times;
    }

    /// <summary>
    /// Times 0, 0.5 and 1.2 give gaps of 0.5 and 0.7. Launches beyond the expected gaps are
    /// ignored, but too few of them fail on the length.
    /// </summary>
    private protected static void AssertGaps(IEnumerable<float> times, params float[] expected)
    {
        var gaps = times.Zip(times.Skip(1), (earlier, later) => later - earlier).Take(expected.Length);
        Assert.Equal(expected, gaps, (a, b) => MathF.Abs(a - b) < 0.06f);
    }

    private protected T Mount<T>(string id)
        where T : BaseWeapon => (T)Range.Mount(id);

    /// <summary>
    /// A positive down is subtracted from Y, so the dummy stands below the weapon.
    /// </summary>
    private protected EnemyEntity Below(BaseWeapon weapon, float down, float right = 0, float health = 1000) =>
        Range.Dummy(weapon.Transform.Position + new Vector3(right, -down, 0), health);
}
