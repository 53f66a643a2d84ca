namespace Cogfall.Playtest;

/// <summary>Plays battle after battle in one run, to see whether anything is left behind.</summary>
internal static class Soak
{
    /// <summary>The census in the lobby after each battle. A battle that lasts longer than <paramref name="seconds"/> is ended, won and lost in turn.</summary>
    public static List<Census> Play(int battles, int chapter, int stage, float seconds)
    {
        using var host = GameHost.InLobby(prepare: EndlessCrowd.ToughenMiner);
        List<Census> counts = new(battles);
        while (counts.Count < battles)
        {
            LevelProgressManager.Instance.DebugSet(chapter - 1, stage - 1);
            host.StartBattle();
            EndlessCrowd.MountEveryWeapon();
            var end = Clock.Time + seconds;
            new BattleBot(host).Play(() => Clock.Time > end && GameManager.Instance.GameState == GameState.Gameplay);
            if (GameManager.Instance.GameState != GameState.GameEnd) GameManager.Instance.OnGameEnd(counts.Count % 2 == 0);
            host.Collect();
            host.Run(10);
            host.Lines.Clear();
            counts.Add(Census.Take());
        }

        return counts;
    }
}
