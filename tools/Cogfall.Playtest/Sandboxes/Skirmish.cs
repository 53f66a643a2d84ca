/*
 * Stages a fight between five player fighters and seven enemies, which then runs by itself on the
 * combat module's handlers. Build goes through Sandbox.Build to the constructor, which adds the
 * mine and the services and then places the fighters. Gunner and Brawler each start with Body for
 * the look, health and hit reactions, add their own attacker, and call Enlist for movement,
 * scanning and team. Enlist relies on the target that Body added. Callers follow the fight through
 * Fighters and IsOver.
 */
using RPGCombat;

namespace Cogfall.Playtest;

/// <summary>Two teams of the combat module that close in and fight until one is dead: brawlers strike, gunners pierce, bounce or split.</summary>
internal sealed class Skirmish
{
    private const float Radius = 0.4f;

    private readonly SceneObject _root;
    private readonly float _health;

    private Skirmish(SceneObject root, float health)
    {
        (_root, _health) = (root, health);
        Sandbox.Mine(root, ground: -6);
        CombatKit.Services(root);
        Gunner(Team.Player, -3.6f, -2.4f).Penetation = 2;
        Gunner(Team.Player, -3.6f, 0).Ricochet = 2;
        var splitting = Gunner(Team.Player, -3.6f, 2.4f);
        // Splits draw on the Splinter key, which has a pool of its own, so they do not use up the
        // gunners' Shot bullets.
        Splitter = splitting.Object.Add(new RPGBulletSplitterOnCollision
        {
            bulletShooter = splitting,
            BulletKey = CombatKit.Splinter,
            splitChance = new Chance(70),
            bulletCount = 3,
            splitDirection = Vector3.UnitX,
            damageMultiplier = 0.5f,
        });
        for (var i = 0; i < 2; i++) Brawler(Team.Player, -2, i * 2 - 1);
        // Integer division makes three rows of two: i = 3 gives x = 1.3 + 1.2 = 2.5 and y = 1 *
        // 2.4 - 2.4 = 0.
        for (var i = 0; i < 6; i++) Brawler(Team.Enemy, 1.3f + i % 2 * 1.2f, i / 2 * 2.4f - 2.4f);
        Gunner(Team.Enemy, 3.6f, 1.2f);
    }

    public List<HittableTarget> Fighters { get; } = [];

    public RPGBulletSplitterOnCollision Splitter { get; }

    /// <summary>
    /// Either team's list running empty ends the fight. Without a manager instance neither pattern
    /// matches, so the answer is false.
    /// </summary>
    public bool IsOver => HittableTargetManager.Instance is { PlayerTargets.Count: 0 } or { EnemyTargets.Count: 0 };

    public static Skirmish Build(float health = 20) => Sandbox.Build("Skirmish", root => new Skirmish(root, health));

    private RPGBulletShooter Gunner(Team team, float x, float y)
    {
        var body = Body(team, x, y, team == Team.Player ? "weapons/drone/icon" : "enemies/jetpack/icon");
        var shooter = body.Add(new RPGBulletShooter { BulletKey = CombatKit.Shot, HitData = new(2), CritChance = 20, CritDamageMultiply = 2 });
        // Enlist sets speed 0.9 and stop distance 1, so the gunner's own values have to be
        // assigned after this call.
        var legs = Enlist(team, shooter, reach: 9, []);

        // Bullets fly level, so a gunner keeps its column and lines up with its target.
        (legs.FreezePosX, legs.Speed, legs.StopDistance) = (true, 3, 0);
        return shooter;
    }

    private void Brawler(Team team, float x, float y)
    {
        var body = Body(team, x, y, team == Team.Player ? "miner/icon" : "enemies/walker/icon");
        var fist = body.Child("Fist");
        var hitbox = fist.Add(new Hitbox { Collider = fist.Sphere(0.5f) });
        // The hitter and the team setter share one hitbox, so the fist that strikes is also the
        // one that gets its owner's team.
        Enlist(team, body.Add(new MeleeHitter { hitboxes = [hitbox], HitData = new(RPGCombat.DamageType.Default, 2, 0, body.Transform) }), reach: 1, [hitbox]);
    }

    private SceneObject Body(Team team, float x, float y, string sprite)
    {
        // The count is read before this fighter joins the list, so numbers start at 0 and run on
        // across both teams.
        var body = _root.Child($"{team} {Fighters.Count}", x + Rng.Range(-0.2f, 0.2f), y);
        // A negative width mirrors the enemy's sprite, so that the two teams face each other.
        var look = body.Piece(sprite, DrawOrder.Enemies).Scaled(team == Team.Player ? 0.7f : -0.7f, 0.7f);
        var target = body.Add(new HittableTarget { Collider = body.Sphere(Radius), MaxHealth = _health, HitDodgeChance = 10 });
        target.OnGotHit.Add(body.Add(new HitFeedbackPushVisual { pushVisual = look.Transform }).GetHit);
        // The body is deactivated and not removed, so a dead fighter stays in Fighters.
        target.OnDied.Add(_ => body.SetActive(false));
        var bar = body.Group("Health", 0, 0).At(0, 0.75f).Scaled(1 / Sprite.PixelsPerUnit).Bar(team == Team.Player ? Palette.Green : Palette.Red, 104, 32);
        (bar.Transform.Parent!.Object.Require<Image>().Order, bar.Order) = (DrawOrder.Bars, DrawOrder.Bars + 1);
        target.OnGotHit.Add(_ => bar.FillAmount = target.GetHealthPercentage());
        Fighters.Add(target);
        return body;
    }

    /// <summary>One scanner finds whom to walk to, the other whom to attack.</summary>
    private static Movable Enlist(Team team, Attacker attacker, float reach, List<Hitbox> hitboxes)
    {
        var (body, target) = (attacker.Object, attacker.Object.Require<HittableTarget>());
        var legs = body.Add(new Movable { Speed = 0.9f, StopDistance = 1, AvoidanceCollider = target.Collider });
        var sight = body.Add(new TargetScanner { Collider = body.Sphere(20) });
        // When the scanner reports null, the walker's target is cleared as well.
        sight.Refreshed.Add(seen => legs.FollowTarget = seen?.Transform);
        var aim = body.Add(new TargetScanner { Collider = body.Sphere(reach), Attackers = [attacker] });
        var cycle = body.Add(new AutoAttacker { WindupDuration = Rng.Range(0.2f, 0.4f) });
        body.Add(new ProcessedModulesController { combatModules = [target, aim, cycle], movementModules = [legs] });
        // Comes last, since the team goes to the target, both scanners and the hitboxes, which
        // must all exist by then.
        body.Add(new TeamSetter { hittableTargets = [target], targetScanners = [sight, aim], hitboxes = hitboxes }).SetTeam(team);
        return legs;
    }
}
