/*
 * Maps each sound's id to a function that renders it. Sound turns the entries into clips, and uses
 * the id to name their keys, signals and scene objects, so renaming one breaks whoever asks for it
 * by the old id. Effects are wrapped by Levelled, which adds the final loudness; the music goes in
 * unwrapped, as the Sequencer masters its own loop. Filling the tables renders nothing: work
 * starts when a function is called, and each call does it all again.
 */
namespace Cogfall.Content;

/// <summary>
/// Every sound of the game by id. A recipe renders a new clip of mono samples at <see cref="Samples.Rate"/>,
/// the same every time, and may be called from any thread.
/// </summary>
internal static class SoundRecipes
{
    // Loudness in decibels below full scale. The more often a sound plays, the quieter it is.
    private const double Faint = -32;
    /// <summary>
    /// An amplitude of about 0.035 of full scale (10^(-29/20)). It suits sounds that come in
    /// streams, such as coins, gunfire and enemy deaths.
    /// </summary>
    private const double Rapid = -29;
    /// <summary>
    /// About 0.056 of full scale. Clicks and most of the slower weapons sit here.
    /// </summary>
    private const double Soft = -25;
    /// <summary>
    /// About 0.089 of full scale. The explosion is the only weapon this high, 8 dB or some 2.5
    /// times above the gun.
    /// </summary>
    private const double Medium = -21;
    /// <summary>
    /// About 0.14 of full scale, for moments the player should not miss, such as being hurt or a
    /// new wave.
    /// </summary>
    private const double Clear = -17;
    /// <summary>
    /// About 0.2 of full scale, 18 dB or nearly eight times the amplitude of Faint. Kept for rare,
    /// big events such as a win or a boss's death.
    /// </summary>
    private const double Loud = -14;

    /// <summary>One-shot effects, already levelled against one another.</summary>
    public static IReadOnlyDictionary<string, Func<float[]>> Effects { get; } = new Dictionary<string, Func<float[]>>
    {
        ["click"] = Levelled(InterfaceSounds.Click, Soft),
        ["tab"] = Levelled(InterfaceSounds.Tab, Soft),
        ["popup"] = Levelled(InterfaceSounds.Popup, Medium),
        ["deny"] = Levelled(InterfaceSounds.Deny, Medium),
        ["toast"] = Levelled(InterfaceSounds.Toast, Medium),
        ["shutter"] = Levelled(InterfaceSounds.Shutter, Medium),
        ["card-fly"] = Levelled(InterfaceSounds.CardFly, Rapid),
        ["card-pick"] = Levelled(InterfaceSounds.CardPick, Clear),
        ["card-reveal"] = Levelled(InterfaceSounds.CardReveal, Medium),

        ["coin"] = Levelled(RewardSounds.Coin, Rapid),
        ["purchase"] = Levelled(RewardSounds.Purchase, Clear),
        ["chest-shake"] = Levelled(RewardSounds.ChestShake, Medium),
        ["chest-open"] = Levelled(RewardSounds.ChestOpen, Loud),
        ["summon"] = Levelled(RewardSounds.Summon, Loud),
        ["upgrade"] = Levelled(RewardSounds.Upgrade, Clear),
        ["merge"] = Levelled(RewardSounds.Merge, Clear),
        ["recycle"] = Levelled(RewardSounds.Recycle, Medium),
        ["equip"] = Levelled(RewardSounds.Equip, Medium),
        ["unlock"] = Levelled(RewardSounds.Unlock, Clear),

        ["level-up"] = Levelled(Jingles.LevelUp, Clear),
        ["wave-start"] = Levelled(Jingles.WaveStart, Clear),
        ["wave-clear"] = Levelled(Jingles.WaveClear, Clear),
        ["win"] = Levelled(Jingles.Win, Loud),
        ["lose"] = Levelled(Jingles.Lose, Clear),
        ["revive"] = Levelled(Jingles.Revive, Loud),

        ["heal"] = Levelled(MinerSounds.Heal, Medium),
        ["jump"] = Levelled(MinerSounds.Jump, Medium),
        ["thruster"] = Levelled(MinerSounds.Thruster, Medium),
        ["floor-break"] = Levelled(MinerSounds.FloorBreak, Loud),
        ["player-hurt"] = Levelled(MinerSounds.Hurt, Clear),

        ["enemy-hit"] = Levelled(EnemySounds.Hit, Faint),
        ["enemy-death"] = Levelled(EnemySounds.Death, Rapid),
        ["enemy-bite"] = Levelled(EnemySounds.Bite, Rapid),
        ["enemy-spit"] = Levelled(EnemySounds.Spit, Rapid),
        ["bubble-pop"] = Levelled(EnemySounds.BubblePop, Soft),

        ["boss-warning"] = Levelled(BossSounds.Warning, Loud),
        ["boss-charge"] = Levelled(BossSounds.Charge, Clear),
        ["boss-beam"] = Levelled(BossSounds.Beam, Clear),
        ["boss-fireball"] = Levelled(BossSounds.Fireball, Clear),
        ["boss-zap"] = Levelled(BossSounds.Zap, Clear),
        ["boss-slam"] = Levelled(BossSounds.Slam, Loud),
        ["boss-death"] = Levelled(BossSounds.Death, Loud),

        ["gun"] = Levelled(WeaponSounds.Gun, Rapid),
        ["turret"] = Levelled(WeaponSounds.Turret, Rapid),
        ["flame"] = Levelled(WeaponSounds.Flame, Faint),
        ["electro"] = Levelled(WeaponSounds.Electro, Rapid),
        ["laser"] = Levelled(WeaponSounds.Laser, Rapid),
        ["blades"] = Levelled(WeaponSounds.Blades, Faint),
        ["missile"] = Levelled(WeaponSounds.Missile, Soft),
        ["saw"] = Levelled(WeaponSounds.Buzzsaw, Faint),
        ["grenade"] = Levelled(WeaponSounds.Grenade, Soft),
        ["explosion"] = Levelled(WeaponSounds.Explosion, Medium),
        ["boomerang"] = Levelled(WeaponSounds.Boomerang, Soft),
        ["freeze"] = Levelled(WeaponSounds.Freeze, Soft),
        ["potion-throw"] = Levelled(WeaponSounds.PotionThrow, Soft),
        ["glass"] = Levelled(WeaponSounds.Glass, Soft),
        ["crossbow"] = Levelled(WeaponSounds.Crossbow, Soft),
    };

    /// <summary>Loops whose last sample runs straight into their first.</summary>
    public static IReadOnlyDictionary<string, Func<float[]>> Music { get; } = new Dictionary<string, Func<float[]>>
    {
        ["lobby"] = LobbyTheme.Render,
        ["battle"] = BattleTheme.Render,
    };

    /// <summary>
    /// Returns a function and does not call the recipe, so rendering waits until the clip is
    /// needed. Mastering runs after the whole recipe, including its echo and drive, so changing a
    /// level here leaves the sound's inner balance to the recipe.
    /// </summary>
    private static Func<float[]> Levelled(Func<float[]> recipe, double decibels) =>
        () => Mastering.Effect(recipe(), decibels);
}
