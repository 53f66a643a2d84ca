/*
 * Spreads one choice of team over an object's parts. Its targets take the team itself, whatever
 * looks for or hits targets takes the opponent, and only the visual of the chosen team is shown.
 */
namespace RPGCombat;

/// <summary>Gives an object a team, and turns its scanners and weapons on the other.</summary>
internal sealed class TeamSetter : Component
{
    internal SceneObject? playerVisual, enemyVisual;
    internal List<HittableTarget> hittableTargets = [];
    internal List<TargetScanner> targetScanners = [];
    internal List<Hitbox> hitboxes = [];
    internal List<AutoHitSender> autoHitSenders = [];

    /// <summary>
    /// Reads Player until SetTeam is first called.
    /// </summary>
    public Team CurrentTeam { get; private set; }

    public SceneObject? PlayerVisual => playerVisual;

    public static Team GetOpponent(Team team) => team == Team.Enemy ? Team.Player : Team.Enemy;

    public void SetTeam(Team team)
    {
        CurrentTeam = team;
        var opponent = GetOpponent(team);
        foreach (var target in hittableTargets) target.Type = team;
        foreach (var scanner in targetScanners) scanner.TargetTypeToScan = opponent;
        foreach (var hitbox in hitboxes) hitbox.CollideWith = opponent;
        // Setting the hitboxes alone would not last, since a sender writes its own team over its
        // hitbox's at each send.
        foreach (var sender in autoHitSenders) sender.CollideWith = opponent;
        playerVisual?.SetActive(team == Team.Player);
        enemyVisual?.SetActive(team == Team.Enemy);
    }
}
