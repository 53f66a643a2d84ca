/*
 * Plays three battles in one host and shoots their main moments: first the start, the breaking
 * floor, a fight, two deaths and the defeat, then a loss forced right after the first wave
 * appears, then a victory. A bot plays on between shots, mostly until a given condition holds.
 * Collect leaves one battle's result before StartBattle opens the next.
 */
namespace Cogfall.Playtest;

internal sealed class BattleShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InBattle();
        host.Run(0.9f);
        Shoot(host, "start");
        var bot = new BattleBot(host);
        bot.Play(() => WaveManager.Instance.CurrentWaveIndex == 1);
        // Held now, because the manager's current entity may be another one by the time this
        // ground disappears.
        var floor = WaveEntityManger.Instance.CurrentWaveEntity;
        host.WaitUntil(() => !floor.groundVisual.ActiveSelf);
        host.Run(0.2f);
        Shoot(host, "floor-breaks");
        bot.Play(() => EnemyManager.Instance.AliveEnemyCount > 0 && GameManager.Instance.GameState == GameState.Gameplay);
        var fightStart = Clock.Time;
        // The state is tested too, so the shot shows play and not a card offer that opened around
        // the sixth second.
        bot.Play(() => Clock.Time > fightStart + 6 && GameManager.Instance.GameState == GameState.Gameplay);
        Shoot(host, "fight");

        Die(host, "revive-free");
        host.Tap("Revive");
        host.Run(2.1f);
        bot.Play(() => GameManager.Instance.GameState == GameState.Gameplay);
        Die(host, "revive-gems");
        host.Tap("Give up");
        host.Run(3);
        Shoot(host, "defeat");

        host.Collect();
        host.StartBattle();
        host.WaitForWave();
        GameManager.Instance.OnGameEnd(false);
        host.Run(3);
        Shoot(host, "defeat-empty-handed");

        host.Collect();
        host.StartBattle();
        // A loss is recorded as an error; the run still goes on to wait for the Collect button.
        if (!bot.Play().Won) host.Errors.Add("victory: the bot lost the first stage");
        host.WaitUntil(() => GameHost.FindButton("Collect") is not null);
        host.Run(0.6f);
        Shoot(host, "victory");
    }

    private void Die(GameHost host, string name)
    {
        PlayerController.Instance.OnTakeDamage(new HitData(float.MaxValue));
        host.Run(2.5f);
        Shoot(host, name);
    }
}
